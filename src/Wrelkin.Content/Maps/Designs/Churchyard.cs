namespace Wrelkin.Content;

/// <summary>Map 1: graves and yews along cobbled walks.</summary>
internal static class Churchyard
{
    public static MapDesign Design { get; } = new()
    {
        Name = "Churchyard",
        Seed = 1,
        Legend = new Legend("churchyard")
            .Obstacle('C', "chapel", width: 4, depth: 3, light: Lights.Amber)
            .Obstacle('M', "mausoleum", width: 2, depth: 2, light: Lights.Witch)
            .Obstacle('H', "headstones")
            .Obstacle('T', "tomb")
            .Obstacle('X', "cross")
            .Obstacle('A', "angel")
            .Obstacle('Y', "yew")
            .Obstacle('L', "lantern", light: Lights.Amber)
            .Obstacle('S', "stele")
            .Obstacle('E', "elm")
            .Obstacle('R', "railing", width: 2, depth: 1)
            .Dressing('s', "slab")
            .Dressing('m', "mound")
            .Dressing('l', "lilies"),
        Start = new(
            "..............Y.",
            "..++++.....s....",
            "..++++l.%.HS....",
            "..C+++..m.i.l.L.",
            "..::i...........",
            "................",
            "..l........s....",
            "....H%...*.T....",
            "....m.s.x.l.....",
            "..E.......%....."),
        Roads =
        [
            new(Sway: 3, Paving: 0.7f, (3, 84), (44, 92), (86, 100), (100, 99), (116, 98), (158, 110), (197, 104)),
            new(Sway: 2, Paving: 0.55f, (100, 99), (98, 88), (108, 46), (96, 3)),
            new(Sway: 2, Paving: 0.55f, (100, 99), (99, 112), (90, 156), (104, 197)),
            new(Sway: 3, Paving: 0.15f,
                (44, 92), (48, 146), (90, 156), (150, 158), (158, 110), (160, 50), (108, 46), (46, 42), (44, 92)),
        ],
        Landmark = new(
            "...++++...",
            "Y..++++..E",
            "...C+++...",
            ".l.::.il..",
            "H..::..s.S",
            "m..::..m.l",
            "...L:....."),
        Sights =
        [
            new(
                "H..S..T",
                "m.lm.%i",
                "s..s..s"),
            new(
                ".++...",
                ".M+..Y",
                "i::l..",
                ".::..."),
            new(
                ".:::.",
                "l:A:l",
                ".:i:."),
            new(
                "E.%..",
                "...Y.",
                "lm..."),
            new(
                ".x.R+",
                ".*...",
                "....s"),
            new(
                "s.X.s",
                "m.i.m",
                ".%.l."),
            new(
                "R+.l..",
                "%...HS",
                "s..smi"),
            new(
                "L:::.",
                ".:::T",
                ".l..s"),
        ],
        Strays = "YYEEHSTXL",
        Litter = "llllssmx",
        Outskirts = "YYYYEEH",
        Weather = () => Weather.Fireflies(0xd8f090),
    };

    /// <summary>The same yard with nothing in the way for a screen's width round the start.</summary>
    public static MapDesign Clearing { get; } = Design with
    {
        Name = "Clearing",
        Start = new(
            ".......++++.........",
            ".......++++..HS.....",
            "Y..H...C+++..mi..T..",
            "...m..l.::i.........",
            "....s...::..%..l....",
            "..%.................",
            "....................",
            "L.................~.",
            ".....l.......s......",
            "...s....%......l...A",
            "..H..........m......",
            "..m..Y...T......Y..."),
    };
}
