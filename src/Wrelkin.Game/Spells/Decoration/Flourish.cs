namespace Wrelkin.Game;

/// <summary>Fades, sizes, moves and spins its object's picture along curves of seconds, on the scaled clock.</summary>
public sealed class Flourish : Component
{
    private SpriteRenderer picture = null!;
    private (Vector2 Scale, Vector2 Offset) rest;
    private float age;

    /// <summary>After these seconds the object is destroyed.</summary>
    public float Lifetime { get; init; } = float.PositiveInfinity;

    public Curve? Alpha { get; init; }

    /// <summary>Multiplies the picture's own scale.</summary>
    public Curve? Size { get; init; }

    /// <summary>Multiplies the picture's height on top of <see cref="Size"/>.</summary>
    public Curve? Height { get; init; }

    /// <summary>How far the picture stands from its place, along its own x axis.</summary>
    public Curve? Shift { get; init; }

    /// <summary>Degrees per second. This turns the whole object.</summary>
    public float Spin { get; init; }

    protected override void OnCreate()
    {
        picture = Get<SpriteRenderer>();
        rest = (picture.Scale, picture.Offset);
        Pose();
    }

    protected override void OnFrame(float dt)
    {
        age += dt;
        Pose();
        if (Spin != 0)
            Owner.LocalRotation += Spin * dt;
        if (age >= Lifetime)
            Owner.Destroy();
    }

    private void Pose()
    {
        picture.Scale = rest.Scale * new Vector2(1, Height?.Evaluate(age) ?? 1) * (Size?.Evaluate(age) ?? 1);
        picture.Offset = rest.Offset + new Vector2(Shift?.Evaluate(age) ?? 0, 0);
        if (Alpha != null)
            picture.Color = picture.Color with { A = Alpha.Evaluate(age) };
    }
}
