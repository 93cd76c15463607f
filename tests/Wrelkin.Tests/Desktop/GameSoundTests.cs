using System.Diagnostics;
using Wrelkin.Desktop;

namespace Wrelkin.Tests;

/// <summary>The game over the desktop's mixer and the baked sounds, on a sound device that the test pulls by hand.</summary>
public sealed class GameSoundTests : GameTest
{
    [Fact]
    public void A_piece_of_music_ends_when_the_device_has_played_it_however_late_the_device_starts()
    {
        BakedAssets.Load();
        var output = new Counting(SoundMixer.OfBakedSounds());
        WrelkinGame.Start(Device.With(Files) with { Audio = output }, new() { RewardVideos = false }, 1, "Main Menu");
        Step();
        var music = MusicPlayer.i!.Get<AudioSource>();
        var first = music.Clip!;

        // Not a frame pulled yet: the piece has not begun, however long the clock has run.
        Wait(first.Seconds + 10);
        Assert.Equal([first.Name], output.Music);
        Assert.True(music.IsPlaying);

        var clock = Stopwatch.StartNew();
        var buffer = new float[2 * 4096];
        while (music.IsPlaying)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "The piece was still playing after a minute of pulling.");
            output.Mixer.Mix(buffer);
        }

        Step();
        Assert.Equal(2, output.Music.Count);
        music.Stop();
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("another header")]
    public void A_piece_whose_file_went_while_the_game_ran_plays_as_silence_with_one_warning(string damage)
    {
        Launch();
        using var baked = new TempFolder();
        foreach (string file in Directory.GetFiles(WrelkinGame.AssetDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(baked.Root, Path.GetRelativePath(WrelkinGame.AssetDirectory, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        try
        {
            BakedAssets.Load(baked.Root);
            var mixer = SoundMixer.OfBakedSounds();
            string track = Path.Combine(baked.Root, "sounds", "music-2.track");
            if (damage == "removed")
                File.Delete(track);
            else
            {
                byte[] header = File.ReadAllBytes(track);
                header[4] = 5;
                File.WriteAllBytes(track, header);
            }

            var clip = Assets.Sound("Music 2");
            mixer.Play(1, clip, 1, 1, loop: false);
            mixer.Play(1, clip, 1, 1, loop: false);
            var output = new float[2 * 4096];
            mixer.Mix(output);

            Assert.True(mixer.IsPlaying(1));
            Assert.All(output, sample => Assert.Equal(0, sample));
            Assert.Equal(
                [$"Silence in place of a sound: the baked asset {track} is missing or damaged; build or install the game again."],
                Warnings);
            Device.Log.Clear();
        }
        finally
        {
            BakedAssets.Load();
        }
    }

    [Fact]
    public void A_clip_that_fails_in_the_mix_is_dropped_and_told_once_while_the_others_play_on()
    {
        Launch();
        var mixer = new SoundMixer(clip => clip.Name == "Broken" ? new Broken() : new WaveClip(Bake.Wave.Encode([[0.5f]])));
        mixer.Play(1, new("Broken", "", 1), 1, 1, loop: true);
        mixer.Play(2, new("Steady", "", 1), 1, 1, loop: true);
        var output = new float[8];

        mixer.Mix(output);
        mixer.Mix(output);

        Assert.All(output, sample => Assert.Equal(0.5f, sample, 0.001f));
        Assert.Equal((false, true), (mixer.IsPlaying(1), mixer.IsPlaying(2)));
        mixer.Stop(2);
        Assert.Equal(
            ["A sound was silenced for a fault in the mixer: DivideByZeroException: Attempted to divide by zero."], Warnings);
        Device.Log.Clear();
    }

    /// <summary>The mixer, noting each piece of music that the game starts on it.</summary>
    private sealed class Counting(SoundMixer mixer) : IAudioOutput
    {
        public SoundMixer Mixer => mixer;

        public List<string> Music { get; } = [];

        public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
        {
            if (PackedTrack.IsPacked(clip))
                Music.Add(clip.Name);
            mixer.Play(voice, clip, volume, pitch, loop);
        }

        public void SetVolume(int voice, float volume) => mixer.SetVolume(voice, volume);

        public void Stop(int voice) => mixer.Stop(voice);

        public bool IsPlaying(int voice) => mixer.IsPlaying(voice);
    }

    /// <summary>A clip whose frames cannot be read, as a header-only WAV file's could not be in a loop.</summary>
    private sealed class Broken : PcmClip
    {
        public override int Channels => 1;

        public override long Length => 1;

        public override short At(long frame, int channel) => throw new DivideByZeroException();
    }
}
