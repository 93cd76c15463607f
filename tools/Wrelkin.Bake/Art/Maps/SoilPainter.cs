/*
 * Holds the floor of each of the nine maps as a Soil: a map name with one delegate for the ground
 * and one for each kind of decal. Pictures flattens the nine Soils into one sequence, and the
 * delegates run only when a picture is painted. Trodden, Overgrown and Gravel build delegates
 * shared by several maps, with the colours captured. Within a Ground chain and within a decal,
 * order matters: later calls paint over earlier ones. The map name forms the picture paths and,
 * through the sum of its letters, the random seed, so renaming a map also changes its art.
 */
namespace Wrelkin.Bake;

/// <summary>The floors of the nine maps. They stay dark and low in contrast, so that whatever moves stands out.</summary>
public sealed class SoilPainter : IPainter
{
    /// <summary>
    /// The darker blades go down before the lighter ones, which leaves the lighter growth on top.
    /// The flagstone, 30 by 21, is smaller than the 36 by 27 lattice, so earth shows between
    /// stones.
    /// </summary>
    private static readonly Soil Churchyard = new("churchyard")
    {
        Ground = ground => ground.Fill(0x283a41)
            .Wash(0x1f2d39, 0.7f, 240, 0.45f, 7)
            .Wash(0x324e47, 0.6f, 144, 0.4f, 14)
            .Scatter(500, mark => mark.Dab(0x314c48, 12, 0.3f))
            .Scatter(700, mark => mark.Blades(0x1b2831, 9, 3, 0.45f))
            .Scatter(600, mark => mark.Blades(0x3f6152, 9, 3, 0.5f))
            .Scatter(22, mark => mark.Pebble(0x404b58, 4)),
        Trail = Trodden(0x3f3b47, 0x514e65),
        Stone = mark => mark.Flag(0x494e65, 30, 21, 6),
        Patch = Overgrown(0x395a48, mark => mark.Blades(0x4d7658, 11, 3, 0.8f)),
        Pool = mark => mark.Pool(0x262934, 0x2d3f5a, 0x7088b8, 66, 32),
        Tuft = mark => mark.Tuft(0x507b60, 17),
    };

    /// <summary>
    /// Cracks come first so that the leaves hide parts of them, and the 160 brighter leaves come
    /// last so that the 900 dull ones don't bury them. Tuft strews five leaves, as nothing grows
    /// here.
    /// </summary>
    private static readonly Soil DeadWood = new("dead-wood")
    {
        Ground = ground => ground.Fill(0x372a33)
            .Wash(0x282130, 0.8f, 240, 0.45f, 7)
            .Wash(0x483434, 0.6f, 120, 0.4f, 14)
            .Scatter(90, mark => mark.Crack(0x1d1520, 44, 0.5f))
            .Scatter(900, mark => mark.Leaf(0x513734, 13, 0.6f))
            .Scatter(160, mark => mark.Leaf(0x6d4432, 13, 0.8f)),
        Trail = Trodden(0x4a3631, 0x634d45),
        Stone = mark => mark.Pebble(0x60555f, 13),
        Patch = Overgrown(0x5d372d, mark => mark.Leaf(0x8c5034, 14)),
        Pool = mark => mark.Pool(0x211923, 0x322a4b, 0x7a68a8, 70, 34),
        Tuft = mark => mark.Strew(5, 18, 12, leaf => leaf.Leaf(0x86502c, 14)),
    };

    /// <summary>
    /// The stubble stands in courses, one clump to a place, with Strew shifting it off the exact
    /// lattice. The wash that follows must stay after the courses: it covers parts of the rows and
    /// breaks up their regularity.
    /// </summary>
    private static readonly Soil StubbleFields = new("stubble-fields")
    {
        Ground = ground => ground.Fill(0x42382a)
            .Wash(0x342c29, 0.8f, 240, 0.45f, 7)
            .Wash(0x51462d, 0.7f, 144, 0.4f, 16)
            .Scatter(600, mark => mark.Dab(0x2b2422, 9, 0.3f))
            .Courses(40, 48, mark => mark.Strew(1, 9, 7, clump => clump.Stubble(0x7a693a, 0x2b2422)))
            .Wash(0x3c3229, 0.9f, 180, 0.3f, 10)
            .Scatter(260, mark => mark.Crack(0x806e3e, 13, 0.45f))
            .Scatter(120, mark => mark.Pebble(0x4a3e30, 4)),
        Trail = Trodden(0x4a3d32, 0x5a4e44),
        Stone = mark => mark.Pebble(0x595049, 13),
        Patch = Overgrown(0x3d4228, mark => mark.Blades(0x585e32, 12, 3, 0.9f)),
        Pool = mark => mark.Pool(0x281f1c, 0x3a3644, 0xb89868, 72, 28),
        Tuft = mark => mark.Tuft(0x7d6a3a, 19),
    };

