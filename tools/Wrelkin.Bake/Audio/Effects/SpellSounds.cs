/*
 * Holds the recipes for the mage's spells, grouped by school and joined in All. Each recipe layers
 * short signals, shapes them with the envelopes and is run by SoundEffect.Render with a synth of
 * its own. Ring Burn and Boomerang are marked as loops and go to Mastering.Loop, so their lengths
 * must fit their loop points; the others are mastered as one-shots. Claw and Ratchet are shared by
 * recipes that differ only in the numbers or layers around them.
 */
using static Wrelkin.Bake.Loudness;

namespace Wrelkin.Bake;

/// <summary>What the mage casts. Energy sings, fire breathes and crackles, ice rings, nature knocks like wood.</summary>
internal static class SpellSounds
{
    public static SoundEffect[] All => [.. Weapons, .. Energy, .. Fire, .. Ice, .. Nature];

    /// <summary>
    /// These are all in the Frequent place of the mix and stay short: no layer lasts longer than
    /// 0.36 s before any hall is added.
    /// </summary>
    private static SoundEffect[] Weapons =>
    [
        new("Bolt Shot", Frequent, s =>
            (s.Warble(0.16, (1150, 520, 390), 1.5, 0.7).Decay(0.004) + s.Whoosh(0.13, (2600, 900), 0.15) * 0.3
                + s.Thump(0.07, 170) * 0.25).LowPass(4200).Hall(0.3, 0.1)),

        new("Fireball Shot", Frequent, s =>
            s.Flame(0.34, (700, 1500, 380)).Decay(0.025, 2.5) + s.Thump(0.13, 115) * 0.3 + s.Whoosh(0.2, (500, 1300), 0.2) * 0.3),

        new("Guardian Shot", Frequent, s =>
            (s.Sine(0.11, (900, 1500, 1570), 0.02, 38).Decay(0.006, 3) + s.Chime(587, 0.15) * 0.6
                + s.Whoosh(0.09, (1800, 3600), 0.2) * 0.2).Hall(0.35, 0.15)),

        new("Turret Shot", Frequent, s =>
            s.Saw(0.14, (330, 215, 196)).LowPass((2800, 350), 2).Decay() + s.Knock(440, 0.05) * 0.7
                + s.Whoosh(0.12, (2400, 1300), 0.2) * 0.25),

        new("Garlic", Frequent, s =>
            s.Whoosh(0.36, (280, 720, 300), 0.2, 2.5) + s.Sine(0.3, (147, 196, 165)).Swell(0.2) * 0.4
                + s.Crackle(0.3, 90).BandPass(1300, 9).Swell(0.3).Level(0.2)),
    ];

    /// <summary>
    /// Energy Field is shaped by seconds, not by its share of the length: the gain climbs from 0.25
    /// to 0.25 + 0.19 * 4 = 1.01 at 2 s. A longer clip would need a smaller factor, as 3 s would
    /// already reach 1.96. The final Hold then cuts it off within 0.04 s of its loudest point. In
    /// Blink the rising layers crest at about 0.1 s, right before the arrival at 0.11.
    /// </summary>
    private static SoundEffect[] Energy =>
    [
        new("Beam", Clear, s =>
            ((s.Saw(0.6, (235, 196, 185)) + s.Saw(0.6, (350, 296, 276))).LowPass((5200, 1700, 450), 4).Tremolo(32, 0.35)
                .Decay(0.012, 1.8).Level(1)
                + s.Warble(0.2, (2300, 780), 2, 0.8).Decay() * 0.45 + s.Thump(0.2, 90) * 0.4).Hall(0.7, 0.2)),

        new("Blink", Clear, s =>
            (s.Warble(0.12, (280, 1900), 2, 0.9).Swell(0.8) * 0.6 + s.Whoosh(0.12, (800, 4200), 0.85) * 0.5
                + (s.Thump(0.15, 150) * 0.7 + s.Peal("d6 g6 d6", 0.04, 0.3) * 0.5).At(0.11)).Hall(0.7, 0.25)),

        new("Energy Field", Clear, s =>
            ((s.Saw(2, (73, 294)) + s.Saw(2, (110, 443))).LowPass((300, 3000), 3).Level(1) + s.Sine(2, (294, 1175), 0.01) * 0.3
                + s.Crackle(2, (12, 220)).BandPass(3000, 3).Level(0.5))
            .Tremolo((5, 27), 0.6).Shape(time => 0.25 + 0.19 * time * time).Hold(0.06, 0.04)),

        new("Energy Explosion", Strong, s =>
            (s.Thump(0.7, 58) + s.Blast(0.9, 5200) * 0.7 + s.Warble(0.7, (1400, 190, 80), 1.41, 2.2).Decay() * 0.5
                + s.Arc(0.5, (160, 60)).Decay() * 0.25 + (s.Glitter(0.6, (2600, 1300), 9) * 0.15).At(0.08)).Hall(1.3, 0.22)),

        new("Lightning", Clear, s =>
            (s.Snap(3400, 0.05) + s.Arc(0.32, (190, 95)).Decay(0.001, 2) * 0.9 + (s.Arc(0.16, 240).Decay() * 0.5).At(0.13)
                + s.Rumble(0.7, (650, 140), 20).Decay(0.02) * 0.55).Hall(0.7, 0.16)),
    ];

