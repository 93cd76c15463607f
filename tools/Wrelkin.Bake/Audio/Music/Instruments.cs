namespace Wrelkin.Bake;

/// <summary>The band. Levels do not matter here: a score brings every note to its player's loudness.</summary>
internal static class Instruments
{
    /// <summary>Two choirs of thin strings, an octave apart, plucked near the bridge.</summary>
    public static Signal Harpsichord(Synth s, double pitch, double seconds)
    {
        var length = seconds + 0.12;
        return (Plucked(s, length, pitch, 0.13, 0.75, 3.2, 0.1) + Plucked(s, length, pitch * 2.002, 0.2, 1.1, 2, 0.15) * 0.3
            + s.Snap(2600, 0.012) * 0.15).LowPass(6000).Hold(0.001, 0.12);
    }

    public static Signal Lute(Synth s, double pitch, double seconds)
    {
        var length = seconds + 0.3;
        return (Plucked(s, length, pitch, 0.19, 1.15, 2.4, 0.4) + Plucked(s, length, pitch * 1.002, 0.27, 1.3, 2, 0.5) * 0.5
            + s.Knock(190, 0.05) * 0.12).Hold(0.002, 0.25);
    }

    public static Signal Pizzicato(Synth s, double pitch, double seconds) =>
        Plucked(s, seconds + 0.2, pitch, 0.23, 1.15, 1.6, 0.5).Hold(0.005, 0.2);

    public static Signal Celesta(Synth s, double pitch, double seconds) =>
        s.Chime(pitch, 1.5 + seconds) + s.Snap(1800, 0.012) * 0.04;

    public static Signal Bell(Synth s, double pitch, double seconds) => s.Toll(pitch, 2.5 + seconds);

    /// <summary>Principal pipes up to the mixture, with a second rank tuned to beat gently against them.</summary>
    public static Signal Organ(Synth s, double pitch, double seconds)
    {
        const double Endless = 1000;
        (double Ratio, double Gain)[] ranks =
            [(1, 1), (1.003, 0.25), (2, 0.65), (2.004, 0.2), (3, 0.33), (4.002, 0.3), (5, 0.07), (6, 0.13), (8.005, 0.09)];
        return s.Overtones(seconds + 0.06, pitch, ranks.Select(rank => (rank.Ratio, rank.Gain, Endless))).LowPass(4500)
            .Hold(0.025, 0.09) + s.Whoosh(0.06, pitch * 4, 0.3, 5) * 0.15;
    }

    public static Signal Choir(Synth s, double pitch, double seconds) =>
        s.Singers(seconds + 0.35, pitch, Vowel.Oo, Vowel.Oh).Hold(0.3, 0.45);

    /// <summary>A reed's buzz through the two fixed resonances that give the instrument its nose.</summary>
    public static Signal Bassoon(Synth s, double pitch, double seconds)
    {
        var reed = s.Saw(seconds + 0.02, pitch, 0.003, 5);
        return (reed.BandPass(480, 2.5) + reed.BandPass(1150, 4) * -0.5 + reed.LowPass(300) * 0.3).LowPass(2400)
            .Decay(0.03, 0.35).Hold(0.001, 0.06);
    }

    public static Signal Recorder(Synth s, double pitch, double seconds)
    {
        // Bending the sine gives the strong odd and faint even overtones of a stopped pipe.
        var length = seconds + 0.03;
        var pipe = s.Sine(length, pitch, seconds > 0.3 ? 0.005 : 0.001, 5.3).Map(x => x + 0.16 * x * x - 0.35 * x * x * x);
        return (pipe.HighPass(pitch / 2) + s.Noise(length).BandPass(pitch * 2, 4) * 0.12).Tremolo(5.3, 0.12).Hold(0.025, 0.06)
            + s.Whoosh(0.05, pitch * 3, 0.3, 3) * 0.1;
    }

    /// <summary>A skin struck near its centre.</summary>
    public static Signal FrameDrum(Synth s, double pitch, double _) =>
        s.Sine(0.35, (pitch * 1.3, pitch, pitch * 0.95)).Decay(0.002, 5)
        + s.Overtones(0.3, pitch, (1.59, 0.4, 0.25), (2.14, 0.35, 0.2), (2.65, 0.2, 0.14), (3.6, 0.12, 0.1)) + s.Snap(700) * 0.25;

    public static Signal Timpani(Synth s, double pitch, double _) =>
        s.Overtones(1.5, pitch, (1, 1, 1.6), (1.5, 0.6, 1.2), (1.98, 0.4, 0.9), (2.44, 0.25, 0.6), (2.9, 0.12, 0.4))
            .Hold(0.003, 0.3) + s.Blast(0.14, 1100) * 0.6;

    public static Signal Bones(Synth s, double pitch, double _) => s.Knock(pitch, 0.08) + s.Snap(pitch * 3, 0.02) * 0.5;

    public static Signal Xylophone(Synth s, double pitch, double _) =>
        s.Overtones(0.45, pitch, (1, 1, 0.45), (3, 0.35, 0.15), (6.1, 0.12, 0.06)).Hold(0.001, 0.1) + s.Snap(2000, 0.012) * 0.2;

    public static Signal Tambourine(Synth s, double pitch, double _) =>
        s.Flutter(s.Noise(0.18).BandPass(pitch * 1.6, 5) + s.Noise(0.18).BandPass(pitch * 2.3, 7), 90, 0.7).Decay(0.004).Level(1)
        + s.Clink(pitch, 0.1) * 0.1;

    /// <param name="place">Where along the string it is plucked; overtones with a node there stay silent.</param>
    /// <param name="softness">How quickly the overtones weaken going up.</param>
    /// <param name="damping">How much sooner each overtone dies than the one below.</param>
    private static Signal Plucked(
        Synth s, double seconds, double pitch, double place, double softness, double life, double damping) =>
        s.Overtones(seconds, pitch, Enumerable.Range(1, 28).Select(n =>
            (n * (1 + 0.00002 * n * n), Math.Sin(Math.PI * n * place) / Math.Pow(n, softness), life / (1 + damping * (n - 1)))));
}
