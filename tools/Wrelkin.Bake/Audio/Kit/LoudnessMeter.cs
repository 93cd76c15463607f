namespace Wrelkin.Bake;

/// <summary>
/// Loudness as broadcast meters give it (ITU-R BS.1770, EBU R128): the mean square of the K-weighted signal summed over
/// the channels, in LUFS. A mono sound plays on both sides of the game's stereo, so it counts twice.
/// </summary>
public static class LoudnessMeter
{
    private const double BlockSeconds = 0.4;
    private const double StepSeconds = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The gated loudness of the whole: what a track is mastered by.</summary>
    public static double Integrated(params float[][] channels)
    {
        var blocks = Blocks(channels);
        var audible = blocks.Where(power => Lufs(power) > AbsoluteGate).ToArray();
        if (audible.Length == 0)
            return double.NegativeInfinity;

        var gate = Lufs(audible.Average()) + RelativeGate;
        return Lufs(audible.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>The loudness of the loudest 400 ms: what an effect is mastered by.</summary>
    public static double Momentary(params float[][] channels) => Lufs(Blocks(channels).DefaultIfEmpty(0).Max());

    /// <summary>Samples from -1 to 1, one array a channel, at the game's rate.</summary>
    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    // The power of each block of 400 ms, the blocks a tenth of a second apart. A sound shorter than one block is
    // measured as one block, silent after its end.
    private static double[] Blocks(float[][] channels)
    {
        var sides = channels.Length == 1 ? 2 : 1;
        var squares = channels.Select(Weighted).ToArray();
        int length = squares.Max(square => square.Length), block = Signal.Count(BlockSeconds), step = Signal.Count(StepSeconds);
        var sums = new double[length + 1];
        for (var i = 0; i < length; i++)
            sums[i + 1] = sums[i] + squares.Sum(square => i < square.Length ? square[i] : 0);

        var count = Math.Max(1, (length - block) / step + 1);
        return [.. Enumerable.Range(0, count).Select(at =>
            sides * (sums[Math.Min(length, at * step + block)] - sums[at * step]) / block)];
    }

    // The K-weighting: a shelf of +4 dB above 1.7 kHz, for the head, then a high pass at 38 Hz. Each is a biquad whose
    // coefficients are drawn from its analogue prototype at this rate.
    private static double[] Weighted(float[] samples)
    {
        var shelf = Shelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var highPass = HighPass(38.13547087602444, 0.5003270373238773);
        var squares = new double[samples.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0, z1 = 0, z2 = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            double x = samples[i];
            var y = shelf.B0 * x + shelf.B1 * x1 + shelf.B2 * x2 - shelf.A1 * y1 - shelf.A2 * y2;
            var z = highPass.B0 * y + highPass.B1 * y1 + highPass.B2 * y2 - highPass.A1 * z1 - highPass.A2 * z2;
            (x2, x1, y2, y1, z2, z1) = (x1, x, y1, y, z1, z);
            squares[i] = z * z;
        }

        return squares;
    }

    private static Biquad Shelf(double frequency, double decibels, double q)
    {
        var k = Math.Tan(Math.PI * frequency / Signal.Rate);
        var high = Math.Pow(10, decibels / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        return new((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static Biquad HighPass(double frequency, double q)
    {
        var k = Math.Tan(Math.PI * frequency / Signal.Rate);
        var a0 = 1 + k / q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2);
}