    /// <summary>
    /// The ridges are painted straight onto the fill, before both washes, so the washes overlay
    /// them and they stay clear only where the washes are thin. Blades come last and stand on top.
    /// </summary>
    private static readonly Soil Marsh = new("marsh")
    {
        Ground = ground => ground.Fill(0x183338)
            .Scatter(150, mark => mark.Ridge(0x39696b, 0x122931, 50, 3.5f, 0.6f, 2))
            .Wash(0x223329, 0.9f, 180, 0.5f, 60, squash: 2)
            .Wash(0x32492e, 0.75f, 120, 0.33f, 40, squash: 2)
            .Scatter(130, mark => mark.Strew(7, 14, 7, weed => weed.Dab(0x47693f, 3, 0.6f)))
            .Scatter(200, mark => mark.Blades(0x3f6239, 13, 3, 0.6f)),
        Trail = Trodden(0x3b3f33, 0x4e553f),
        Stone = mark => mark.Plank(0x5a513d, 37, 23),
        Patch = Overgrown(0x3e5933, mark => mark.Blades(0x5e7f42, 14, 3, 0.9f)),
        Pool = mark => mark.Pool(0x364931, 0x1c474c, 0x5aa098, 108, 62),
        Tuft = mark => mark.Tuft(0x688e49, 24),
    };

    /// <summary>
    /// Flags of 56 by 32 on courses of 60 by 36 leave a joint of 4 both ways, where the dark fill
    /// shows. The washes follow so that stains run across stones and joints alike. Trail is the
    /// bare patch of Trodden, in the same size but without its pebbles.
    /// </summary>
    private static readonly Soil Catacombs = new("catacombs")
    {
        Ground = ground => ground.Fill(0x221b21)
            .Courses(60, 36, mark => mark.Flag(0x3f353a, 56, 32, 4))
            .Wash(0x1f1821, 0.5f, 240, 0.45f, 6)
            .Wash(0x483d3b, 0.75f, 144, 0.25f, 12)
            .Scatter(700, mark => mark.Dab(0x1f181f, 3, 0.3f))
            .Scatter(60, mark => mark.Pebble(0x574c49, 3.5f)),
        Trail = mark => mark.Patch(0x271f25, 92, 78, 0.85f),
        Stone = mark => mark.Flag(0x53403d, 32, 23, 3),
        Patch = Overgrown(0x514741, mark => mark.Pebble(0x675b53, 3.5f)),
        Pool = mark => mark.Pool(0x1f1f1f, 0x254236, 0x62c088, 62, 32),
        Tuft = Gravel(0x6a5d5c),
    };

    /// <summary>
    /// Both Courses calls use 90 by 72, so the weeds keep the rhythm of the flags; change the two
    /// together. The weeds come last, or the washes and specks would dull them.
    /// </summary>
    private static readonly Soil RuinedAbbey = new("ruined-abbey")
    {
        Ground = ground => ground.Fill(0x1f282d)
            .Courses(90, 72, mark => mark.Flag(0x383e51, 85, 67, 6))
            .Wash(0x1f2438, 0.5f, 240, 0.45f, 6)
            .Wash(0x4c5572, 0.3f, 72, 0.3f, 14, squash: 2.5f)
            .Wash(0x2b3f3a, 0.9f, 144, 0.22f, 26)
            .Scatter(600, mark => mark.Dab(0x1f2436, 3, 0.3f))
            .Courses(90, 72, mark => mark.Strew(1, 44, 40, weeds => weeds.Blades(0x3b5a47, 9, 3, 0.7f))),
        Trail = mark => mark.Patch(0x222631, 92, 78, 0.85f),
        Stone = mark => mark.Flag(0x4c4c60, 32, 23, 2.5f),
        Patch = Overgrown(0x2f4a3f, mark => mark.Blades(0x476e53, 12, 3, 0.9f)),
        Pool = mark => mark.Pool(0x1f2436, 0x36476c, 0x90a8e0, 84, 40),
        Tuft = mark => mark.Tuft(0x486e55, 16),
    };

