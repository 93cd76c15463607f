namespace Wrelkin.Bake;

/// <summary>Shapes a signal's volume over time.</summary>
internal static class Envelopes
{
    /// <summary>Struck: rises within the attack, then dies away to nothing by the end.</summary>
    public static Signal Decay(this Signal signal, double attack = 0.002, double steepness = 4) =>
        signal.Shape(time =>
        {
            var progress = time / signal.Seconds;
            return Ease(time / attack) * Math.Exp(-steepness * progress) * (1 - progress * progress);
        });

    /// <summary>Blown: grows until the given share of its length, then ebbs.</summary>
    public static Signal Swell(this Signal signal, double crest = 0.5) =>
        signal.Shape(time =>
        {
            var progress = time / signal.Seconds;
            return Math.Pow(progress < crest ? progress / crest : (1 - progress) / (1 - crest), 1.7);
        });

    /// <summary>Held: full between a fade in and a fade out, both in seconds. Overlapping fades keep their power.</summary>
    public static Signal Hold(this Signal signal, double attack, double release) =>
        signal.Shape(time => Ease(time / attack) * Ease((signal.Seconds - time) / release));

    /// <summary>Pulses regularly; a depth of 1 falls silent between the pulses.</summary>
    public static Signal Tremolo(this Signal signal, Glide rate, double depth)
    {
        var phase = 0.0;
        return signal.Shape(time =>
        {
            phase += rate.At(time / signal.Seconds) * Signal.ControlStep / Signal.Rate;
            return 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * phase));
        });
    }

    /// <summary>Multiplies by a gain given by the time in seconds, read in order once every control step.</summary>
    public static Signal Shape(this Signal signal, Func<double, double> gainAt)
    {
        var shaped = new float[signal.Samples.Length];
        var gain = gainAt(0);
        for (var start = 0; start < shaped.Length; start += Signal.ControlStep)
        {
            var end = Math.Min(start + Signal.ControlStep, shaped.Length);
            var slope = (gainAt((double)end / Signal.Rate) - gain) / (end - start);
            for (var i = start; i < end; i++, gain += slope)
                shaped[i] = (float)(signal.Samples[i] * gain);
        }

        return new Signal(shaped);
    }

    private static double Ease(double progress) => progress >= 1 ? 1 : Math.Sin(progress * Math.PI / 2);
}
