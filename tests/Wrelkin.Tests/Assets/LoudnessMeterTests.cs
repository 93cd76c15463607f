using Wrelkin.Bake;

namespace Wrelkin.Tests;

public sealed class LoudnessMeterTests
{
    private const int Rate = Bake.Sound.SampleRate;

    [Theory]
    // A 997 Hz tone on both sides reads its peak in dBFS; on one it reads 3 dB less, and a mono sound plays on both.
    [InlineData(0.1, 2, -20.0)]
    [InlineData(0.5, 2, -6.02)]
    [InlineData(0.1, 1, -20.0)]
    // K-weighting: +4 dB in the treble, and the low bass all but ignored.
    [InlineData(0.1, 2, -16.6, 10000.0)]
    [InlineData(0.1, 2, -34.0, 20.0)]
    public void A_steady_tone_reads_as_broadcast_meters_read_it(double peak, int channels, double lufs, double hertz = 997)
    {
        var tone = Tone(hertz, peak, 5);

        Assert.Equal(lufs, LoudnessMeter.Integrated([.. Enumerable.Repeat(tone, channels)]), 0.15);
        Assert.Equal(lufs, LoudnessMeter.Momentary([.. Enumerable.Repeat(tone, channels)]), 0.15);
    }

    [Fact]
    public void Silence_and_quiet_passages_are_gated_out_of_the_integrated_loudness_but_not_out_of_the_loudest_moment()
    {
        var piece = Join(Tone(997, 0.1, 6), new float[6 * Rate], Tone(997, 0.005, 6));
        var shortBurst = Join(Tone(997, 0.005, 20), Tone(997, 0.5, 0.4));

        Assert.Equal(-20, LoudnessMeter.Integrated(piece, piece), 0.2);
        Assert.Equal(-20, LoudnessMeter.Momentary(piece, piece), 0.2);
        Assert.Equal(-6, LoudnessMeter.Momentary(shortBurst, shortBurst), 0.2);
    }

    private static float[] Tone(double hertz, double peak, double seconds) =>
    [
        .. Enumerable.Range(0, (int)(seconds * Rate))
            .Select(at => (float)(peak * Math.Sin(2 * Math.PI * hertz * at / Rate))),
    ];

    private static float[] Join(params float[][] parts) => [.. parts.SelectMany(part => part)];
}