    /// <summary>
    /// Ring Burn makes a loop of 3 s from 3.5 s of flame. The half second left over matches both
    /// fades, whose powers add up to one where they overlap. Its tremolo beats twice a second, six
    /// whole pulses a loop, so the pulse carries on across the seam; keep the rate times the loop
    /// length a whole number. In Firewall four bursts start 0.085 s apart, the last at 0.255,
    /// before the long flame crests at 0.375.
    /// </summary>
    private static SoundEffect[] Fire =>
    [
        new("Firecone", Clear, s =>
            (s.Flame(0.8, (1500, 2800, 600)).Decay(0.05, 1.6) + s.Whoosh(0.5, (350, 1300, 700), 0.2) * 0.5
                + s.Thump(0.25, 75) * 0.35).Hall(0.6, 0.12)),

        new("Fireslide", Clear, s =>
            (s.Whoosh(0.42, (380, 2500, 620), 0.4, 3.5) + s.Flame(0.8, (2200, 500)).Swell(0.22) * 0.7
                + s.Saw(0.35, (110, 260, 120)).LowPass(650).Swell(0.4) * 0.25).Hall(0.5, 0.12)),

        new("Firewall", Clear, s =>
            (Signal.Layers(4, i =>
                    (s.Flame(0.35, (650 + 300 * i, 400)).Decay(0.02, 2) + s.Thump(0.16, 66 + 9 * i) * 0.4).At(0.085 * i))
                + s.Flame(1.5, (1500, 650)).Swell(0.25) * 0.8).Hall(0.6, 0.12)),

        new("Ring of Fire", Clear, s =>
            (s.Snap(2200, 0.06) * 0.3 + s.Flame(1.1, (420, 2300, 900)).Tremolo((5, 11), 0.7).Swell(0.35)
                + s.Saw(0.9, (98, 147, 147)).LowPass(520, 2).Swell(0.35) * 0.2).Hall(0.7, 0.15)),

        new("Ring Burn", Frequent, s => s.Flame(3.5, 850).Tremolo(2, 0.25).Hold(0.5, 0.5).Loop(3), Loops: true),

        new("Grenade", Strong, s =>
            (s.Snap(1700, 0.05) * 0.7 + s.Thump(0.45, 62) * 0.9 + s.Blast(0.85, 3200) + (s.Debris(0.7, 1900) * 0.25).At(0.12))
            .Hall(0.9, 0.15)),
    ];

    /// <summary>
    /// Ice Wall grows in five steps 0.055 s apart: the clinks climb from 520 to about 1115 Hz and
    /// the snaps from 1500 to 3100. The last step starts at 0.22 s and the debris follows at 0.25,
    /// so adding steps means moving the debris as well.
    /// </summary>
    private static SoundEffect[] Ice =>
    [
        new("Blizzard", Soft, s =>
            (s.Whoosh(1, (520, 1250, 650), 0.25, 7) + s.Whoosh(0.9, (1100, 1900, 1500), 0.35, 12) * 0.45
                + s.Whoosh(0.6, (4200, 2400), 0.12, 1) * 0.3 + s.Glitter(0.6, 3400, 8) * 0.18).Hall(0.8, 0.2)),

        new("Ice Cone", Clear, s =>
            (s.Whoosh(0.6, (1300, 3600, 2200), 0.12, 1.4) * 0.8
                + s.Crackle(0.6, (420, 40)).BandPass(3000, 6).Decay(0.02, 2).Level(0.7)
                + s.Glitter(0.42, (1500, 3200), 12) * 0.5 + s.Thump(0.16, 130) * 0.35).Hall(0.8, 0.2)),

        new("Ice Shard", Soft, s =>
            (s.Snap(4200, 0.02) * 0.5 + s.Whoosh(0.2, (3800, 1400), 0.12, 4) * 0.6 + s.Clink(1760, 0.3) * 0.6
                + (s.Glitter(0.2, (2600, 1900), 4) * 0.4).At(0.04)).Hall(0.5, 0.18)),

        new("Ice Wall", Clear, s =>
            (Signal.Layers(5, i =>
                    (s.Clink(520 * Math.Pow(1.21, i), 0.4) * 0.4 + s.Snap(1500 + 400 * i, 0.07) * 0.6).At(0.055 * i))
                + s.Thump(0.35, 72) * 0.8 + s.Crackle(0.4, (70, 320)).BandPass((600, 1700), 9).Swell(0.5).Level(0.6)
                + (s.Debris(0.5, 3300) * 0.35).At(0.25)).Hall(0.8, 0.2)),
    ];

