/*
 * Redraws existing SVG art through one colour matrix: the locked card from the card of the HUD,
 * and each grey icon from the icon of the same name.
 */
namespace Wrelkin.Bake;

/// <summary>Pictures turned to cold stone: the card of a locked skill, and the icon of a spell that is cooling down.</summary>
public sealed class DrainedPainter : IPainter
{
    /// <summary>
    /// Each output channel mixes red, green and blue in similar shares, so hue is nearly lost:
    /// white becomes 0.74, 0.73, 0.92, a bluish grey. The last row keeps alpha.
    /// </summary>
    private static readonly float[] Drain =
    [
        0.26f, 0.40f, 0.08f, 0, 0,
        0.22f, 0.43f, 0.08f, 0, 0,
        0.24f, 0.46f, 0.20f, 0, 0.02f,
        0, 0, 0, 1, 0,
    ];

    private static readonly string[] SpellIcons =
    [
        "grenade", "firecone", "firewall", "fireslide", "ring-of-fire", "energy-spider", "lightning", "shield", "blink",
        "bolt", "ice-wall", "blizzard", "ice-cone", "shards", "turret-totem", "tount-totem", "claws", "boomerang",
    ];

    public IEnumerable<Picture> Pictures() =>
    [
        Drained("menu/card-locked", "hud/card", Picture.Centred(296, 460)),
        .. SpellIcons.Select(icon => Drained($"icons/{icon}-grey", $"icons/{icon}", Picture.Centred(96, 96))),
    ];

    private static Picture Drained(string name, string source, SKRect bounds) => new(name, bounds, (canvas, frame) =>
    {
        using var filter = SKColorFilter.CreateColorMatrix(Drain);
        using var paint = new SKPaint { ColorFilter = filter };
        // The art is gathered in a layer because the filter acts when Restore lays the finished
        // layer down.
        canvas.SaveLayer(paint);
        frame.DrawSvg(canvas, source);
        canvas.Restore();
    })
    {
        Density = 1.25f,
    };
}
