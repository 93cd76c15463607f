using static Wrelkin.Bake.Loudness;

namespace Wrelkin.Bake;

/// <summary>Buttons, pickups, the prize wheel and the jingles that mark the turns of a run.</summary>
internal static class InterfaceSounds
{
    public static SoundEffect[] All =>
    [
        new("Click", Tick, s => s.Knock(620, 0.08) + s.Snap(2600, 0.012) * 0.3 + (s.Knock(930, 0.07) * 0.5).At(0.028)),

        // G and D belong to the keys of all three tracks, so a stream of pickups never sours the music.
        new("Collect", Frequent, s =>
            (s.Sine(0.05, (520, 740, 784)).Decay(0.006, 1) * 0.6 + s.Chime(784, 0.2).At(0.025)
                + (s.Chime(1175, 0.16) * 0.3).At(0.04)).Hall(0.35, 0.1)),

        new("Coin", Soft, s =>
            (s.Snap(5000, 0.01) * 0.25 + s.Clink(1568, 0.12) * 0.7 + s.Clink(2349, 0.45).At(0.06)
                + (s.Clink(3136, 0.15) * 0.2).At(0.13)).LowPass(7000).Hall(0.4, 0.1)),

        new("Hearth", Clear, s =>
            (s.Thump(0.16, 80) * 0.8 + (s.Thump(0.22, 95) * 0.7).At(0.17) + s.Peal("g4 d5 g5 b5", 0.075, 0.9).At(0.1)
                + s.Chant(0.8, "g4 b4", Vowel.Oo, Vowel.Oh).Swell(0.4) * 0.25).Hall(1, 0.2)),

        new("Level Up", Clear, s =>
            (s.Peal("g4 d5 g5 a5 d6 g6", 0.06, 1.1) + s.Whoosh(0.5, (700, 4500), 0.7) * 0.15
                + (s.Chant(1, "g3 d4 a4", Vowel.Oh, Vowel.Ah).Swell(0.25) * 0.5).At(0.1)
                + (s.Glitter(0.6, (3000, 4500), 8) * 0.12).At(0.33)).Hall(1.4, 0.25)),

        new("Revive", Strong, s =>
            (s.Toll(587.3, 0.6).Reversed() * 0.4 + (s.Thump(0.4, 70) * 0.6).At(0.58)
                + s.Chant(2, "d3 a3 f#4 a4 d5", Vowel.Oo, Vowel.Ah).Swell(0.35)
                + (s.Peal("d5 f#5 a5 d6 f#6 a6", 0.08, 1.3) * 0.6).At(0.58)).Hall(1.8, 0.3)),

        new("Victory", Strong, _ => Jingles.Victory.RenderMono()),
        new("Defeat", Strong, _ => Jingles.Defeat.RenderMono()),
        new("Wheel Roll", Soft, WheelRoll),

        new("Wheel Prize", Clear, s =>
            (s.Peal("c5 e5 g5", 0.09, 0.4) * 0.7 + s.Peal("e5 g5 c6 e6", 0.012, 1.4).At(0.3)
                + (s.Glitter(0.9, 2600, 22) * 0.4).At(0.32) + (s.Thump(0.25, 110) * 0.4).At(0.3)).Hall(1.1, 0.2)),
    ];

    // Under even friction the angle left to turn falls with the square of the time left.
    private static Signal WheelRoll(Synth s)
    {
        const int Pegs = 48;
        const double Seconds = 4.4;
        var ticks = Signal.Layers(Pegs, peg =>
            (s.Knock((peg % 2 == 0 ? 880 : 790) * s.Between(0.98, 1.02), 0.06) + s.Snap(2800, 0.01) * 0.4)
            .At(Seconds * (1 - Math.Sqrt(1 - (double)peg / Pegs))));
        var axle = s.Rumble(4, (420, 140), 14).Decay(0.1, 1.5) * 0.15;
        return (s.Knock(190, 0.16) + ticks + axle).Hall(0.35, 0.1);
    }
}
