namespace Wrelkin.Content;

/// <summary>Map 2: bare trees and toadstools over fallen leaves.</summary>
internal static class DeadWood
{
    public static MapDesign Design { get; } = new()
    {
        Name = "Dead Wood",
        Seed = 2,
        Legend = new Legend("dead-wood")
            .Obstacle('E', "elder", width: 3, depth: 2, light: Lights.Amber)
            .Obstacle('O', "oak")
            .Obstacle('B', "birches")
            .Obstacle('S', "stump")
            .Obstacle('T', "toadstools")
            .Obstacle('L', "log", width: 2, depth: 1)
            .Dressing('c', "caps")
            .Dressing('b', "branch")
            .Dressing('f', "fern"),
        Start = new(
            ".......B........",
            "...%.f..........",
            "..O....b..+++...",
            ".fc......cE++.f.",
            "..........%c....",
            "~...............",
            "..f...........T.",
            "...S.*....b.%.c.",
            ".....x..cL+f....",
            "B..%...........O"),
        Roads =
        [
            new(Sway: 5, Paving: 0.04f, (3, 140), (50, 124), (86, 101), (100, 99), (114, 97), (150, 70), (197, 60)),
            new(Sway: 5, Paving: 0.04f, (100, 99), (100, 112), (124, 150), (116, 197)),
            new(Sway: 5, Paving: 0, (50, 124), (40, 66), (84, 34), (150, 70), (170, 130), (124, 150)),
        ],
        Landmark = new(
            "O...%...O",
            "...+++...",
            "c..E++..c",
            ".f.c.x.f.",
            "T...%...T"),
        Sights =
        [
            new(
                "O..%B",
                ".f...",
                "..O.c"),
            new(
                ".c.c.",
                "c.T.c",
                "%c.c."),
            new(
                "S.b..",
                "..*..",
                "f..L+"),
            new(
                "B..O..",
                "f.%...",
                "...b.O"),
            new(
                "##.%.",
                "f...O",
                ".c..."),
            new(
                "L+.c",
                ".%.f",
                "~..T"),
        ],
        Strays = "OOOBBST",
        Litter = "ccbbfffx",
        Outskirts = "OOOB#",
        Border = "####O",
        Weather = Weather.Leaves,
    };
}
