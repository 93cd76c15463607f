namespace Wrelkin.Content;

/// <summary>Map 9: the courts of the keep, with fire under the floor.</summary>
internal static class BlackCitadel
{
    public static MapDesign Design { get; } = new()
    {
        Name = "Black Citadel",
        Seed = 9,
        Legend = new Legend("black-citadel")
            .Obstacle('K', "keep", width: 4, depth: 3, light: Lights.Furnace)
            .Obstacle('G', "gargoyle")
            .Obstacle('F', "brazier", light: Lights.Amber)
            .Obstacle('B', "banner")
            .Obstacle('S', "shards", light: Lights.Furnace)
            .Dressing('c', "chain")
            .Dressing('h', "helm")
            .Dressing('o', "sigil"),
        Start = new(
            "................",
            "......++++......",
            "......++++......",
            "...B..K+++..B...",
            "...x...::....c..",
            "................",
            "................",
            "..~.............",
            "..G..F....F..G..",
            "....h.......~...",
            "................",
            "................"),
        Roads =
        [
            new(Sway: 0, Paving: 1, (3, 100), (197, 100)),
            new(Sway: 0, Paving: 1, (100, 100), (100, 3)),
            new(Sway: 0, Paving: 1, (100, 150), (100, 197)),
            new(Sway: 0, Paving: 0.9f, (100, 40), (160, 40), (160, 150), (40, 150), (40, 40), (100, 40)),
        ],
        Landmark = new(
            "...++++...",
            "...++++...",
            "B..K+++..B",
            "....::....",
            ".c..::..x.",
            "G...::...G",
            "....::....",
            "....o....."),
        Sights =
        [
            new(
                "F...F",
                ".....",
                "..o..",
                ".....",
                "x...i"),
            new(
                "G..G",
                "::::",
                ".::c"),
            new(
                "S.~.",
                "....",
                "~..S"),
            new(
                "###.",
                "h.xc",
                ".*.."),
            new(
                ".:::.",
                "h:B:x",
                ".:::."),
            new(
                "S..%",
                ".~.c"),
        ],
        Strays = "SSSGFB",
        Litter = "xxcchh",
        Outskirts = "SSSSG",
        Pools = 0.02f,
        Weather = Weather.Embers,
    };
}
