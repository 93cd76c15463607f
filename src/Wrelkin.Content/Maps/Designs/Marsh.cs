namespace Wrelkin.Content;

/// <summary>Map 4: black water, willows and a boardwalk.</summary>
internal static class Marsh
{
    public static MapDesign Design { get; } = new()
    {
        Name = "Marsh",
        Seed = 4,
        Legend = new Legend("marsh")
            .Obstacle('H', "hut", width: 3, depth: 2, light: Lights.Witch)
            .Obstacle('W', "willow")
            .Obstacle('C', "cypress")
            .Obstacle('I', "idol", light: Lights.Witch)
            .Obstacle('R', "reeds")
            .Obstacle('B', "boat", width: 2, depth: 1, light: Lights.Witch)
            .Dressing('c', "cattails")
            .Dressing('l', "lilies")
            .Dressing('f', "frog"),
        Start = new(
            ".......c........",
            "c....~l.........",
            "..W...l..c+++...",
            "...c......H++c..",
            ".l~........:....",
            "................",
            "................",
            "..c..~l....I....",
            "...B+.lf.c%c..~.",
            ".~l...........R."),
        Roads =
        [
            new(Sway: 2, Paving: 0.9f, (3, 70), (46, 76), (84, 98), (116, 99), (152, 128), (197, 124)),
            new(Sway: 2, Paving: 0.9f, (100, 99), (100, 114), (76, 152), (84, 197)),
            new(Sway: 2, Paving: 0.85f, (116, 99), (130, 56), (112, 3)),
            new(Sway: 4, Paving: 0,
                (46, 76), (36, 134), (76, 152), (140, 170), (152, 128), (172, 70), (130, 56), (70, 34), (46, 76)),
        ],
        Landmark = new(
            "W...c....",
            "...+++..R",
            ".~lH++c..",
            ".l..:..~l",
            "I...:..B+"),
        Sights =
        [
            new(
                "W.c..",
                ".~l..",
                ".lf.R"),
            new(
                "c.I.c",
                ".l~l.",
                "..i.."),
            new(
                "B+.c",
                "~l..",
                ".l.C"),
            new(
                "R.%.R",
                "c.~l.",
                ".cl.."),
            new(
                "C..W.",
                ".%...",
                "c.*.x"),
            new(
                ".l~.l",
                "~l.~.",
                ".cl.f"),
        ],
        Strays = "WWCCRR",
        Litter = "ccccllf",
        Outskirts = "WWWRC",
        Border = "#####R",
        Pools = 0.03f,
        Weather = () => Weather.Fireflies(0x90f0b0),
    };
}
