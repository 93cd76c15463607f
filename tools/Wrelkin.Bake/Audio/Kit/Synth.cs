namespace Wrelkin.Bake;

/// <summary>The raw sources of sound. All its chance comes from the name of what is being made, so a bake repeats.</summary>
internal sealed class Synth(string name)
{
    private readonly Random random = new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public double Between(double low, double high) => low + (high - low) * random.NextDouble();

    public Signal Noise(double seconds) => new Signal(new float[Signal.Count(seconds)]).Map(_ => Between(-1, 1));

    /// <param name="vibrato">How far the pitch wavers, as a share of itself.</param>
    public Signal Sine(double seconds, Glide pitch, double vibrato = 0, double vibratoRate = 5.5) =>
        Oscillate(seconds, pitch, vibrato, vibratoRate, (phase, _) => Math.Sin(Math.Tau * phase));

    public Signal Saw(double seconds, Glide pitch, double vibrato = 0, double vibratoRate = 5.5) =>
        Oscillate(seconds, pitch, vibrato, vibratoRate, (phase, step) => 2 * phase - 1 - Corner(phase, step));

    /// <summary>A sine bent by a second one at a multiple of its pitch: glassy at a small depth, snarling at a large.</summary>
    public Signal Warble(double seconds, Glide pitch, double ratio, double depth)
    {
        var bend = 0.0;
        return Oscillate(seconds, pitch, 0, 0, (phase, step) =>
            Math.Sin(Math.Tau * phase + depth * Math.Sin(Math.Tau * (bend += step * ratio))));
    }

    /// <summary>Overtones of a pitch, each with its multiple, its strength and the seconds it takes to fall by 60 dB.</summary>
    public Signal Overtones(double seconds, double pitch, params IEnumerable<(double Ratio, double Gain, double Life)> tones)
    {
        var samples = new float[Signal.Count(seconds)];
        foreach (var (ratio, gain, life) in tones.Where(tone => tone.Ratio * pitch < 15000))
        {
            var turn = Complex.FromPolarCoordinates(
                Math.Pow(0.001, 1 / (life * Signal.Rate)), Math.Tau * pitch * ratio / Signal.Rate);
            var point = new Complex(gain, 0);
            var audible = Math.Min(samples.Length, life * 1.5 * Signal.Rate);
            for (var i = 0; i < audible; i++, point *= turn)
                samples[i] += (float)point.Imaginary;
        }

        return new Signal(samples);
    }

    /// <summary>Sparse random impulses, so many a second: sparks, grit or splinters once filtered.</summary>
    public Signal Crackle(double seconds, Glide density)
    {
        var samples = new float[Signal.Count(seconds)];
        for (var time = 0.002; Signal.Count(time) < samples.Length; time += Between(0.05, 2) / density.At(time / seconds))
            samples[Signal.Count(time)] = (float)(Between(-1, 1) * Between(0.4, 1));
        return new Signal(samples);
    }

    /// <summary>Makes the volume wander at random, about so many times a second.</summary>
    public Signal Flutter(Signal signal, double rate, double depth)
    {
        var dips = Enumerable.Range(0, (int)(signal.Seconds * rate) + 2).Select(_ => random.NextDouble()).ToArray();
        return signal.Shape(time =>
        {
            var index = (int)(time * rate);
            var blend = 0.5 - 0.5 * Math.Cos(Math.PI * (time * rate - index));
            return 1 - depth * double.Lerp(dips[index], dips[index + 1], blend);
        });
    }

    private Signal Oscillate(double seconds, Glide pitch, double vibrato, double vibratoRate, Func<double, double, double> wave)
    {
        var samples = new float[Signal.Count(seconds)];
        double phase = 0, step = 0, offset = random.NextDouble();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
            {
                var waver = 1 + vibrato * Math.Sin(Math.Tau * (vibratoRate * i / Signal.Rate + offset));
                step = pitch.At((double)i / samples.Length) * waver / Signal.Rate;
            }

            samples[i] = (float)wave(phase, step);
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }

        return new Signal(samples);
    }

    // Rounds off the saw's drop, which would otherwise fold back as stray whistles.
    private static double Corner(double phase, double step)
    {
        if (phase < step)
            return -Math.Pow(1 - phase / step, 2);
        return phase > 1 - step ? Math.Pow(1 - (1 - phase) / step, 2) : 0;
    }
}
