namespace Wrelkin.Content;

/// <summary>Map 3: furrows after the harvest, between straight cart tracks.</summary>
internal static class StubbleFields
{
    public static MapDesign Design { get; } = new()
    {
        Name = "Stubble Fields",
        Seed = 3,
        Legend = new Legend("stubble-fields")
            .Obstacle('W', "windmill", width: 3, depth: 2, light: Lights.Amber)
            .Obstacle('H', "haystack")
            .Obstacle('S', "stooks")
            .Obstacle('K', "scarecrow")
            .Obstacle('P', "pumpkin", light: Lights.Amber)
            .Obstacle('C', "cart", width: 2, depth: 1)
            .Dressing('g', "gourds")
            .Dressing('w', "wheat")
            .Dressing('o', "wheel"),
        Start = new(
            "......w.........",
            "......ww...w....",
            "..+++.w...S..K..",
            "..W++o....wwg.g.",
            "...,.........g..",
            "................",
            "................",
            ".%..w..*...P....",
            "...C+.w..%g.g...",
            "..............H."),
        Roads =
        [
            new(Sway: 1, Paving: 0.03f, (3, 98), (100, 98), (197, 102)),
            new(Sway: 1, Paving: 0.03f, (100, 98), (102, 197)),
            new(Sway: 1, Paving: 0.03f, (116, 98), (118, 3)),
            new(Sway: 1, Paving: 0, (3, 44), (197, 48)),
            new(Sway: 1, Paving: 0, (3, 152), (197, 148)),
            new(Sway: 1, Paving: 0, (46, 3), (50, 197)),
            new(Sway: 1, Paving: 0, (160, 3), (156, 197)),
        ],
        Landmark = new(
            "H..+++...",
            "...W++..S",
            ".w.,,o...",
            "C+.,,.w..",
            "...,,.g.P"),
        Sights =
        [
            new(
                "S..S..S",
                "w.w.ww.",
                ".w..w.w"),
            new(
                "g.g.g",
                ".gKg.",
                "g%g.g"),
            new(
                "H..%.",
                "...H.",
                "wo..."),
            new(
                "C+.o.",
                "...*.",
                "w...w"),
            new(
                "##w.",
                "...%",
                "g.gP"),
            new(
                "wwww",
                "wwww",
                "wwww"),
        ],
        Strays = "HHSSKP",
        Litter = "wwwwggox",
        Outskirts = "HHSSS",
        Border = "#######H",
        Weather = () => Weather.Dust(0xf0d890),
    };
}
