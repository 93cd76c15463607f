namespace Wrelkin.Bake;

/// <summary>The floors of the nine maps. They stay dark and low in contrast, so that whatever moves stands out.</summary>
public sealed class SoilPainter : IPainter
{
    private static readonly Soil Churchyard = new("churchyard")
    {
        Ground = ground => ground.Fill(0x24343a)
            .Wash(0x1c2833, 0.7f, 240, 0.45f, 7)
            .Wash(0x2d463f, 0.6f, 144, 0.4f, 14)
            .Scatter(500, mark => mark.Dab(0x2c4440, 12, 0.3f))
            .Scatter(700, mark => mark.Blades(0x18242c, 9, 3, 0.45f))
            .Scatter(600, mark => mark.Blades(0x385749, 9, 3, 0.5f))
            .Scatter(22, mark => mark.Pebble(0x39434f, 4)),
        Trail = Trodden(0x38353f, 0x48465a),
        Stone = mark => mark.Flag(0x41465a, 30, 21, 6),
        Patch = Overgrown(0x335040, mark => mark.Blades(0x45694f, 11, 3, 0.8f)),
        Pool = mark => mark.Pool(0x22252e, 0x283850, 0x7088b8, 66, 32),
        Tuft = mark => mark.Tuft(0x476e56, 17),
    };

    private static readonly Soil DeadWood = new("dead-wood")
    {
        Ground = ground => ground.Fill(0x2c2229)
            .Wash(0x201a26, 0.8f, 240, 0.45f, 7)
            .Wash(0x3a2a2a, 0.6f, 120, 0.4f, 14)
            .Scatter(90, mark => mark.Crack(0x17111a, 44, 0.5f))
            .Scatter(900, mark => mark.Leaf(0x412c2a, 13, 0.6f))
            .Scatter(160, mark => mark.Leaf(0x573628, 13, 0.8f)),
        Trail = Trodden(0x41353a, 0x504448),
        Stone = mark => mark.Pebble(0x4d444c, 13),
        Patch = Overgrown(0x4a2c24, mark => mark.Leaf(0x70402a, 14)),
        Pool = mark => mark.Pool(0x1a141c, 0x28223c, 0x7a68a8, 70, 34),
        Tuft = mark => mark.Strew(5, 18, 12, leaf => leaf.Leaf(0x86502c, 14)),
    };

    private static readonly Soil StubbleFields = new("stubble-fields")
    {
        Ground = ground => ground.Fill(0x3a3226)
            .Wash(0x2c2724, 0.7f, 240, 0.45f, 7)
            .Wash(0x453c28, 0.6f, 144, 0.4f, 12)
            .Courses(90, 36, mark => mark.Ridge(0x4d422e, 0x211b1c, 220, 13, 0.42f, 4))
            .Courses(15, 36, mark => mark.Strew(1, 5, 3, stalks => stalks.Blades(0x62532f, 10, 2, 0.7f)))
            .Scatter(200, mark => mark.Pebble(0x3f3429, 3.5f))
            .Wash(0x302a24, 0.6f, 180, 0.25f, 8),
        Trail = Trodden(0x4a3d32, 0x5a4e44),
        Stone = mark => mark.Pebble(0x595049, 13),
        Patch = Overgrown(0x3d4228, mark => mark.Blades(0x585e32, 12, 3, 0.9f)),
        Pool = mark => mark.Pool(0x281f1c, 0x3a3644, 0xb89868, 72, 28),
        Tuft = mark => mark.Tuft(0x7d6a3a, 19),
    };

    private static readonly Soil Marsh = new("marsh")
    {
        Ground = ground => ground.Fill(0x142a2e)
            .Scatter(150, mark => mark.Ridge(0x2f5658, 0x0f2228, 50, 3.5f, 0.6f, 2))
            .Wash(0x1c2a22, 0.9f, 180, 0.5f, 60, squash: 2)
            .Wash(0x293c26, 0.75f, 120, 0.33f, 40, squash: 2)
            .Scatter(130, mark => mark.Strew(7, 14, 7, weed => weed.Dab(0x3a5634, 3, 0.6f)))
            .Scatter(200, mark => mark.Blades(0x34502f, 13, 3, 0.6f)),
        Trail = Trodden(0x30342a, 0x404634),
        Stone = mark => mark.Plank(0x4a4232, 37, 23),
        Patch = Overgrown(0x33492a, mark => mark.Blades(0x4d6836, 14, 3, 0.9f)),
        Pool = mark => mark.Pool(0x2c3c28, 0x173a3e, 0x5aa098, 108, 62),
        Tuft = mark => mark.Tuft(0x55743c, 24),
    };

    private static readonly Soil Catacombs = new("catacombs")
    {
        Ground = ground => ground.Fill(0x1d171c)
            .Courses(60, 36, mark => mark.Flag(0x352d31, 56, 32, 4))
            .Wash(0x1a141c, 0.5f, 240, 0.45f, 6)
            .Wash(0x3d3432, 0.75f, 144, 0.25f, 12)
            .Scatter(700, mark => mark.Dab(0x1a141a, 3, 0.3f))
            .Scatter(60, mark => mark.Pebble(0x4a403e, 3.5f)),
        Trail = mark => mark.Patch(0x211a1f, 92, 78, 0.85f),
        Stone = mark => mark.Flag(0x463634, 32, 23, 3),
        Patch = Overgrown(0x453c37, mark => mark.Pebble(0x574d46, 3.5f)),
        Pool = mark => mark.Pool(0x1a1a1a, 0x1f382e, 0x62c088, 62, 32),
        Tuft = Gravel(0x5a4f4e),
    };

