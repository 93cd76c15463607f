namespace Wrelkin.Content;

/// <summary>What the staffs and the guardian fire, and what it leaves where it lands.</summary>
public static class ShotTemplates
{
    private const float ExplosionRadius = 1.5f;

    /// <summary>Ten frames of this make the half second after which the explosion hurts.</summary>
    private const float ExplosionFrameTime = 0.05f;

    public static Template EnergyHit { get; } = Hit("Energy Hit", "effects/energy-hit", Particles.Energy);

    public static Template NatureHit { get; } = Hit("Nature Hit", "effects/nature-hit", Particles.Nature);

    public static Template Explosion { get; } = new("Fireball Explosion", o =>
    {
        Sprite[] frames = [.. Assets.Frames("effects/fireball/gather"), .. Assets.Frames("effects/fireball/burst")];
        o.Layer = Layers.Areas;

        // Whatever walks on through the fire must stay in sight.
        var fire = o.AddEffect(new("Main", frames, ExplosionFrameTime) { Loop = false });
        (fire.Color, fire.Glow) = (Color.White with { A = 0.85f }, 0.4f);
        o.AddGlow(Particles.Fire with { A = 0.3f }, new(2.6f * ExplosionRadius));
        o.Add(new CircleCollider(ExplosionRadius));
        o.Add(new FireballExplosion());
        o.Add(new RemoveOnEnd());
    });

    public static Template EnergyShot { get; } = Shot("Energy Shot", "effects/energy-shot", Particles.Energy, EnergyHit);

    public static Template NatureShot { get; } = Shot("Nature Shot", "effects/nature-shot", Particles.Nature, NatureHit);

    public static Template GuardianShot { get; } = Shot("Guardian Shot", "effects/guardian-shot", Particles.Nature, NatureHit);

    /// <summary>Only its explosion hurts.</summary>
    public static Template FireShot { get; } =
        Shot("Fire Shot", "effects/fire-shot", Particles.Fire, Explosion, dontDoDamage: true);

    internal static SpriteRenderer AddEffect(this SceneObject o, FrameAnimation.Animation clip)
    {
        var sprite = o.Add(new SpriteRenderer { Layer = DrawLayer.Effects });
        o.Add(new CodeAnimation(clip));
        return sprite;
    }

    private static Template Shot(string name, string clip, Color color, Template hit, bool dontDoDamage = false) => new(name, o =>
    {
        o.Layer = Layers.PlayerShots;
        var sprite = o.AddEffect(Clips.Loop("Main", clip, 0.04f));

        // The tail unrolls as the shot leaves, or it would stick out of the mage's back.
        o.Add(new Animator(new Motion("Unroll", 0.06f, t => sprite.Scale = new(float.Lerp(0.3f, 1, t), 1))));
        o.Add(new ParticleSystem(Particles.Flash.In(color)));
        o.AddGlow(color with { A = 0.3f }, new(2.4f, 1.8f));
        o.Add(new RigidBody());
        o.Add(new CircleCollider(0.22f));
        o.Add(new Bullet { hitPrefab = hit, dontDoDamage = dontDoDamage });
    });

    private static Template Hit(string name, string clip, Color color) => new(name, o =>
    {
        o.AddEffect(Clips.Once("Main", clip, 0.045f));
        o.Add(new ParticleSystem(Particles.Sparks.In(color) with { Angle = (-50, 50), Speed = (6, 12) }));
        o.Add(new RemoveOnEnd());
    });
}
