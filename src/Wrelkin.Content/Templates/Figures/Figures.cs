namespace Wrelkin.Content;

/// <summary>The pieces that mages, units and bosses have in common.</summary>
public static class Figures
{
    /// <summary>From a figure's position down to its soles.</summary>
    public static Vector2 Soles { get; } = new(0, -0.5f);

    /// <summary>The share of a unit's height at which its hit body sits.</summary>
    private const float Chest = 0.44f;

    /// <summary>The length of "effects/bar/trough" inside its rim.</summary>
    private const float TroughLength = 0.8f;

    private static readonly Color KillingBlow = new(0.7f, 0.7f, 0.7f);

    public static SpriteRenderer AddFigure(this SceneObject o, params FrameAnimation.Animation[] clips)
    {
        var sprite = o.Add(new SpriteRenderer { Offset = Soles });
        o.Add(new CodeAnimation(clips));
        return sprite;
    }

    public static void AddFeet(this SceneObject o, float radius, Vector2? soles = null) =>
        o.Add(new CircleCollider(radius) { IsSolid = true, Offset = (soles ?? Soles) + new Vector2(0, 0.15f) });

    /// <summary>Everything of a unit but its behaviour: picture, feet, mover, hit body, bar and health.</summary>
    public static void AddUnit(this SceneObject o, UnitBuild build, params FrameAnimation.Animation[] clips)
    {
        (o.Tag, o.Layer) = (Names.ENEMY, Layers.Units);
        o.AddFigure(clips).Offset = build.Soles;
        o.Add(new RigidBody { Mass = build.Mass });
        if (build.Feet > 0)
            o.AddFeet(build.Feet, build.Soles);
        o.Add(new MoveController { dontPush = !build.CanBePushed });
        o.AddChild("Body", body =>
        {
            (body.Layer, body.LocalPosition) = (Layers.BulletBodies, build.Soles + new Vector2(0, build.Height * Chest));
            body.Add(new CircleCollider(build.Body));
        });
        o.Add(new Health
        {
            unitType = build.Type,
            HealthbarObject = o.AddHealthbar(build),
            DeathPrefab = build.Death,
            HasNoDrops = build.Soul == null,
            soulOdds = build.Soul == null ? [] : [new(build.Soul, build.SoulOdds)],
            doNotFreeze = !build.CanBeFrozen,
        });
    }

    /// <summary>A unit's fall: plays the clip, leaves one of the <paramref name="bones"/>, if any, and fades.</summary>
    public static Template Fall(string name, string clip, Template[] bones, float frameTime = 0.075f) => new(name, o =>
    {
        var sprite = o.AddFigure(Clips.Held("Death", clip, frameTime));
        o.Add(new Animator(new Motion("Blow", 0.16f, t =>
            sprite.SetColor(Names.OVERLAY, Color.Lerp(KillingBlow, Color.Black, t)))));
        var death = o.Add(new Death { bones = bones, createBones = bones.Length > 0 });
        o.Add(new FadeAfterAnimation { Seconds = 0.3f, Faded = death.Remove });
        o.Add(new ParticleSystem(Particles.Remains) { Order = -1 });
    });

    /// <summary>The dark bed of a bar of that length, centred on the object.</summary>
    internal static SpriteRenderer AddTrough(this SceneObject o, float length) => o.Add(new SpriteRenderer
    {
        Sprite = Assets.Sprite("effects/bar/trough"),
        Layer = DrawLayer.Overhead,
        Order = -2,
        Scale = new(length / TroughLength, 1),
    });

    /// <summary>A bar one unit long, centred on the object.</summary>
    internal static SpriteRenderer AddBarFill(this SceneObject o, Color color) => o.Add(new SpriteRenderer
    {
        Sprite = Assets.Sprite("effects/bar/fill"),
        Layer = DrawLayer.Overhead,
        Order = -1,
        Color = color,
    });

    private static SceneObject AddHealthbar(this SceneObject unit, UnitBuild build) => unit.AddChild(Names.HEALTHBAR, o =>
    {
        float length = 0.42f * build.Height;
        (o.Active, o.LocalPosition) = (false, build.Soles + new Vector2(0, build.Height + 0.2f));
        o.AddTrough(length);
        o.AddChild("Bar", bar => bar.LocalScale = new(length, 1)).AddBarFill(Palette.Crimson);
        o.Add(new Healthbar());
    });
}
