/*
 * Holds the recipes for the bosses' sounds, each a function that layers signals from a synth and
 * usually ends in a shared hall. Nothing is synthesised when the lists are read;
 * SoundEffect.Render runs a recipe with a synth made from the effect's name and masters it as a
 * one-shot. Roar, Horn, Blade and Whirl are the voices that several attacks share, so a change to
 * one of them is heard in each. Skitter is borrowed from HordeSounds.
 */
using static Wrelkin.Bake.Loudness;
using static Wrelkin.Bake.Vowel;

namespace Wrelkin.Bake;

/// <summary>The bosses. Every attack has a call of its own, so that a player can learn to dodge by ear.</summary>
internal static class BossSounds
{
    public static SoundEffect[] All => [.. First, .. Second, .. Final];

    /// <summary>
    /// Boss Lines sounds three horns at 0, 0.2 and 0.4 s, lasting 0.3, 0.4 and 0.5 s. Each is a
    /// minor third above the one before: 98, 116.5 and 138.5 Hz.
    /// </summary>
    private static SoundEffect[] First =>
    [
        new("Boss Circle", Strong, s =>
            (s.Toll(196, 1.8) * 0.8 + s.Thump(0.4, 60) * 0.5 + s.Chant(1.2, "g2 db3 g3", Oh, Oo).Swell(0.2) * 0.6
                + s.Whoosh(0.8, (1600, 300), 0.1) * 0.3).Hall(1.3, 0.25)),

        new("Boss Spiral", Strong, s =>
            ((s.Warble(1.6, (150, 420, 620), 1.41, 1.6) * 0.6 + s.Whoosh(1.6, (400, 2400), 0.6, 5)).Tremolo((4, 13), 0.85)
                .Swell(0.55) + s.Chant(1.4, "g2 ab2", Oo, Eh).Swell(0.3) * 0.4).Hall(1.2, 0.28)),

        new("Boss Lines", Strong, s =>
            Signal.Layers(3, i => (Horn(s, 0.3 + 0.1 * i, 98 * Math.Pow(1.189, i)) + s.Snap(1900) * 0.4).At(0.2 * i))
            .Hall(1.2, 0.25)),
    ];

    /// <summary>
    /// In Boss Lightning the arc lasts as long as the strike is delayed, 0.7 s, and crests at 0.63
    /// s, so it leads straight into the crack. Change both numbers together, and only along with
    /// the warning time.
    /// </summary>
    private static SoundEffect[] Second =>
    [
        new("Boss Cast 1", Strong, s =>
            (s.Noise(1).Mouth(Ah, Eh, Ee).Tremolo((14, 30), 0.6).Swell(0.7).Level(0.8)
                + s.Throat(1, (70, 96, 140), 0.9).Mouth(Oo, Er, Eh).Swell(0.6).Level(1)).Hall(1, 0.22)),

        new("Boss Cast 2", Strong, s =>
            (s.Arc(1, (50, 210)).LowPass((500, 5000), 2).Swell(0.85).Level(0.7) + s.Chant(1.1, "e2 bb2 e3", Oo, Ah).Swell(0.7)
                + s.Sine(1, (330, 990), 0.03, 11).Swell(0.85) * 0.2).Hall(1, 0.22)),

        // It starts with the marks on the ground, and cracks when their warning time is over.
        new("Boss Lightning", Clear, s =>
            (s.Arc(0.7, (60, 150)).Swell(0.9) * 0.15
                + (s.Snap(2200, 0.07) * 0.8 + s.Arc(0.3, (110, 48)).Decay(0.001, 2.5) * 0.7 + s.Thump(0.3, 62) * 0.6
                    + s.Blast(0.4, 2600) * 0.6).At(0.7)).Hall(0.6, 0.2)),

        new("Boss Thud", Clear, s =>
            (s.Thump(0.5, 54) * 0.8 + s.Knock(170, 0.35) * 0.7 + s.Blast(0.55, 2000) * 0.9
                + (s.Debris(0.5, 1000) * 0.4).At(0.06)).Hall(0.8, 0.15)),

        new("Spider Wave", Clear, s =>
            (HordeSounds.Skitter(s, 1.5, 70, 1050) + HordeSounds.Skitter(s, 1.2, 40, 2100) * 0.5
                + s.Whoosh(1.1, (3600, 2200), 0.15, 3).Tremolo(27, 0.7) * 0.3 + s.Thump(0.2, 100) * 0.4).Hall(0.7, 0.2)),
    ];

