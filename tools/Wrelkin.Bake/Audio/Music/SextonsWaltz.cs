namespace Wrelkin.Bake;

/// <summary>A sly waltz in D minor: the bassoon tells the tune, the celesta takes it up, the clouds part in F major.</summary>
internal static class SextonsWaltz
{
    private const string QuestionChords = "Dm | Dm | Gm | Dm | Bb | Gm | E7 | A7";
    private const string AnswerChords = "Dm | D7 | Gm | Eb | Dm | A7 | Dm | Dm";
    private const string TuneChords = $"{QuestionChords} | {AnswerChords}";

    private const string Question = """
        d5 - f5 g#5 a5:2 | d6:3 c#6 a5 - | bb5 - a5 g5 d5:2 | f5:4 a4 - |
        d5 - f5 a5 bb5:2 | d6:3 c6 bb5 - | g#5 - b5 g#5 e5:2 | a5:4 a4 -
        """;

    private const string Answer = """
        d5 - f5 g#5 a5:2 | d6:3 c6 a5 - | bb5 - a5 bb5 d6:2 | eb6:3 bb5 g5 - |
        a5:2 f5 e5 d5 - | e5:2 g5:2 c#5:2 | d5:4 -:2 | -:6
        """;

    private const string Tune = $"{Question} | {Answer}";

    private const string CounterAnswer = """
        f3:4 a3:2 | f#3:4 a3:2 | g3:4 bb3:2 | g3:4 eb3:2 | f3:4 a3:2 | g3:2 e3:2 a3:2 | f3:4 - a3 | d4 - a3 - f3 -
        """;

    private const string Counter = $"""
        a3:6 | f3:4 a3:2 | d4:4 bb3:2 | a3:2 g3 f3 e3 d3 | f3:6 | g3:4 d3:2 | e3:4 d4:2 | c#4:2 bb3 a3 g3 e3 | {CounterAnswer}
        """;

    private const string TrioChords = "F | C | Dm | Am | Bb | F | Gm | C7 | F | A7 | Dm | Bb | Gm | E7 | A | A7";

    private const string Trio = """
        c6:4 a5:2 | g5:3 a5 g5 e5 | f5:4 a5:2 | e5:6 | d5:2 f5:2 bb5:2 | a5:3 g5 f5:2 | g5:2 bb5:2 d6:2 | c6:4 bb5:2 |
        a5:4 c6:2 | c#6:3 d6 e6:2 | f6:4 e6 d6 | d6:4 f5:2 | g5:2 bb5:2 d6:2 | d6:2 b5:2 g#5:2 | a5:6 | g5 f5 e5 d5 c#5 a4
        """;

    private static readonly Musician Bassoon = new(Instruments.Bassoon, 0, -0.2, Octaves: -2);
    private static readonly Musician SecondBassoon = new(Instruments.Bassoon, -7, -0.35);
    private static readonly Musician Celesta = new(Instruments.Celesta, 0, 0.2);
    private static readonly Musician Harpsichord = new(Instruments.Harpsichord, -11, 0.45, "a3");
    private static readonly Musician Choir = new(Instruments.Choir, -13, -0.4, "a3");
    private static readonly Musician Bass = new(Instruments.Pizzicato, -1.5, 0, "e2");
    private static readonly Musician Drum = new(Instruments.FrameDrum, -7, 0, "d2");
    private static readonly Musician Tambourine = new(Instruments.Tambourine, -19, -0.55, "a7");
    private static readonly Musician Bell = new(Instruments.Bell, -5, 0.3);

    private static readonly Phrase Oom = Bass.Plays("R:3 -:3 | R:3 - F:2");
    private static readonly Phrase PahPah = Harpsichord.Plays("-:2 1+2+3 - _1+2+3 -");
    private static readonly Phrase Ripple = Harpsichord.Plays("1 2 3 4 3 2");
    private static readonly Phrase Beat = Drum.Plays("x:6 | x:4 _x:2");
    private static readonly Phrase Jingle = Tambourine.Plays("-:2 x:2 _x:2 | -:2 x:2 _x _x");
    private static readonly Phrase Hum = Choir.Plays("1+2+3:6");

    public static Composition Score => new("Music 1", StepsPerBar: 6, StepSeconds: 0.18, HallSeconds: 2,
        new Passage("Dm | Dm | Bb | A7", Bell.Plays("d4:6 | -:6 | d4:6 | -:6"), Oom, PahPah),
        new Passage(TuneChords, Bassoon.Plays(Tune), Oom, PahPah, Beat),
        new Passage(TuneChords, Celesta.Plays(Tune), SecondBassoon.Plays(Counter), Oom, PahPah, Beat, Jingle),
        new Passage(TrioChords, Celesta.Plays(Trio), Hum, Ripple, Bass.Plays("R:6"), Drum.Plays("_x:6")),
        new Passage(AnswerChords, Celesta.Plays(Answer), Bassoon.Plays(Answer), Hum, Oom, PahPah, Beat, Jingle),
        new Passage("Gm | Eb | A7 | Dm",
            Celesta.Plays("bb5 - a5 g5 d5:2 | g5 - f5 eb5 bb4:2 | c#5:2 e5:2 a5:2 | d5+d6:6"),
            Harpsichord.Plays("1 2 3 4 3 2 | 1 2 3 4 3 2 | 1 2 3 4 3 2 | 1+2+3+4:6"),
            Hum, Bass.Plays("R:6"), Bell.Plays("-:6 | -:6 | -:6 | d4:6"))
        { Slowing = 0.5 });
}
