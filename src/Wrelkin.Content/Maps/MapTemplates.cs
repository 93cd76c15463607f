/*
 * Defines the templates for a whole map and for a campfire. Map gives its object the terrain and
 * pickup components, then passes it to MapComposer, whose canvas adds a Campfire child wherever a
 * set piece has its sign.
 */
namespace Wrelkin.Content;

/// <summary>The maps, and what burns on them.</summary>
public static class MapTemplates
{
    /// <summary>
    /// Begins and ends at 0.8, so that repeating it makes no jump.
    /// </summary>
    private static readonly Curve Flicker =
        Curve.Smooth((0, 0.8f), (0.2f, 1), (0.5f, 0.72f), (0.7f, 0.92f), (1.1f, 0.68f), (1.3f, 0.8f));

    public static Template Campfire { get; } = new("Campfire", o =>
    {
        o.Add(new SpriteRenderer { Sprite = Assets.Sprite("maps/props/campfire"), Layer = DrawLayer.Decals });
        o.Add(new Campfire { curve = Flicker });
        o.AddChild("Flames", flames =>
        {
            flames.Add(new SpriteRenderer());
            flames.Add(new CodeAnimation(Clips.Loop("Burn", "maps/props/flames/burn", 0.08f)));
        });
        o.AddChild("Overlay", overlay => overlay.Add(
            new SpriteRenderer { Sprite = Assets.Sprite("maps/firelight"), Layer = DrawLayer.GroundEffects, Glow = 1 }));
    });

    /// <summary>The object that a level names "Grid", with pickups scattered over it.</summary>
    public static Template Map(MapDesign design, params CollectableFiller.Item[] scattered) => new(design.Name, o =>
    {
        o.Add(new TerrainMap());
        o.Add(new CollectableFiller { items = scattered });
        MapComposer.Compose(design, o);
    });
}
