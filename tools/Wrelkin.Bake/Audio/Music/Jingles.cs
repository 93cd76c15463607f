namespace Wrelkin.Bake;

/// <summary>The few bars that end a run.</summary>
internal static class Jingles
{
    private static readonly Musician Organ = new(Instruments.Organ, 0);
    private static readonly Musician Bassoon = new(Instruments.Bassoon, 0);
    private static readonly Musician Harpsichord = new(Instruments.Harpsichord, -7, Floor: "a3");
    private static readonly Musician Choir = new(Instruments.Choir, -8, Floor: "d3");
    private static readonly Musician Celesta = new(Instruments.Celesta, -5);
    private static readonly Musician Timpani = new(Instruments.Timpani, -2, Floor: "g2");
    private static readonly Musician Bell = new(Instruments.Bell, -1);

    public static Composition Victory => new("Victory", StepsPerBar: 12, StepSeconds: 0.105, HallSeconds: 1.8,
        new Passage("D D Bb C | D",
            Organ.Plays("a4 d5 f#5 a5:3 f5:2 bb5 g5:2 c6 | d5+f#5+d6:12"),
            Harpsichord.Plays("1+2+3:3 1+2+3:3 1+2+3:3 1+2+3:3 | 1+2+3+4:12"), Choir.Plays("-:12 | 1+3+5+6:12"),
            Celesta.Plays("-:12 | d5 f#5 a5 d6 f#6 a6:7"), Timpani.Plays("R:6 R:3 R:2 _R | R:12")));

    public static Composition Defeat => new("Defeat", StepsPerBar: 8, StepSeconds: 0.19, HallSeconds: 2.2,
        new Passage("Gm A7 | Dm",
            Bassoon.Plays("d4:2 bb3 g3 f3:2 e3 c#3 | d3:7 -"), Choir.Plays("1+2+3:4 1+2+3:4 | 1+2+3:8"),
            Bell.Plays("g3:8 | d3:8"), Timpani.Plays("R:8 | d2:8")));
}
