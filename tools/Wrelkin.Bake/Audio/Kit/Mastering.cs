namespace Wrelkin.Bake;

/// <summary>Brings finished signals to their loudness, keeps them below full scale and cleans their ends.</summary>
internal static class Mastering
{
    private const double Knee = 0.6;
    private const double Ceiling = 0.9;
    private const double MomentSeconds = 0.2;
    private const double Inaudible = 0.0006;

    public static Signal OneShot(Signal signal, Loudness loudness)
    {
        var samples = Loop(signal.HighPass(30), loudness).Samples;
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1;
        return new Signal(samples[..end]).Hold(0.0005, 0.015);
    }

    /// <summary>Leaves the ends alone: they have to meet.</summary>
    public static Signal Loop(Signal signal, Loudness loudness) =>
        Limit(signal, Gain((int)loudness - LoudnessMeter.Momentary(signal.Samples)));

    public static Signal[] Track(params Signal[] channels)
    {
        var gain = Gain((int)Loudness.Music - LoudnessMeter.Integrated(Array.ConvertAll(channels, channel => channel.Samples)));
        return Array.ConvertAll(channels, channel => Limit(channel, gain).Hold(0.002, 1));
    }

    /// <summary>The ear-weighted RMS of the loudest moment, by which a piece weighs the notes of its instruments.</summary>
    public static double Moment(Signal signal)
    {
        var samples = Weighted(signal);
        var window = Signal.Count(MomentSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    // Close to the weighting of broadcast loudness meters: deaf to the lowest bass, 4 dB keener in the treble.
    private static float[] Weighted(Signal signal) => signal.HighPass(50, 0.5).Shelf(1700, Gain(4)).Samples;

    private static Signal Limit(Signal signal, double gain) => signal.Map(sample =>
    {
        var excess = Math.Abs(sample * gain) - Knee;
        return excess <= 0
            ? sample * gain
            : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh(excess / (Ceiling - Knee)), sample);
    });
}
