namespace Wrelkin.Content;

/// <summary>The layers that the spells' looks are built from. Pictures are named within the folder "spells".</summary>
internal static class SpellLooks
{
    /// <summary>From a figure's position down to the ground that it stands on.</summary>
    public static readonly Vector2 Soles = new(0, -0.5f);

    public static Sprite Art(string name) => Frames(name)[0];

    public static Sprite[] Frames(string name) => Assets.Frames("spells/" + name);

    public static FrameAnimation.Animation Once(string clip, Sprite[] frames, float frameTime) =>
        new(clip, frames, frameTime) { Loop = false };

    /// <summary>An opacity by the seconds at which it has risen, begins to fall and is gone.</summary>
    public static Curve Fade(float rise, float hold, float end, float peak = 1) =>
        Curve.Smooth((0, rise > 0 ? 0 : peak), (Math.Max(rise, 0.001f), peak), (hold, peak), (end, 0));

    /// <summary>The mouth of a cone that opens along +x from the mage, who stands one unit behind it.</summary>
    public static PolygonCollider Cone(float reach, float halfAngle)
    {
        var apex = new Vector2(-1, 0);
        var arc = Enumerable.Range(-2, 5).Select(i => apex + Vector2Extension.FromDegrees(i * halfAngle / 2) * reach);
        return new([apex with { Y = -0.3f }, .. arc, apex with { Y = 0.3f }]);
    }

    extension(SceneObject o)
    {
        /// <summary>The shape that the spell hits.</summary>
        public void HitArea(Collider shape)
        {
            o.Layer = Layers.Areas;
            o.Add(shape);
        }

        public SpriteRenderer Shows(string art, DrawLayer layer = DrawLayer.Effects, float scale = 1) =>
            o.Add(new SpriteRenderer { Sprite = Art(art), Layer = layer, Scale = new(scale) });

        public SpriteRenderer Plays(FrameAnimation.Animation clip, DrawLayer layer = DrawLayer.Effects, float scale = 1)
        {
            var picture = o.Add(new SpriteRenderer { Layer = layer, Scale = new(scale) });
            o.Add(new CodeAnimation(clip));
            return picture;
        }

        public SpriteRenderer PlaysOnce(string art, float frameTime, DrawLayer layer = DrawLayer.Effects, float scale = 1) =>
            o.Plays(Once("Main", Frames(art), frameTime), layer, scale);

        /// <summary>A figure among the units, with its foot on the ground.</summary>
        public SpriteRenderer StandsAndPlays(params FrameAnimation.Animation[] clips)
        {
            var picture = o.Add(new SpriteRenderer { Offset = Soles, Order = 1 });
            o.Add(new CodeAnimation(clips));
            return picture;
        }

        /// <summary>Adds light to the ground in an ellipse of the given width and height.</summary>
        public void Shines(Color color, Vector2 size)
        {
            var light = o.Shows("light", DrawLayer.GroundEffects);
            (light.Color, light.Glow, light.Order, light.Scale) = (color, 1, 1, size / light.Sprite!.WorldSize);
        }

        /// <summary>A child that stays behind in the world, and has to remove itself.</summary>
        public void Leaves(string name, Vector2 at, Action<SceneObject> build, bool upright = false) => o.AddChild(name, child =>
        {
            child.LocalPosition = at;
            child.Add(new Lingering { Upright = upright });
            build(child);
        });

        /// <summary>A child that goes along, and dies away when this object is gone.</summary>
        public void Trails(string name, Action<SceneObject> build, bool upright = false) => o.AddChild(name, child =>
        {
            child.Add(new Trailing { Upright = upright });
            build(child);
        });

        /// <summary>A child that comes to life after some seconds.</summary>
        public void After(float seconds, Action<SceneObject> build)
        {
            var later = o.AddChild("Later", build);
            later.Active = false;
            o.Add(new DelayedChild(later, seconds));
        }

        public void LeavesClip(string art, float frameTime, Vector2 at = default, float scale = 1, bool upright = false) =>
            o.Leaves("Clip", at, clip =>
            {
                clip.PlaysOnce(art, frameTime, scale: scale);
                clip.Add(new RemoveOnEnd());
            }, upright);

        /// <summary>Light that flares up on the ground and dies down.</summary>
        public void Flashes(Color color, Vector2 size, float seconds, Vector2 at = default) => o.Leaves("Flash", at, flash =>
        {
            flash.Shines(color, size);
            flash.Add(new Flourish { Lifetime = seconds, Alpha = Fade(0, seconds / 5, seconds, color.A) });
        });

        /// <summary>A ring that runs out over the ground to <paramref name="radius"/>.</summary>
        public void Ripples(Color color, float radius, float seconds, Vector2 at = default) => o.Leaves("Ripple", at, ripple =>
        {
            ripple.ShowsRipple(color, radius);
            ripple.Add(new Flourish
            {
                Lifetime = seconds,
                Alpha = Fade(0, seconds / 3, seconds),
                Size = Curve.Linear((0, 0.4f), (seconds / 4, 0.85f), (seconds / 2, 0.96f), (seconds, 1)),
            });
        });

        public void ShowsRipple(Color color, float radius)
        {
            var ring = o.Shows("ripple", DrawLayer.GroundEffects, 2 * radius / Art("ripple").WorldSize.X);
            (ring.Color, ring.Glow, ring.Order) = (color, 0.6f, 2);
        }

        public void Scatters(ParticleStyle style, Vector2 at = default) =>
            o.Leaves("Particles", at, burst => burst.Add(new ParticleSystem(style) { RemovesItself = true, Order = 1 }));

        public void Sheds(ParticleStyle style) => o.Trails("Particles", trail => trail.Add(new ParticleSystem(style)));
    }
}
