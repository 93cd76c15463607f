namespace Wrelkin.Content;

/// <summary>Souls, gold, hearts and magnets.</summary>
public static class PickupTemplates
{
    /// <summary>It starts faster than the mage walks, and crosses a magnet's whole reach in about two seconds.</summary>
    private static readonly Curve Flight = Curve.Linear((0, 5), (0.4f, 14), (1.5f, 40));

    private static readonly Template SoulGlint = Glint(Palette.Cyan, sparks: 2);
    private static readonly Template GoldGlint = Glint(Palette.Gold, sparks: 6);
    private static readonly Template RedGlint = Glint(Palette.Crimson, sparks: 12);

    public static Template SmallSoul { get; } = Soul(1);

    public static Template Coin { get; } = Gold("Coin", "pickups/coin/spin", amount: 1);

    public static Template Purse { get; } = Gold("Purse", "pickups/purse/glitter", amount: 5);

    /// <summary>It keeps for half a minute, then trembles for five seconds and is gone.</summary>
    public static Template Heart { get; } = new("Heart", o => o.AddPickup(
        new Heart { speedCurve = Flight, passiveWiggle = true, wiggleTime = 30, timeToLive = 40, glint = RedGlint },
        "pickups/heart/beat"));

    public static Template Magnet { get; } = new("Magnet", o => o.AddPickup(
        new Magnet { speedCurve = Flight, passiveWiggle = true, glint = RedGlint }, "pickups/magnet/hum"));

    /// <summary>A soul whose size shows its worth.</summary>
    public static Template Soul(int experience)
    {
        string picture = "pickups/soul/" + experience switch { < 2 => "small", < 4 => "medium", < 10 => "large", _ => "great" };
        return new("Soul", o => o.AddPickup(
            new SoulItem { amount = experience, speedCurve = Flight, passiveWiggle = true, glint = SoulGlint }, picture));
    }

    private static Template Gold(string name, string clip, int amount) =>
        new(name, o => o.AddPickup(new Gold { amount = amount, speedCurve = Flight, glint = GoldGlint }, clip));

    private static void AddPickup(this SceneObject o, Collectable pickup, string picture)
    {
        (o.Tag, o.Layer) = (Names.COLLECTABLE, Layers.Collectable);
        var frames = Assets.Frames(picture);

        // The rare things, which are the animated ones, must not get buried under souls.
        bool isRare = frames.Length > 1;
        o.Add(new SpriteRenderer { Sprite = frames[0], Layer = DrawLayer.Pickups, Order = isRare ? 1 : 0 });
        if (isRare)
            o.Add(new CodeAnimation(Clips.Loop("Main", picture, 0.11f)));
        o.Add(new CircleCollider(0.25f));
        o.Add(pickup);
    }

    private static Template Glint(Color color, int sparks) => new("Glint", o =>
    {
        o.Add(new ParticleSystem(Particles.Flash.In(color) with { StartColor = color with { A = 0.6f } }));
        o.Add(new ParticleSystem(Particles.Sparks.In(color) with { Burst = sparks }) { RemovesItself = true });
    });
}
