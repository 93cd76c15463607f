namespace Wrelkin.Content;

/// <summary>Map 6: a roofless nave and its cloisters in the rain.</summary>
internal static class RuinedAbbey
{
    public static MapDesign Design { get; } = new()
    {
        Name = "Ruined Abbey",
        Seed = 6,
        Legend = new Legend("ruined-abbey")
            .Obstacle('F', "front", width: 4, depth: 3, light: Lights.Frost)
            .Obstacle('A', "arcade", width: 2, depth: 1)
            .Obstacle('C', "column")
            .Obstacle('M', "monk")
            .Obstacle('B', "bell")
            .Obstacle('R', "rubble")
            .Dressing('g', "glass")
            .Dressing('p', "psalter")
            .Dressing('w', "weeds"),
        Start = new(
            "................",
            "......%...++++..",
            ".w.A+....w++++..",
            "...g.i....F+++..",
            "...........::g..",
            "................",
            "................",
            "..~.C...p..B....",
            ".%w..w.*..w...C.",
            ".R.............."),
        Roads =
        [
            new(Sway: 0, Paving: 0.8f, (3, 99), (197, 99)),
            new(Sway: 0, Paving: 0.7f, (100, 99), (100, 197)),
            new(Sway: 0, Paving: 0.6f, (66, 3), (66, 160), (150, 160), (150, 40), (66, 40)),
            new(Sway: 2, Paving: 0.2f, (66, 140), (3, 150)),
            new(Sway: 2, Paving: 0.2f, (150, 60), (197, 52)),
        ],
        Landmark = new(
            "...++++...",
            "...++++...",
            "R..F+++..M",
            "..g.::.g..",
            "....::....",
            "C...::...C",
            ".w..::.p..",
            "....::..%.",
            "C..i::...R"),
        Sights =
        [
            new(
                "C..C..R",
                ".w.g.%.",
                "..p...w"),
            new(
                "A+..A+",
                "g.%..g",
                "..w..."),
            new(
                "C..C",
                "::::",
                ".::g",
                "C..R"),
            new(
                ".:::.",
                "i:M:i",
                ".:p:."),
            new(
                "B..w",
                ".~..",
                "w..R"),
            new(
                "###..",
                ".x..w",
                "..*.."),
            new(
                "%w.C",
                ".~..",
                "A+.g"),
        ],
        Strays = "CCCRRM",
        Litter = "wwwwggpx",
        Outskirts = "RRRCCM",
        Pools = 0.02f,
        Weather = Weather.Rain,
    };
}
