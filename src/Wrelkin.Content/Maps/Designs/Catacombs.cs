namespace Wrelkin.Content;

/// <summary>Map 5: rows of piers and the stacked dead, on a strict plan.</summary>
internal static class Catacombs
{
    public static MapDesign Design { get; } = new()
    {
        Name = "Catacombs",
        Seed = 5,
        Legend = new Legend("catacombs")
            .Obstacle('K', "throne", width: 3, depth: 3, light: Lights.Witch)
            .Obstacle('P', "pillar")
            .Obstacle('S', "sarcophagus")
            .Obstacle('O', "ossuary", light: Lights.Amber)
            .Obstacle('U', "urns")
            .Obstacle('B', "brazier", light: Lights.Witch)
            .Dressing('g', "grate")
            .Dressing('s', "shards"),
        Start = new(
            "................",
            "..+++...........",
            "..+++i....P..O..",
            "..K++......x.i..",
            ".i:::i..........",
            "................",
            "................",
            "..g..S...s.B....",
            "..i.x......i..U.",
            "................"),
        Roads =
        [
            new(Sway: 0, Paving: 0.9f, (3, 100), (197, 100)),
            new(Sway: 0, Paving: 0.9f, (100, 3), (100, 197)),
            new(Sway: 0, Paving: 0.6f, (50, 50), (150, 50), (150, 150), (50, 150), (50, 50)),
        ],
        Landmark = new(
            "...+++...",
            "#..+++..#",
            "i..K++..i",
            "...:::...",
            "B..:::..B",
            "..x:::i..",
            "...:::...",
            "P..:::..P"),
        Sights =
        [
            new(
                "P..P",
                ".g..",
                "...x",
                "P..P"),
            new(
                "###",
                "i.i",
                ".xs"),
            new(
                "S..S..S",
                "i..x..i"),
            new(
                "i.x.",
                ".O.i",
                "x.i."),
            new(
                "U.s.",
                "s..B"),
            new(
                ".:::.",
                "i:S:i",
                ".:::."),
            new(
                "##.x.",
                "...*.",
                "s...U"),
        ],
        Strays = "PPPUOB",
        Litter = "xxxssig",
        Outskirts = "PPPOOU",
        Weather = () => Weather.Dust(0xb8d0b0),
    };
}