    /// <summary>
    /// Light specks and a few dark pebbles go on after the ridges, or the broad ridges would cover
    /// them. This is the one pool drawn with frozen set.
    /// </summary>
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
        Pool = mark => mark.Pool(0x7088b0, 0x3a6488, 0xb0e0f8, 100, 54, frozen: true),
        Tuft = mark => mark.Tuft(0x2f3a52, 14),
    };

    /// <summary>
    /// The ripples lie under both layers of grains, dark first and then light, so the sand looks
    /// continuous across them.
    /// </summary>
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
            // A dried waterhole: clay curled into plates, paler where they lift, with dark cracks between.
            mark.Patch(0x3a2a30, 124, 76, 0.8f);
            // The plates spread over 104 by 58 inside a patch of 124 by 76, which leaves a dark
            // rim round them. They must follow the patch, which would otherwise cover them.
            mark.Plates(0x6a5546, 104, 58, 24, 18);
        },
        Tuft = Gravel(0x8c7c66),
    };

    /// <summary>
    /// The red wash comes before the hexagons, which cover it except in their joints. Rows step 45
    /// though a hexagon is 56 high, as in a honeycomb, where the step is three quarters of a cell:
    /// 0.75 * 60 = 45. The sizes 68 and 56 are then 4 less than the cell's 72 and 60.
    /// </summary>
    private static readonly Soil BlackCitadel = new("black-citadel")
    {
        Ground = ground => ground.Fill(0x150f1e)
            .Wash(0x842125, 0.9f, 180, 0.25f, 9)
            .Courses(72, 45, mark => mark.Hexagon(0x2e2840, 68, 56))
            .Wash(0x161226, 0.5f, 240, 0.45f, 6)
            .Wash(0x463c5a, 0.3f, 72, 0.3f, 12)
            .Scatter(400, mark => mark.Dab(0x140f1e, 3, 0.35f)),
        Trail = mark => mark.Patch(0x1a111e, 92, 78, 0.85f),
        Stone = mark => mark.Flag(0x482d41, 33, 24, 2),
        Patch = Overgrown(0x403a48, mark => mark.Dab(0x715d64, 2.5f, 0.7f)),
        Pool = mark => mark.Fissure(100),
        Tuft = Gravel(0x504666),
    };

    /// <summary>
    /// A new Soil has to be added to this array as well, or it compiles and is never baked. Nine
    /// maps of six pictures each give 54.
    /// </summary>
    public IEnumerable<Picture> Pictures() =>
        new[] { Churchyard, DeadWood, StubbleFields, Marsh, Catacombs, RuinedAbbey, SnowyPass, BoneDesert, BlackCitadel }
            .SelectMany(soil => soil.Pictures());

    /// <summary>
    /// Returns a delegate, so the colours are fixed once while the pebbles fall anew for each
    /// frame's Marks.
    /// </summary>
    private static Action<Marks> Trodden(uint earth, uint grit) => mark =>
    {
        // The patch, 92 by 78, stays just inside half of the 200 by 170 trail picture, so its rim
        // isn't cut off.
        mark.Patch(earth, 92, 78, 0.85f);
        mark.Strew(7, 60, 50, stones => stones.Pebble(grit, 4));
    };

    /// <summary>
    /// The caller supplies a single piece of growth, and Strew repeats it.
    /// </summary>
    private static Action<Marks> Overgrown(uint colour, Action<Marks> growth) => mark =>
    {
        // The growth spreads over 124 by 76, less than the patch's 150 by 98, so it thins out
        // before the patch ends.
        mark.Patch(colour, 150, 98, 0.6f);
        mark.Strew(90, 124, 76, growth);
    };

    /// <summary>
    /// Stands in for a tuft on maps where no grass grows.
    /// </summary>
    private static Action<Marks> Gravel(uint colour) => mark => mark.Strew(4, 18, 11, stones => stones.Pebble(colour, 6));
}
