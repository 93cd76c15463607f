namespace Wrelkin.Bake;

/// <summary>A limping dance in E minor, seven to the bar (2 + 2 + 3), for lute, recorder, frame drum and bones.</summary>
internal static class BoneDance
{
    private const string CallChords = "Em | Em | D | Em | Em | G | Am | B7";

    private const string Call = """
        e5:2 b5:2 a5 g5 f#5 | g5 a5 b5:2 e5:3 | d5:2 a5:2 g5 f#5 e5 | f#5 g5 e5:2 b4:3 |
        e5:2 b5:2 a5 b5 c#6 | d6:2 b5:2 g5 a5 b5 | c6 b5 a5:2 e5 g5 a5 | f#5:2 d#5:2 b4:2 -
        """;

    private const string ReplyChords = "Em | Em | D | G | Am | Em | B7 | Em";

    private const string Reply = """
        e5:2 b5:2 a5 g5 f#5 | g5 a5 b5:2 e6:3 | d6:2 a5:2 f#5 g5 a5 | b5 c6 d6:2 g5:2 - |
        c6:2 a5:2 e5 a5 c6 | b5:2 g5:2 e5 f#5 g5 | f#5 a5 g5 f#5 d#5:2 f#5 | e5:4 -:3
        """;

    private const string AirChords = "C | G | Am | Em | C | D | F | B7";

    private const string Air = """
        g5:4 e5 g5 c6 | b5:4 d6:3 | c6:2 b5:2 a5 b5 c6 | b5:4 g5:2 - |
        e5:4 g5 c6 e6 | d6:4 a5:3 | c6:2 a5:2 f5 a5 c6 | b5:4 a5 g5 f#5
        """;

    private static readonly Musician Lute = new(Instruments.Lute, -0.5, -0.25, Octaves: -1);
    private static readonly Musician SecondLute = new(Instruments.Lute, -10, 0.5, "g3");
    private static readonly Musician Recorder = new(Instruments.Recorder, -1.5, 0.15);
    private static readonly Musician Bassoon = new(Instruments.Bassoon, -8, -0.4, "g3");
    private static readonly Musician Bass = new(Instruments.Pizzicato, -2, 0, "c2");
    private static readonly Musician Drum = new(Instruments.FrameDrum, -4, -0.1, "e2");
    private static readonly Musician HighDrum = new(Instruments.FrameDrum, -12, 0.35, "b3");
    private static readonly Musician Bones = new(Instruments.Bones, -16, -0.6, "b5");
    private static readonly Musician Xylophone = new(Instruments.Xylophone, -3, -0.3);
    private static readonly Musician Tambourine = new(Instruments.Tambourine, -17, 0.6, "b7");

    private static readonly Phrase Stride = Bass.Plays("R:2 -:2 F:2 O | R:2 O:2 F:3");
    private static readonly Phrase Strum = SecondLute.Plays("1+2+3 - 1+2+3 _2+3 1+2+3 _2+3 _2+3");
    private static readonly Phrase Picking = SecondLute.Plays("1 3 2 3 4 3 2");
    private static readonly Phrase Low = Drum.Plays("x:4 x:3 | x:3 _x x:3");
    private static readonly Phrase High = HighDrum.Plays("-:2 x:3 _x x | -:2 x:3 x _x");
    private static readonly Phrase Rattle = Bones.Plays("x _x x _x x _x _x");
    private static readonly Phrase Jingle = Tambourine.Plays("_x:2 x:2 _x:2 x");

    public static Composition Score => new("Music 2", StepsPerBar: 7, StepSeconds: 0.185, HallSeconds: 1.4,
        new Passage("Em | Em | Em | B7", Low, High, Picking, Bass.Plays("-:7 | -:7 | R:4 R:3 | R:4 F:3")),
        new Passage(CallChords, Lute.Plays(Call), Stride, Picking, Low, High),
        new Passage(ReplyChords, Recorder.Plays(Reply), Stride, Strum, Low, High, Rattle),
        new Passage(AirChords, Recorder.Plays(Air), Bassoon.Plays("2:4 1:3"), Bass.Plays("R:7"), Picking, Drum.Plays("x:4 _x:3")),
        new Passage("Em | F | Em | B7",
            Xylophone.Plays("e5 g5 b5 g5 e6 b5 g5 | f5 a5 c6 a5 f6 c6 a5 | e5 g5 b5 g5 e6 b5 g5 | d#6 b5 a5 f#5 d#5 f#5 b4"),
            Bass.Plays("R:2 R:2 O:3"), Low, High),
        new Passage($"{CallChords} | {ReplyChords}",
            Recorder.Plays($"{Call} | {Reply}"), (Lute with { Decibels = -5 }).Plays($"{Call} | {Reply}"),
            Bassoon.Plays("1 - 2 - 1:2 -"), Stride, Strum, Low, High, Rattle, Jingle),
        new Passage("Am | Em | B7 | Em",
            Recorder.Plays("c6:2 a5:2 e5 a5 c6 | b5:2 g5:2 e5 f#5 g5 | f#5 g5 a5 b5 c#6:2 d#6 | e6:5 -:2"),
            SecondLute.Plays("1 3 2 3 4 3 2 | 1 3 2 3 4 3 2 | 1+2+3:2 1+2+3:2 1+2+3:3 | 1+2+3+4:7"),
            Bassoon.Plays("2:7"), Bass.Plays("R:7"), Drum.Plays("x:7 | x:7 | x:2 x:2 x _x _x | x:7"))
        { Slowing = 0.25 });
}
