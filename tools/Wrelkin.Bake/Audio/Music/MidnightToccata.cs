namespace Wrelkin.Bake;

/// <summary>A march in C minor for organ, choir and timpani over a running harpsichord. It ends at dawn, in the major.</summary>
internal static class MidnightToccata
{
    private const string ThemeChords = "Cm | Ab | Fm | G | Cm | Eb | Fm G | Cm";

    private const string Theme = """
        c5:4 g5:6 f5:2 eb5:2 d5:2 | eb5:3 f5 eb5:2 c5:2 ab4:4 c5:4 |
        f5:4 ab5:6 g5:2 f5:2 eb5:2 | d5:3 eb5 d5:2 b4:2 g4:6 -:2 |
        c5:4 g5:5 - g5:2 ab5:2 g5:2 | bb5:6 g5:2 eb5:4 g5:4 |
        ab5:3 g5 f5:2 c5:2 d5:3 eb5 f5:2 b4:2 | c5:12 -:4
        """;

    private const string VigilChords = "Fm | Bb7 | Eb | Ab | Ddim | G7 | Cm Ab | G";

    private const string Vigil = """
        c6:6 ab5:2 f5:2 g5:2 ab5:2 c6:2 | d6:8 bb5:4 ab5:4 | bb5:6 g5:2 eb5:2 f5:2 g5:2 bb5:2 | c6:8 ab5:4 g5:4 |
        ab5:6 f5:2 d5:2 eb5:2 f5:2 ab5:2 | b5:8 g5:4 f5:4 | eb5:4 g5:4 c6:4 eb6:4 | d6:8 b5:4 g5:4
        """;

    private const string Roll = "x:8 _x _x _x _x _x _x x x";

    private static readonly Musician Organ = new(Instruments.Organ, -1, -0.15);
    private static readonly Musician Swell = new(Instruments.Organ, -14, -0.45, "eb3");
    private static readonly Musician Pedal = new(Instruments.Organ, -6, 0, "c2");
    private static readonly Musician Harpsichord = new(Instruments.Harpsichord, -10, 0.5, "g3");
    private static readonly Musician Celesta = new(Instruments.Celesta, -1, 0.25);
    private static readonly Musician Choir = new(Instruments.Choir, -11, -0.35, "g3");
    private static readonly Musician Bass = new(Instruments.Pizzicato, -4, 0.1, "eb2");
    private static readonly Musician Timpani = new(Instruments.Timpani, -5, -0.1, "g2");
    private static readonly Musician Drum = new(Instruments.FrameDrum, -13, 0.3, "g3");
    private static readonly Musician Tambourine = new(Instruments.Tambourine, -19, -0.6, "g7");
    private static readonly Musician Bell = new(Instruments.Bell, -4, 0.35);

    private static readonly Phrase Running = Harpsichord.Plays("1 3 2 3 4 3 2 3 1 3 2 3 5 4 3 2");
    private static readonly Phrase Tread = Bass.Plays("R:2 -:1 R R:2 O:2 R:2 -:1 R F:2 R:2");
    private static readonly Phrase Kettles = Timpani.Plays("R:6 _R:2 R:8");
    private static readonly Phrase March = Drum.Plays("-:4 x:3 _x -:2 _x _x x:2 _x:2");
    private static readonly Phrase Voices = Choir.Plays("1+2+3:8 1+2+3:8");

    public static Composition Score => new("Music 3", StepsPerBar: 16, StepSeconds: 0.135, HallSeconds: 2.8,
        new Passage("Cm | Cm | Ab | G",
            Bell.Plays("c4:16 | -:16 | c4:16 | -:16"), Running, Pedal.Plays("_R:16"),
            Timpani.Plays($"-:16 | -:16 | -:16 | {Roll}")),
        new Passage(ThemeChords, Organ.Plays(Theme), Running, Tread, Kettles, March),
        new Passage(VigilChords,
            Celesta.Plays(Vigil), Voices, Harpsichord.Plays("1:2 2:2 3:2 2:2 4:2 3:2 2:2 3:2"), Bass.Plays("R:6 F:2 R:4 T:4"),
            Timpani.Plays($"_R:16 | -:16 | _R:16 | -:16 | _R:16 | -:16 | R:8 R:8 | {Roll}")),
        new Passage(ThemeChords,
            Organ.Plays(Theme), (Celesta with { Decibels = -8, Octaves = 1 }).Plays(Theme), Swell.Plays("1+2+3:8 1+2+3:8"),
            Voices, Running, Pedal.Plays("R:8 R:8"), Kettles, March, Tambourine.Plays("-:2 _x:2 x:2 _x:2 -:2 _x:2 x:2 _x _x")),
        new Passage("Ab | Db G | C",
            Organ.Plays("c5:4 eb5:4 ab5:6 g5:2 | f5:4 ab5:4 d5:4 b4:4 | c5+e5:16"),
            Swell.Plays("1+2+3:16 | 1+2+3:8 1+2+3:8 | 1+2+3:16"),
            Choir.Plays("1+2+3:16 | 1+2+3:8 1+2+3:8 | 1+2+3+4:16"), Pedal.Plays("R:16 | R:8 R:8 | R:16"),
            Timpani.Plays("R:16 | R:8 _x _x _x _x _x _x x x | R:16"),
            Celesta.Plays("-:16 | -:16 | _c5 _e5 _g5 _c6 _e6 _g6 _c7:10"))
        { Slowing = 0.35 });
}
