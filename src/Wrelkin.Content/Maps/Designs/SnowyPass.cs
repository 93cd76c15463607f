namespace Wrelkin.Content;

/// <summary>Map 7: pines and crags, and the kings who froze here.</summary>
internal static class SnowyPass
{
    public static MapDesign Design { get; } = new()
    {
        Name = "Snowy Pass",
        Seed = 7,
        Legend = new Legend("snowy-pass")
            .Obstacle('G', "giant", width: 3, depth: 2, light: Lights.Frost)
            .Obstacle('P', "pine")
            .Obstacle('B', "boulder")
            .Obstacle('I', "crystals", light: Lights.Frost)
            .Obstacle('C', "cairn")
            .Dressing('t', "twigs")
            .Dressing('s', "shield"),
        Start = new(
            ".........%......",
            "P.....t.........",
            "...+++.....C..P.",
            "...G++.......t..",
            ".t..s...........",
            "................",
            "..........~.....",
            "...P..*....t.I..",
            "..t.x....B......",
            "........%......."),
        Roads =
        [
            new(Sway: 4, Paving: 0.04f, (3, 40), (48, 56), (86, 97), (100, 99), (116, 101), (146, 140), (197, 160)),
            new(Sway: 4, Paving: 0.02f, (100, 99), (101, 112), (70, 150), (60, 197)),
            new(Sway: 4, Paving: 0.02f, (48, 56), (110, 40), (164, 64), (146, 140)),
        ],
        Landmark = new(
            "P.......P",
            "...+++...",
            "...G++...",
            "I..s.x..I",
            "...~..s.."),
        Sights =
        [
            new(
                "P..P..",
                ".t.%..",
                "..t..P"),
            new(
                "I..t",
                ".~..",
                "t..I"),
            new(
                "##..P",
                ".*...",
                "s..t."),
            new(
                "C.t",
                ".%.",
                "s.."),
            new(
                "B..%.",
                "t..P."),
            new(
                "C..s..C",
                "..t.x.."),
            new(
                "P...B",
                "t....",
                "...t."),
        ],
        Strays = "PPPPBBI",
        Litter = "ttttsx",
        Outskirts = "PPP##",
        Border = "##BP",
        Pools = 0.01f,
        Weather = Weather.Snow,
    };
}
