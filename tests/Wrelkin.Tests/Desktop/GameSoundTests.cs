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
}
