namespace Wrelkin.Bake;

/// <summary>The ingredients that recipes share. Each peaks at 1, so the factors in a recipe are its mix.</summary>
internal static class Foley
{
    /// <summary>A falling low tone, saturated so that small speakers carry it.</summary>
    public static Signal Thump(this Synth s, double seconds, double pitch) =>
        s.Sine(seconds, (pitch * 1.9, pitch * 0.8, pitch * 0.65)).Decay().Drive(2).Level(1);

    /// <summary>The first instant of a contact.</summary>
    public static Signal Snap(this Synth s, double centre, double seconds = 0.03) =>
        s.Noise(seconds).BandPass(centre, 1).Decay(0.0005, 5).Level(1);

    public static Signal Whoosh(this Synth s, double seconds, Glide centre, double crest = 0.35, double q = 2) =>
        s.Noise(seconds).BandPass(centre, q).LowPass(6000).Swell(crest).Level(1);

    /// <summary>A burst of air that darkens as it spreads.</summary>
    public static Signal Blast(this Synth s, double seconds, double brightness) =>
        s.Flutter(s.Noise(seconds).LowPass((brightness, brightness / 6, brightness / 14)), 35, 0.5).Decay(0.003, 3)
            .Drive(1.6).Level(1);

    /// <summary>A steady flame, to be given an envelope.</summary>
    public static Signal Flame(this Synth s, double seconds, Glide brightness) =>
        (s.Flutter(s.Noise(seconds).LowPass(brightness, 1.1).HighPass(90), 26, 0.7).Level(1)
            + s.Crackle(seconds, 45).BandPass(2400, 1.2).Level(0.55)).Level(1);

    public static Signal Rumble(this Synth s, double seconds, Glide brightness, double rate = 9) =>
        s.Flutter(s.Noise(seconds).LowPass(brightness).LowPass(1500).HighPass(40), rate, 0.85).Drive(1.5).Level(1);

    /// <summary>Bits falling and settling.</summary>
    public static Signal Debris(this Synth s, double seconds, double centre) =>
        (s.Crackle(seconds, (160, 14)).BandPass(centre, 4) + s.Crackle(seconds, (110, 10)).BandPass(centre * 0.55, 5))
            .LowPass(centre * 2.5).Decay(0.01, 2).Level(1);

    /// <summary>An electric arc.</summary>
    public static Signal Arc(this Synth s, double seconds, Glide pitch) =>
        s.Flutter(s.Saw(seconds, pitch, 0.3, 47).HighPass(500).Level(1) + s.Crackle(seconds, 1400).BandPass(2800, 0.8).Level(1.3),
            70, 0.9).Drive(2.5).LowPass(6500).Level(1);

    /// <summary>Wood or bone, rapped.</summary>
    public static Signal Knock(this Synth s, double pitch, double seconds = 0.09) =>
        s.Struck(seconds, pitch, (1, 1, seconds), (2.31, 0.45, seconds * 0.55), (3.93, 0.2, seconds * 0.3));

    /// <summary>A small tuned bar.</summary>
    public static Signal Chime(this Synth s, double pitch, double seconds) =>
        s.Struck(seconds, pitch,
            (1, 1, seconds), (2, 0.16, seconds * 0.55), (3, 0.05, seconds * 0.3), (4.07, 0.14, seconds * 0.16));

    /// <summary>Glass, ice or thin metal: overtones that make no chord.</summary>
    public static Signal Clink(this Synth s, double pitch, double seconds) =>
        s.Struck(seconds, pitch,
            (1, 1, seconds), (1.007, 0.4, seconds), (1.59, 0.4, seconds * 0.6), (2.76, 0.25, seconds * 0.35));

    /// <summary>A tower bell, with the hum an octave below its note and the minor third that makes it mournful.</summary>
    public static Signal Toll(this Synth s, double pitch, double seconds) =>
        s.Struck(seconds, pitch,
            (0.5, 0.5, seconds * 1.2), (1, 0.8, seconds), (1.004, 0.3, seconds), (1.19, 0.55, seconds * 0.8),
            (1.5, 0.2, seconds * 0.6), (2, 0.8, seconds * 0.65), (2.51, 0.2, seconds * 0.3), (3.01, 0.35, seconds * 0.35),
            (4.14, 0.2, seconds * 0.2), (5.43, 0.1, seconds * 0.1));

    /// <summary>A scatter of clinks round a pitch, thinning out.</summary>
    public static Signal Glitter(this Synth s, double seconds, Glide pitch, int count) =>
        Signal.Layers(count, i =>
        {
            var progress = (i + s.Between(0, 0.8)) / count;
            var clink = s.Clink(pitch.At(progress) * s.Between(0.75, 1.3), s.Between(0.1, 0.3));
            return (clink * (1 - 0.8 * progress)).At(seconds * Math.Pow(progress, 1.4));
        }).Level(1);

    /// <summary>Chimes struck one after the other.</summary>
    public static Signal Peal(this Synth s, string notes, double gap, double ring)
    {
        var pitches = NoteName.Pitches(notes);
        return Signal.Layers(pitches.Length, i => s.Chime(pitches[i], ring).At(i * gap)).Level(1);
    }

    /// <summary>Vocal cords, to be passed through a mouth. Rasp, from 0 to 1, adds breath and a rattle an octave down.</summary>
    public static Signal Throat(this Synth s, double seconds, Glide pitch, double rasp) =>
        s.Flutter(s.Saw(seconds, pitch, 0.012 + 0.03 * rasp, s.Between(6, 11)) + s.Noise(seconds) * (0.1 + rasp * 0.7),
                45, rasp * 0.8)
            .Tremolo((pitch.Start / 2, pitch.Middle / 2, pitch.End / 2), rasp * 0.7);

    /// <summary>Several singers on one note, to be given an envelope.</summary>
    public static Signal Singers(this Synth s, double seconds, double pitch, Vowel from, Vowel to)
    {
        var cords = Signal.Layers(3, i =>
            s.Saw(seconds, pitch * (1 + (i - 1) * s.Between(0.002, 0.005)), 0.006, s.Between(4.4, 6.2)));
        return (cords.Mouth(from, to, to) + cords.LowPass(pitch * 1.3) * 0.25).LowPass(3600).Level(1);
    }

    /// <summary>Singers on each note of a chord, to be given an envelope.</summary>
    public static Signal Chant(this Synth s, double seconds, string notes, Vowel from, Vowel to)
    {
        var pitches = NoteName.Pitches(notes);
        return Signal.Layers(pitches.Length, i => s.Singers(seconds, pitches[i], from, to)).Level(1);
    }

    private static Signal Struck(this Synth s, double seconds, double pitch, params (double, double, double)[] tones) =>
        s.Overtones(seconds, pitch, tones).Hold(0.001, seconds / 4).Level(1);
}
