using Wrelkin.Bake;
using Wrelkin.Desktop;
using Xunit.Abstractions;

namespace Wrelkin.Tests;

/// <summary>Music as the bake packs it and the game decodes it: close to the synthesised sound, refused when damaged.</summary>
public sealed class PackedTrackTests(ITestOutputHelper output)
{
    private static readonly string Baked = Path.Combine(AppContext.BaseDirectory, "assets", "sounds", "music-1.track");

    public static TheoryData<string> Tracks => [.. SoundBank.All.Where(sound => sound.IsMusic).Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_decodes_to_the_sound_that_the_bake_synthesised(string name)
    {
        float[][] synthesised = SoundBank.All.Single(sound => sound.Name == name).Render();
        byte[] file = TrackPacker.Encode(synthesised);
        using var track = PackedTrack.Open(new MemoryStream(file));

        short[] decoded = track.Decode();

        Assert.Equal((synthesised.Length, synthesised[0].Length), (track.Channels, (int)track.Length));
        double signal = 0, noise = 0;
        for (int frame = 0; frame < track.Length; frame++)
        {
            for (int channel = 0; channel < track.Channels; channel++)
            {
                double original = Math.Clamp(synthesised[channel][frame], -1, 1);
                signal += original * original;
                noise += Math.Pow(original - decoded[frame * track.Channels + channel] / (double)short.MaxValue, 2);
            }
        }

        double ratio = 10 * Math.Log10(signal / noise);
        output.WriteLine(
            $"{name}: {ratio:0.0} dB at {TrackPacker.BitRate / 1000} kbit/s, {file.Length:N0} bytes " +
            $"in place of {Wave.Encode(synthesised).Length:N0}");
        Assert.InRange(ratio, 20, double.PositiveInfinity);
    }

    [Fact]
    public void The_decoder_starts_the_track_again_after_its_end()
    {
        using var track = PackedTrack.Open(File.OpenRead(Baked));

        short[] twice = track.Decode(2 * track.Length);

        int pass = (int)track.Length * track.Channels;
        Assert.Equal(twice[..pass], twice[pass..]);
    }

    [Theory]
    [InlineData("another magic")]
    [InlineData("no packets")]
    [InlineData("no frames")]
    public void A_track_with_a_damaged_header_is_refused(string damage)
    {
        byte[] file = File.ReadAllBytes(Baked);
        if (damage == "another magic")
            file[0] = (byte)'R';
        else if (damage == "no frames")
            file.AsSpan(6, sizeof(uint)).Clear();
        else
        {
            file = file[..TrackPacker.HeaderBytes];
            file.AsSpan(12).Clear();
        }

        Assert.Throws<InvalidDataException>(() => PackedTrack.Open(new MemoryStream(file)));
    }

    // The launch refuses a file that differs from the bake's; one changed while the game runs only falls silent.
    [Theory]
    [InlineData("cut short")]
    [InlineData("a packet too long")]
    [InlineData("unreadable half-way")]
    public void A_track_damaged_after_its_header_plays_silence_from_there(string damage)
    {
        byte[] file = File.ReadAllBytes(Baked);
        if (damage == "cut short")
            file = file[..(file.Length / 2)];
        else if (damage == "a packet too long")
            file[TrackPacker.HeaderBytes + 1] = 0xff;
        using var track = PackedTrack.Open(damage == "unreadable half-way" ? new FailingStream(file) : new MemoryStream(file));

        short[] decoded = track.Decode();

        Assert.Equal(track.Length * track.Channels, decoded.Length);
        Assert.All(decoded[(decoded.Length / 2 + PackedTrack.LargestChunk * track.Channels)..], sample => Assert.Equal(0, sample));
    }

    /// <summary>A disk that gives up half-way through the file.</summary>
    private sealed class FailingStream(byte[] file) : MemoryStream(file)
    {
        public override int Read(Span<byte> buffer) =>
            Position > Length / 2 ? throw new IOException("The disk is gone.") : base.Read(buffer);
    }
}