    /// <summary>
    /// The delays here are tied to the lengths beside them. In Final Shotgun the reversed blast of
    /// 0.6 s starts at 0.38 and so ends at 0.98, just as the first of three shots goes off. In
    /// Final Block four blows fall 0.37 s apart, growing from 0.55 to full strength, and the horn
    /// enters on the fifth beat at 1.48. The eight blades of Final Boomerang Ring step down from
    /// 1040 to about 464 Hz.
    /// </summary>
    private static SoundEffect[] Final =>
    [
        new("Smoke Bomb", Strong, s =>
            (s.Thump(0.22, 105) * 0.8 + s.Snap(900, 0.05) * 0.6 + s.Noise(1.3).BandPass((2600, 900, 500), 0.8).LowPass(5000)
                .Decay(0.03, 3).Level(0.9)).Hall(0.9, 0.2)),

        new("Growl", Strong, s =>
            ((Roar(s, 2.1, (52, 82, 44), Oo, Ah, Oh) + Roar(s, 1.9, (80, 121, 63), Er, Eh, Oo) * 0.5).Tremolo((22, 34, 17), 0.5)
                + s.Rumble(2.2, 170).Swell(0.3) * 0.4).Hall(1.5, 0.25)),

        // The calls below fill the wind-up: each peaks about when the first shot of its attack leaves.
        new("Final Shot", Strong, s =>
            (Roar(s, 0.55, (95, 130, 110), Eh, Ah, Ah) * 0.7 + s.Warble(0.8, (180, 900), 1.5, 1.5).Swell(0.92) * 0.5
                + (s.Warble(0.3, (900, 200), 1.5, 2).Decay() + s.Thump(0.2, 90) * 0.5).At(0.78)).Hall(1, 0.22)),

        new("Final Shotgun", Strong, s =>
            (Roar(s, 0.7, (120, 100, 70), Oo, Oh, Ah) * 0.7 + s.Blast(0.6, 3000).Reversed().At(0.38) * 0.5
                + Signal.Layers(3, i => (s.Blast(0.4, 3600) * 0.6 + s.Thump(0.2, 100 - 15 * i) * 0.5).At(0.98 + 0.045 * i)))
            .Hall(1, 0.22)),

        new("Final Block", Strong, s =>
            (Signal.Layers(4, i => ((s.Clink(i % 2 == 0 ? 220 : 311, 0.6) * 0.7 + s.Thump(0.25, 65) * 0.6 + s.Snap(1500) * 0.5)
                    * (0.55 + 0.15 * i)).At(0.37 * i))
                + Horn(s, 0.8, 55).At(1.48)).Hall(1.3, 0.25)),

        new("Final Boomerang", Strong, s =>
            (Blade(s, 620) * 0.5 + Roar(s, 0.6, (70, 88, 105), Oo, Oh, Eh) * 0.6 + Whirl(s, 1.2, 800)).Hall(1, 0.22)),

        new("Final Boomerang Fan", Strong, s =>
            (Signal.Layers(3, i => Blade(s, 520 * Math.Pow(1.189, i)).At(0.16 * i)) * 0.6 + Whirl(s, 1.2, 1200)
                + s.Chant(1.1, "a2 eb3", Oo, Eh).Swell(0.7) * 0.4).Hall(1, 0.22)),

        new("Final Boomerang Ring", Strong, s =>
            (Signal.Layers(8, i => Blade(s, 1040 * Math.Pow(0.891, i)).At(0.13 * i)) * 0.4 + Whirl(s, 1.8, 560)
                + s.Chant(1.7, "d2 ab2 d3", Oo, Ah).Swell(0.8) * 0.7).Hall(1.2, 0.25)),

        new("Final Summon", Strong, s =>
            (s.Toll(130.8, 2.4) * 0.7 + (s.Toll(123.5, 2.2) * 0.6).At(1.3) + s.Chant(3.2, "c2 g2 db3 gb3", Oo, Ah).Swell(0.8)
                + s.Rumble(3.3, (120, 420)).Swell(0.85) * 0.4 + (HordeSounds.Skitter(s, 1.1, 20, 560) * 0.3).At(2.2))
            .Hall(1.8, 0.3)),
    ];

    /// <summary>
    /// The fades come after the drive, which would otherwise flatten them, and the low-pass trims
    /// the harshness the drive adds. A roar of 2.1 s fades in over 0.315 s and starts to fade out
    /// at 1.05 s.
    /// </summary>
    private static Signal Roar(Synth s, double seconds, Glide pitch, Vowel start, Vowel middle, Vowel end) =>
        s.Throat(seconds, pitch, 0.9).Mouth(start.Sized(1.3), middle.Sized(1.2), end.Sized(1.35)).Drive(3.5).LowPass(3200)
            .Hold(seconds * 0.15, seconds * 0.5).Level(1);

    /// <summary>
    /// A root, a fifth and an octave, the upper two slightly sharp so that the chord beats instead
    /// of standing still. At 98 Hz the top saw has 196.98 Hz against the root's overtone at 196,
    /// about one beat a second.
    /// </summary>
    private static Signal Horn(Synth s, double seconds, double pitch) =>
        (s.Saw(seconds, pitch) + s.Saw(seconds, pitch * 1.505) + s.Saw(seconds, pitch * 2.01)).LowPass((2400, 900, 300), 2)
            .Decay(0.015, 1.5).Level(1);

    /// <summary>
    /// The clink starts halfway through the swish of 0.16 s. Both follow the pitch: 620 sweeps the
    /// air from 1240 to 3100 Hz.
    /// </summary>
    private static Signal Blade(Synth s, double pitch) =>
        s.Whoosh(0.16, (pitch * 2, pitch * 5), 0.6, 6) * 0.6 + s.Clink(pitch, 0.7).At(0.08);

    /// <summary>
    /// The pulses quicken from 4 to 14 a second and drop to a twentieth of the volume in between,
    /// which gives the impression of something spinning up.
    /// </summary>
    private static Signal Whirl(Synth s, double seconds, double centre) =>
        s.Whoosh(seconds, (centre / 2, centre * 1.4), 0.8, 3).Tremolo((4, 14), 0.95).Level(1);
}