    /// <summary>
    /// The two turret sounds mirror each other. Appearing, the ratchet climbs from 196 to about 361
    /// Hz and the knock at 0.38 s lands on 392; disappearing, it falls from 392 back to about 195.
    /// The three claws share one recipe and differ in sweep and weight, so that repeated swipes do
    /// not sound alike.
    /// </summary>
    private static SoundEffect[] Nature =>
    [
        new("Boomerang", Soft, Boomerang, Loops: true),
        new("Claw 1", Soft, s => Claw(s, (3000, 900), 150)),
        new("Claw 2", Soft, s => Claw(s, (1000, 3200), 180)),
        new("Claw 3", Soft, s => Claw(s, (1400, 2500, 550), 110)),

        new("Turret Appear", Clear, s =>
            (s.Rumble(0.5, (220, 750), 30).Swell(0.6) * 0.6 + Ratchet(s, 196, 1.13) * 0.7
                + (s.Thump(0.22, 92) * 0.8 + s.Knock(392, 0.25) * 0.7 + s.Debris(0.35, 1500) * 0.3).At(0.38))
            .Hall(0.5, 0.12)),

        new("Turret Disappear", Soft, s =>
            (Ratchet(s, 392, 0.87) * 0.8 + s.Rumble(0.7, (700, 160), 30).Swell(0.3) * 0.6
                + (s.Debris(0.45, 1100) * 0.35).At(0.25)).Hall(0.5, 0.12)),
    ];

    // Every turn of the blade starts and ends in silence, so the clip also serves played once.
    private static Signal Boomerang(Synth s)
    {
        const int Turns = 8;
        // Eight turns of 0.125 s make a loop of exactly one second.
        const double Turn = 0.125;
        return Signal.Layers(Turns, i =>
        {
            // The pitch sways through one full cycle over all the turns, up to 1.13 at the third
            // and down to 0.87 at the seventh. The turn after the last would be back at 1, where
            // the first begins, so the loop has no jump in pitch.
            var pitch = 1 + 0.13 * Math.Sin(Math.Tau * i / Turns);
            var air = s.Whoosh(Turn, (480 * pitch, 1150 * pitch, 520 * pitch), 0.45, 4);
            return (air + s.Sine(Turn, (170 * pitch, 250 * pitch, 160 * pitch)).Swell() * 0.35).At(i * Turn);
        }).Loop(Turns * Turn);
    }

    /// <summary>
    /// Three swishes start 0.024 s apart and are levelled as a group. The tearing and the thump
    /// come in at 0.05 s, just after the third swish starts at 0.048. The crackle is filtered along
    /// the same sweep, so it follows the direction of the swipe. The weight is the pitch of the
    /// thump, so a lower number sounds heavier.
    /// </summary>
    private static Signal Claw(Synth s, Glide sweep, double weight) =>
        (Signal.Layers(3, talon => s.Whoosh(0.15, sweep, 0.3, 3.5).At(0.024 * talon)).Level(1)
            + (s.Crackle(0.13, 700).BandPass(sweep, 2).Decay(0.01, 2).Level(0.7) + s.Thump(0.1, weight) * 0.4).At(0.05))
        .Hall(0.3, 0.1);

    /// <summary>
    /// Each knock multiplies the pitch by the step, so a step above 1 climbs and one below 1 falls.
    /// The sixth knock starts at 0.3 s and ends at 0.41; Turret Appear times its thud by that.
    /// </summary>
    private static Signal Ratchet(Synth s, double pitch, double step) =>
        Signal.Layers(6, i => s.Knock(pitch * Math.Pow(step, i), 0.11).At(0.06 * i));
}
