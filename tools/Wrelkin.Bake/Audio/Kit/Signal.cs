namespace Wrelkin.Bake;

/// <summary>A run of mono samples. Every operation returns a new signal; <c>+</c> layers two from their starts.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = Sound.SampleRate;

    /// <summary>Samples between two readings of a slowly changing control, such as a glide.</summary>
    public const int ControlStep = 16;

    public static readonly Signal Silence = new([]);

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public float Peak => samples.Length == 0 ? 0 : Math.Max(samples.Max(), -samples.Min());

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal operator +(Signal first, Signal second)
    {
        var sum = new float[Math.Max(first.Samples.Length, second.Samples.Length)];
        first.AddTo(sum, 0, 1);
        second.AddTo(sum, 0, 1);
        return new Signal(sum);
    }

    public static Signal operator *(Signal signal, double gain) => signal.Map(sample => sample * gain);

    /// <summary>Layers a number of signals, each made from its index.</summary>
    public static Signal Layers(int count, Func<int, Signal> layer) =>
        Enumerable.Range(0, count).Aggregate(Silence, (sum, index) => sum + layer(index));

    public void AddTo(float[] target, int start, double gain)
    {
        var scale = (float)gain;
        for (var i = 0; i < samples.Length && start + i < target.Length; i++)
            target[start + i] += samples[i] * scale;
    }

    public Signal Map(Func<double, double> shape)
    {
        var shaped = new float[samples.Length];
        for (var i = 0; i < shaped.Length; i++)
            shaped[i] = (float)shape(samples[i]);
        return new Signal(shaped);
    }

    /// <summary>Scales to the given peak, so that a recipe can weigh its layers whatever their filters took away.</summary>
    public Signal Level(double peak) => this * (peak / Peak);

    /// <summary>Delays the start.</summary>
    public Signal At(double seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>Saturates: 1 warms, 5 tears.</summary>
    public Signal Drive(double amount) => Level(amount).Map(Math.Tanh);

    public Signal Reversed() => new([.. Enumerable.Reverse(samples)]);

    /// <summary>Wraps whatever lies beyond the period back onto the start, so that the end runs on into it.</summary>
    public Signal Loop(double period)
    {
        var loop = new float[Count(period)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Signal(loop);
    }
}
