namespace Wrelkin.Bake;

/// <summary>Two-pole filters whose frequency may sweep. A higher <c>q</c> rings more.</summary>
internal static class SignalFilters
{
    private const double Flat = 0.707;

    public static Signal LowPass(this Signal signal, Glide cutoff, double q = Flat) => Filter(signal, cutoff, q, 1, 0, 0);

    public static Signal BandPass(this Signal signal, Glide centre, double q = 1.5) => Filter(signal, centre, q, 0, 1, 0);

    public static Signal HighPass(this Signal signal, Glide cutoff, double q = Flat) => Filter(signal, cutoff, q, 0, 0, 1);

    /// <summary>Multiplies everything well above the corner by the gain.</summary>
    public static Signal Shelf(this Signal signal, double corner, double gain) =>
        Filter(signal, corner, Flat, 1, Math.Sqrt(gain), gain);

    /// <summary>Passes a buzz or a breath through a mouth that moves from one vowel through another to a third.</summary>
    public static Signal Mouth(this Signal signal, Vowel start, Vowel middle, Vowel end) =>
        signal.BandPass((start.First, middle.First, end.First), 5)
        + signal.BandPass((start.Second, middle.Second, end.Second), 8) * -0.8
        + signal.BandPass((start.Third, middle.Third, end.Third), 10) * 0.45;

    // A trapezoidal state-variable filter, which unlike a biquad stays stable and quiet while it sweeps.
    private static Signal Filter(Signal signal, Glide frequency, double q, double lows, double mids, double highs)
    {
        var input = signal.Samples;
        var output = new float[input.Length];
        double damping = 1 / q, bandState = 0, lowState = 0, slope = 0, scale = 0;
        var sweeps = frequency != frequency.Start;
        for (var i = 0; i < input.Length; i++)
        {
            if (i == 0 || (sweeps && i % Signal.ControlStep == 0))
            {
                slope = Math.Tan(Math.PI * Math.Min(frequency.At((double)i / input.Length) / Signal.Rate, 0.45));
                scale = 1 / (1 + slope * (slope + damping));
            }

            // The offset, far below hearing, keeps the states out of the slow denormal range during silence.
            var high = (input[i] + 1e-18 - (slope + damping) * bandState - lowState) * scale;
            var band = slope * high + bandState;
            var low = slope * band + lowState;
            bandState = band + slope * high;
            lowState = low + slope * band;
            output[i] = (float)(lows * low + mids * damping * band + highs * high);
        }

        return new Signal(output);
    }
}
