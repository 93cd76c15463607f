namespace Wrelkin.Engine;

/// <summary>One picture of a <see cref="Scenery"/>, with its pivot at a world position.</summary>
public sealed record Prop(Sprite Sprite, Vector2 Position, DrawLayer Layer = DrawLayer.Standing)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>A negative x mirrors it.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; init; }

    /// <inheritdoc cref="SpriteRenderer.Glow"/>
    public float Glow { get; init; }

    /// <inheritdoc cref="Renderer.Order"/>
    public int Order { get; init; }
}
