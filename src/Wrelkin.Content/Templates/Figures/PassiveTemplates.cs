namespace Wrelkin.Content;

/// <summary>The garlic aura, the guardian and the comets.</summary>
public static class PassiveTemplates
{
    /// <summary>At scale 1.</summary>
    private const float GarlicRadius = 2;

    private static readonly Template GarlicPulse = new("Garlic Pulse", o =>
        o.AddShockwave(Particles.Energy, Particles.Energy, GarlicRadius));

    public static Template Garlic { get; } = new("Garlic", o =>
    {
        o.Layer = Layers.Areas;
        o.Add(new SpriteRenderer { Layer = DrawLayer.GroundEffects, Glow = 0.6f });
        o.Add(new CodeAnimation(
            Clips.Loop("Idle", "effects/garlic/idle", 0.08f), Clips.Held("Damage", "effects/garlic/damage", 0.06f)));
        o.Add(new CircleCollider(GarlicRadius));
        o.Add(new Garlic { pulse = GarlicPulse });
    });

    public static Template Guardian { get; } = new("Guardian", o =>
    {
        // It flies at the height of the mage's hat, over a spot just behind the mage.
        o.Layer = Layers.Areas;
        o.Add(new SpriteRenderer { SortOffset = -1.4f });
        o.Add(new CodeAnimation(Clips.Loop("Fly", "mages/guardian/fly", 0.14f)));
        o.Add(new ParticleSystem(Particles.Motes.In(Particles.Nature) with { Spread = new(0.4f), Gravity = new(0, -1.2f) }));
        o.Add(new CircleCollider(8));
        o.Add(new Guardian { shot = ShotTemplates.GuardianShot, deltaFromPlayer = new(-1.3f, 1.3f) });
    });

    public static Template Comets { get; } = new("Comets", o =>
    {
        o.Add(new CometPassive());
        o.AddComet(angle: 0);
        o.AddComet(angle: 180);
    });

    public static Template GarlicIcon { get; } = Icon("Garlic Icon", "icons/garlic");

    public static Template GuardianIcon { get; } = Icon("Guardian Icon", "icons/gaurdian");

    public static Template CometsIcon { get; } = Icon("Comets Icon", "icons/comets");

    private static void AddComet(this SceneObject parent, float angle) => parent.AddChild("Comet", o =>
    {
        o.Layer = Layers.PlayerShots;
        o.AddEffect(Clips.Loop("Main", "effects/comet", 0.05f)).Scale = new(0.85f);
        o.AddGlow(Particles.Fire with { A = 0.25f }, new(3));
        o.Add(new ParticleSystem(Particles.Motes.In(Particles.Fire) with { Rate = 14, Spread = new(0.35f) }) { Order = -1 });
        o.Add(new CircleCollider(0.42f));
        o.Add(new Comet { angle = angle });
    });

    /// <summary>96 canvas pixels square, centred on its parent.</summary>
    private static Template Icon(string name, string sprite) => new(name, o => o.Showing(sprite, new(0, 0, 96, 96)));
}
