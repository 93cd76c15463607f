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

    public static TheoryData<string> Damages => ["cut short", "lengthen", "another magic", "a packet too long", "no packets"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_track_is_refused(string damage)
    {
        byte[] file = File.ReadAllBytes(Baked);
        switch (damage)
        {
            case "cut short":
                file = file[..^1];
                break;
            case "lengthen":
                file = [.. file, 0];
                break;
            case "another magic":
                file[0] = (byte)'R';
                break;
            case "a packet too long":
                file[TrackPacker.HeaderBytes + 1] = 0xff;
                break;
            case "no packets":
                file = file[..TrackPacker.HeaderBytes];
                file.AsSpan(12).Clear();
                break;
        }

        Assert.Throws<InvalidDataException>(() => PackedTrack.Check(new MemoryStream(file)));
    }
}
