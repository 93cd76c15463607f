using System.Threading;
using Wrelkin.Desktop;

namespace Wrelkin.Tests;

public sealed class SoundMixerTests
{
    private static readonly AudioClip Clip = new("Test", "", 1);

    [Theory]
    [InlineData(1f, false, new[] { 0f, 0.1f, 0.2f, 0.1f, 0f, 0f, 0f })]
    [InlineData(1f, true, new[] { 0f, 0.1f, 0.2f, 0.1f, 0f, 0.1f, 0.2f })]
    [InlineData(0.5f, false, new[] { 0f, 0.05f, 0.1f, 0.15f, 0.2f, 0.15f, 0.1f })]
    [InlineData(3f, true, new[] { 0f, 0.1f, 0.2f, 0.1f, 0f, 0.1f, 0.2f })]
    public void A_voice_plays_at_its_volume_and_pitch_and_loops_without_a_gap(float pitch, bool loop, float[] expected)
    {
        var mixer = MixerOf([0f, 0.2f, 0.4f, 0.2f]);
        mixer.Play(1, Clip, 0.5f, pitch, loop);

        Assert.Equal(expected, Pull(mixer, expected.Length), (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void Stereo_keeps_its_sides_and_a_loud_sum_does_not_clip()
    {
        var mixer = MixerOf([0.5f], [-0.1f]);
        for (int voice = 0; voice < 3; voice++)
            mixer.Play(voice, Clip, 1, 1, loop: false);
        var output = new float[2];

        mixer.Mix(output);

        Assert.InRange(output[0], 0.9f, 1f);
        Assert.Equal(-0.3f, output[1], 0.001f);
    }

    // One stopped before the device took a frame of it is never heard at all.
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void A_stopped_voice_fades_out_quickly_instead_of_clicking(bool hasSounded, float first)
    {
        var mixer = MixerOf([0.5f]);
        mixer.Play(1, Clip, 1, 1, loop: true);
        if (hasSounded)
            Pull(mixer, 1);
        mixer.Stop(1);
        mixer.SetVolume(1, 1);

        float[] tail = Pull(mixer, SoundMixer.SampleRate / 20);

        Assert.Equal(first, tail[0], 0.01f);
        Assert.Equal(0, tail[^1]);
    }

    [Theory]
    [InlineData("stopped", 50)]
    [InlineData("stopped after it sounded", 1)]
    [InlineData("replaced", 49)]
    public void A_music_stream_closes_with_its_voice_though_the_device_never_pulls_again(string how, int closed)
    {
        var files = new List<FileStream>();
        var mixer = new SoundMixer(_ =>
        {
            files.Add(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "assets", "sounds", "music-1.track")));
            return new TrackStream(PackedTrack.Open(files[^1]));
        });
        for (int piece = 0; piece < closed + (how == "replaced" ? 1 : 0); piece++)
            mixer.Play(1, Clip, 1, 1, loop: false);
        if (how == "stopped after it sounded")
            Pull(mixer, 1);
        if (how != "replaced")
            mixer.Stop(1);

        // Each stream's own thread closes its file as it ends.
        Assert.True(
            SpinWait.SpinUntil(() => files.Count(file => !file.CanRead) == closed, TimeSpan.FromSeconds(10)),
            $"{files.Count(file => !file.CanRead)} of {files.Count} music files were closed.");
        mixer.Stop(1);
    }

    [Fact]
    public void A_packed_track_plays_from_its_start_to_its_end_and_then_stops()
    {
        float[] tone = [.. Enumerable.Range(0, SoundMixer.SampleRate / 4).Select(at => 0.5f * MathF.Sin(at * 0.06f))];
        byte[] file = Bake.TrackPacker.Encode([tone, [.. tone.Select(sample => -sample / 2)]]);
        var stream = new TrackStream(PackedTrack.Open(new MemoryStream(file)));
        var mixer = new SoundMixer(_ => stream);
        mixer.Play(1, Clip, 1, 1, loop: false);
        using var track = PackedTrack.Open(new MemoryStream(file));
        short[] decoded = track.Decode();

        // The music's own thread decodes it, and runs ahead of the voice until its buffer is full: here past the end.
        Assert.True(SpinWait.SpinUntil(() => stream.Ready > track.Length, TimeSpan.FromSeconds(10)));
        var output = new float[2 * (track.Length + 100)];
        mixer.Mix(output);

        Assert.Equal(
            [.. decoded.Select(sample => sample / (float)short.MaxValue), .. new float[200]],
            output,
            (a, b) => MathF.Abs(a - b) < 1e-6f);
        Assert.InRange(output.Max(), 0.45f, 0.55f);
    }

    [Fact]
    public void Mixing_allocates_nothing_while_voices_start_end_and_loop()
    {
        var mixer = MixerOf([0.1f, 0.2f, 0.3f, 0.2f]);
        var output = new float[2 * 1024];
        long allocated = 0;
        for (int round = 0; round < 50; round++)
        {
            mixer.Play(round % 7, Clip, 0.5f, 1 + round % 3, loop: round % 2 == 0);
            mixer.Stop((round + 3) % 7);
            long before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Mix(output);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    private static SoundMixer MixerOf(params float[][] channels) => new(_ => new WaveClip(Bake.Wave.Encode(channels)));

    private static float[] Pull(SoundMixer mixer, int frames)
    {
        var output = new float[2 * frames];
        mixer.Mix(output);
        return [.. output.Where((_, index) => index % 2 == 1)];
    }
}
