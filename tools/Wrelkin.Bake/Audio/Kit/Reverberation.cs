namespace Wrelkin.Bake;

/// <summary>A stone hall: diffusers feeding eight delay lines that pour into each other.</summary>
internal static class Reverberation
{
    private const float Diffusion = 0.62f;
    private const float Brightness = 0.62f;

    // In samples; primes, so that no two echoes keep coinciding.
    private static readonly int[] DiffuserLengths = [149, 337, 557, 787];
    private static readonly int[] LineLengths = [1301, 1607, 1949, 2269, 2647, 3011, 3457, 3947];

    /// <summary>Adds a tail that takes the given seconds to fall by 60 dB.</summary>
    public static Signal Hall(this Signal signal, double seconds, double wet) => signal + Echoes(signal, seconds).Left * wet;

    /// <summary>The hall's answer alone, as each ear hears it.</summary>
    public static (Signal Left, Signal Right) Echoes(Signal signal, double seconds)
    {
        var input = new Signal([.. signal.Samples, .. new float[Signal.Count(seconds)]]).HighPass(160).Samples;
        foreach (var length in DiffuserLengths)
            Diffuse(input, length);

        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var losses = Array.ConvertAll(LineLengths, length => (float)Math.Pow(0.001, length / (seconds * Signal.Rate)));
        var heads = new int[lines.Length];
        var taps = new float[lines.Length];
        float[] left = new float[input.Length], right = new float[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                taps[line] += Brightness * (lines[line][heads[line]] * losses[line] - taps[line]);
                sum += taps[line];
            }

            // Each line takes its own output less a share of all: a reflection, which neither gains nor loses energy.
            var feed = input[i] - sum * 2 / lines.Length + 1e-18f;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][heads[line]] = taps[line] + feed;
                if (++heads[line] == lines[line].Length)
                    heads[line] = 0;
            }

            left[i] = (taps[0] - taps[3] + taps[4] - taps[7]) / 2;
            right[i] = (taps[1] - taps[2] + taps[5] - taps[6]) / 2;
        }

        return (new Signal(left), new Signal(right));
    }

    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, head = 0; i < samples.Length; i++, head = head + 1 == length ? 0 : head + 1)
        {
            var delayed = line[head];
            line[head] = samples[i] + delayed * Diffusion + 1e-18f;
            samples[i] = delayed - line[head] * Diffusion;
        }
    }
}
