using System.Runtime.InteropServices;

namespace Wrelkin.Engine;

/// <summary>Emits particles that then live in the world on their own, on the scaled clock.</summary>
public sealed class ParticleSystem : Renderer
{
    private readonly ParticleStyle style;
    private readonly List<Particle> particles = [];
    private float age;
    private float owed;

    public ParticleSystem(ParticleStyle style) => (this.style, Layer) = (style, DrawLayer.Effects);

    public bool IsEmitting { get; set; } = true;

    /// <summary>Destroys the object once it emits no more and its last particle is gone.</summary>
    public bool RemovesItself { get; init; }

    public int ParticleCount => particles.Count;

    protected internal override void OnActivate() => Emit(style.Burst);

    protected internal override void OnFrame(float dt)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        foreach (var old in all)
        {
            if (old.Age + dt >= old.Lifetime)
                continue;

            ref var particle = ref all[kept++];
            particle = old;
            particle.Age += dt;
            particle.Velocity = particle.Velocity / (1 + style.Drag * dt) + style.Gravity * dt;
            particle.Position += particle.Velocity * dt;
            particle.Rotation += particle.Spin * dt;
        }

        CollectionsMarshal.SetCount(particles, kept);
        age += dt;
        if (IsEmitting && style.Rate > 0 && age <= style.Duration)
        {
            owed += style.Rate * dt;
            Emit((int)owed);
            owed %= 1;
        }
        else if (RemovesItself && kept == 0)
        {
            Owner.Destroy();
        }
    }

    internal override void Paint(in WorldPainter painter)
    {
        if (particles.Count == 0)
            return;

        painter.SortAt(Layer, Order, Position.Y);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * float.Lerp(1, style.Growth, life);
            if (!painter.View.Grown(size).Contains(particle.Position))
                continue;

            var color = Color.Lerp(style.StartColor, style.EndColor, life);
            if (life < style.FadeIn)
                color = color with { A = color.A * life / style.FadeIn };

            var axis = particle.Spin != 0 ? Direction(particle.Rotation)
                : particle.Velocity.LengthSquared() > 0 ? Vector2.Normalize(particle.Velocity)
                : Vector2.UnitX;
            axis *= size / style.Sprite.WorldSize.X;
            var toCanvas = painter.ToCanvas(new(axis.X, axis.Y, -axis.Y, axis.X, 0, 0), particle.Position);
            painter.List.Add(style.Sprite, toCanvas, Ink.Of(color, style.Glow));
        }
    }

    private static float Draw((float Min, float Max) range) => Chance.Decoration.Range(range.Min, range.Max);

    private static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    private void Emit(int count)
    {
        var dice = Chance.Decoration;
        for (int i = 0; i < count; i++)
        {
            var place = Direction(dice.Range(0f, 360f)) * MathF.Sqrt(dice.Value) * style.Spread;
            particles.Add(new()
            {
                Position = Owner.TransformPoint(place),
                Velocity = Direction(Owner.Rotation + Draw(style.Angle)) * Draw(style.Speed),
                Lifetime = Draw(style.Lifetime),
                Size = Draw(style.Size),
                Spin = Draw(style.Spin),
                Rotation = dice.Range(0f, 360f),
            });
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
        public float Rotation;
    }
}
