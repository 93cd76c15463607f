namespace Wrelkin.Content;

/// <summary>Map 8: dunes, and what is left of the beasts that crossed them.</summary>
internal static class BoneDesert
{
    public static MapDesign Design { get; } = new()
    {
        Name = "Bone Desert",
        Seed = 8,
        Legend = new Legend("bone-desert")
            .Obstacle('D', "dragon", width: 4, depth: 2, light: Lights.Amber)
            .Obstacle('R', "ribs", width: 2, depth: 1)
            .Obstacle('S', "skull")
            .Obstacle('C', "cactus")
            .Obstacle('O', "obelisk")
            .Dressing('s', "scrub")
            .Dressing('v', "spine"),
        Start = new(
            "C........%......",
            ".s....v.........",
            "...O.....++++...",
            "..::s....D+++.s.",
            "..::.......x....",
            "................",
            ".~..............",
            "...s..*....v..C.",
            "...S.x...R+..s..",
            ".......%........"),
        Roads =
        [
            new(Sway: 5, Paving: 0.1f, (3, 120), (52, 84), (86, 98), (114, 98), (156, 116), (197, 90)),
            new(Sway: 5, Paving: 0.06f, (52, 84), (70, 36), (140, 30), (156, 116), (130, 166), (56, 160), (52, 84)),
        ],
        Landmark = new(
            "++++.........",
            "D+++..R+..R+.",
            ".x..v...s..v.",
            "...s..%....x."),
        Sights =
        [
            new(
                "R+..S",
                ".v.x.",
                "s.%.."),
            new(
                ".:::.",
                "s:O:.",
                ".:::x"),
            new(
                "C..s",
                ".%..",
                "s..C"),
            new(
                "##.s.",
                "..*..",
                "x...C"),
            new(
                ".x.v",
                "S.~.",
                ".v.x"),
            new(
                "O..O",
                "::::",
                ".:x."),
        ],
        Strays = "CCCSS#",
        Litter = "sssvvxx",
        Outskirts = "##CCS",
        Pools = 0.012f,
        Weather = Weather.Sand,
    };
}
