/*
 * Holds the recipes for the undead and the thunder, run one at a time by SoundEffect.Render. Groan
 * and Thunder add their own hall, so recipes built on them need none. Skitter also serves
 * BossSounds, so changing it alters boss attacks too.
 */
using static Wrelkin.Bake.Loudness;
using static Wrelkin.Bake.Vowel;

namespace Wrelkin.Bake;

/// <summary>The undead, their blows and their weather.</summary>
internal static class HordeSounds
{
    /// <summary>
    /// Some delays depend on lengths beside them. The second groan of Zombi 2 starts at 0.36 s,
    /// where the first voice ends and only its hall rings on. The breath of Darkmage Cast crests at
    /// 0.22 * 0.85 = 0.187 s, just before its bolt at 0.19.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("Punch", Strong, s =>
            ((s.Snap(1300, 0.1) + s.Thump(0.26, 100) * 0.6 + s.Knock(310, 0.2) * 0.7 + s.Blast(0.28, 4000) * 0.7).Drive(2.4)
                + s.Throat(0.24, (200, 185, 125), 0.3).Mouth(Ah, Er, Oo).Decay(0.015, 1.5).Level(0.7).At(0.05)).Hall(0.4, 0.1)),

        new("Zombi 0", Soft, s => Groan(s.Throat(1.1, (84, 104, 66), 0.5).Mouth(Oo, Ah, Oh), 0.3)),
        new("Zombi 1", Soft, s => Groan(s.Throat(0.85, (132, 112, 78), 0.8).Mouth(Eh, Er, Oo), 0.12)),

        new("Zombi 2", Soft, s =>
            Groan(s.Throat(0.36, (72, 88, 74), 0.6).Mouth(Oo, Er, Oo), 0.1)
                + Groan(s.Throat(0.9, (92, 70, 54), 0.7).Mouth(Oh.Sized(1.1), Ah.Sized(1.15), Oo), 0.14).At(0.36)),

        // One scuttle for each of the spell's three waves.
        new("Spider Crawl", Frequent, s => Scuttle(s) + (Scuttle(s) * 0.8).At(1) + (Scuttle(s) * 0.6).At(2)),

        new("Ghost Charge", Clear, s =>
            ((s.Sine(1.1, (390, 740, 470), 0.025, 6.5) + s.Sine(1.1, (412, 880, 440), 0.02, 5) * 0.4).Swell(0.45) * 0.5
                + s.Throat(1.1, (195, 370, 235), 0.2).Mouth(Oo, Oh, Oo).Swell(0.45).Level(0.45)
                + s.Noise(1.1).Mouth(Oo, Ah, Ee).Swell(0.6).Level(0.4)).Hall(1.3, 0.35)),

        new("Necromancer Summon", Clear, s =>
            (s.Chant(1.3, "d2 a2 eb3", Oo, Ah).Tremolo(5, 0.3).Swell(0.5) + s.Toll(147, 1.4) * 0.35
                + (Skitter(s, 0.7, 12, 620) * 0.45).At(0.55)).Hall(1.3, 0.28)),

        // The bolt leaves 0.2 s after the sound starts.
        new("Darkmage Cast", Soft, s =>
            (s.Noise(0.22).Mouth(Oo, Eh, Ee).Swell(0.85).Level(0.6)
                + (s.Warble(0.32, (560, 210, 150), 0.71, 2.4).Decay(0.004, 3) + s.Thump(0.12, 120) * 0.3).At(0.19))
            .Hall(0.6, 0.2)),

        new("Crow Death", Soft, s =>
            (s.Throat(0.24, (520, 600, 370), 0.55).Tremolo(75, 0.6).Mouth(Eh.Sized(0.6), Ah.Sized(0.62), Ah.Sized(0.75))
                .Decay(0.015, 1.2).Drive(2).LowPass(4500)
                + (s.Whoosh(0.36, (1100, 500), 0.2, 1).Tremolo((22, 13), 1) * 0.5).At(0.1)).Hall(0.45, 0.12)),

        new("Thunder 1", Clear, s => Thunder(s, 3.6, 4200, 0, 0.16, 0.75)),
        new("Thunder 2", Clear, s => Thunder(s, 4.4, 1100, 0.15, 0.7, 1.3, 2.1)),
        new("Thunder 3", Clear, s => Thunder(s, 4, 2400, 0, 0.09, 0.3, 0.42, 1.5)),
    ];

    /// <summary>Many small hard feet, or bones.</summary>
    public static Signal Skitter(Synth s, double seconds, int steps, double pitch) =>
        Signal.Layers(steps, step =>
            (s.Knock(pitch * s.Between(0.7, 1.4), 0.035) * s.Between(0.4, 1)).At(seconds * (step + s.Between(0, 0.6)) / steps))
        .Hold(0.02, seconds / 2).Level(1);

    /// <summary>
    /// With 22 steps in 0.9 s the feet fall about 24 times a second, and the warble beneath pulses
    /// at the same rate.
    /// </summary>
    private static Signal Scuttle(Synth s) =>
        Skitter(s, 0.9, 22, 1500) + s.Warble(0.8, (700, 900, 640), 1.5, 1).Tremolo(24, 1).Swell(0.3) * 0.1;

    /// <summary>
    /// The release takes 55% of the voice, so a groan of 1.1 s starts to fade at about 0.5 s. The
    /// fades follow the drive, which would flatten them, and the hall comes last so that its tail
    /// outlives them.
    /// </summary>
    private static Signal Groan(Signal voice, double attack) =>
        voice.Drive(1.8).LowPass(3000).Hold(attack, voice.Seconds * 0.55).Hall(0.7, 0.16);

    /// <summary>
    /// The claps are start times in seconds, given in rising order because each later one is made
    /// duller and quieter by its index. For Thunder 1 the brightness goes 4200, 3000, 2333 and the
    /// gain 1, 0.74, 0.59.
    /// </summary>
    private static Signal Thunder(Synth s, double seconds, double brightness, params double[] claps) =>
        (Signal.Layers(claps.Length, i =>
            ((s.Blast(1.2, brightness / (1 + 0.4 * i)) + s.Crackle(0.5, (900, 90)).LowPass(brightness).Decay().Level(0.6))
                * (1 / (1 + 0.35 * i))).At(claps[i]))
            + s.Rumble(seconds, (520, 210, 110), 7).Decay(0.35, 1.8)).Hall(1.8, 0.3);
}