    private static readonly Soil RuinedAbbey = new("ruined-abbey")
    {
        Ground = ground => ground.Fill(0x1c2428)
            .Courses(90, 72, mark => mark.Flag(0x323748, 85, 67, 6))
            .Wash(0x1c2032, 0.5f, 240, 0.45f, 6)
            .Wash(0x444c66, 0.3f, 72, 0.3f, 14, squash: 2.5f)
            .Wash(0x263834, 0.9f, 144, 0.22f, 26)
            .Scatter(600, mark => mark.Dab(0x1c2030, 3, 0.3f))
            .Courses(90, 72, mark => mark.Strew(1, 44, 40, weeds => weeds.Blades(0x35503f, 9, 3, 0.7f))),
        Trail = mark => mark.Patch(0x1e222c, 92, 78, 0.85f),
        Stone = mark => mark.Flag(0x444456, 32, 23, 2.5f),
        Patch = Overgrown(0x2a4238, mark => mark.Blades(0x3f624a, 12, 3, 0.9f)),
        Pool = mark => mark.Pool(0x1c2030, 0x303f60, 0x90a8e0, 84, 40),
        Tuft = mark => mark.Tuft(0x40624c, 16),
    };

    private static readonly Soil SnowyPass = new("snowy-pass")
    {
        Ground = ground => ground.Fill(0x4a5a7e)
            .Wash(0x3d4a70, 0.8f, 240, 0.45f, 7, squash: 2)
            .Wash(0x566a90, 0.6f, 180, 0.4f, 22, squash: 2.5f)
            .Scatter(70, mark => mark.Ridge(0x687ea4, 0x39456a, 170, 13, 0.4f, 16))
            .Scatter(300, mark => mark.Dab(0xb0c8ec, 1.5f, 0.5f))
            .Scatter(12, mark => mark.Pebble(0x39425e, 5)),
        Trail = Trodden(0x3a4463, 0x4c5676),
        Stone = mark => mark.Pebble(0x4c5472, 14),
        Patch = Overgrown(0x647a9f, mark => mark.Dab(0xa4bce0, 2, 0.7f)),
        Pool = mark => mark.Pool(0x7088b0, 0x3a6488, 0xb0e0f8, 100, 54),
        Tuft = mark => mark.Tuft(0x2f3a52, 14),
    };

    private static readonly Soil BoneDesert = new("bone-desert")
    {
        Ground = ground => ground.Fill(0x58453f)
            .Wash(0x463640, 0.8f, 360, 0.45f, 7)
            .Wash(0x655043, 0.6f, 240, 0.4f, 10)
            .Scatter(26, mark => mark.Ripples(0x7a624c, 0x3e2f3a))
            .Scatter(1400, mark => mark.Dab(0x35282e, 1.6f, 0.35f))
            .Scatter(900, mark => mark.Dab(0x94795c, 1.4f, 0.35f))
            .Scatter(26, mark => mark.Pebble(0x664a40, 4)),
        Trail = Trodden(0x463638, 0x5c4a44),
        Stone = mark => mark.Flag(0x6a5040, 30, 21, 5),
        Patch = Overgrown(0x6d5240, mark => mark.Dab(0x8a7058, 2.5f, 0.7f)),
        Pool = mark =>
        {
            mark.Patch(0x6a574e, 120, 72, 0.85f);
            mark.Strew(34, 66, 36, mud => mud.Crack(0x33222a, 40, 0.6f));
        },
        Tuft = Gravel(0x8c7c66),
    };

    private static readonly Soil BlackCitadel = new("black-citadel")
    {
        Ground = ground => ground.Fill(0x110c18)
            .Wash(0x6a1a1e, 0.9f, 180, 0.25f, 9)
            .Courses(72, 45, mark => mark.Hexagon(0x252033, 68, 56))
            .Wash(0x120e1e, 0.5f, 240, 0.45f, 6)
            .Wash(0x383048, 0.3f, 72, 0.3f, 12)
            .Scatter(400, mark => mark.Dab(0x100c18, 3, 0.35f)),
        Trail = mark => mark.Patch(0x150e18, 92, 78, 0.85f),
        Stone = mark => mark.Flag(0x3a2434, 33, 24, 2),
        Patch = Overgrown(0x332e3a, mark => mark.Dab(0x5a4a50, 2.5f, 0.7f)),
        Pool = mark => mark.Fissure(100),
        Tuft = Gravel(0x403852),
    };

    public IEnumerable<Picture> Pictures() =>
        new[] { Churchyard, DeadWood, StubbleFields, Marsh, Catacombs, RuinedAbbey, SnowyPass, BoneDesert, BlackCitadel }
            .SelectMany(soil => soil.Pictures());

    private static Action<Marks> Trodden(uint earth, uint grit) => mark =>
    {
        mark.Patch(earth, 92, 78, 0.85f);
        mark.Strew(7, 60, 50, stones => stones.Pebble(grit, 4));
    };

    private static Action<Marks> Overgrown(uint colour, Action<Marks> growth) => mark =>
    {
        mark.Patch(colour, 150, 98, 0.6f);
        mark.Strew(90, 124, 76, growth);
    };

    private static Action<Marks> Gravel(uint colour) => mark => mark.Strew(4, 18, 11, stones => stones.Pebble(colour, 6));
}
