namespace Wrelkin.Engine;

/// <summary>Draws a sprite with its pivot on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const string OverlayProperty = "_Overlay";

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Its red, green and blue are added to the picture: a hit flash.</summary>
    public Color Overlay { get; private set; } = Color.Black;

    /// <summary>0 covers what is behind the picture, 1 only adds light to it.</summary>
    public float Glow { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Where the pivot sits in the object's own frame.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Scales the picture about its pivot without touching colliders or children.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>World units from the pivot up to the feet by which a standing picture sorts.</summary>
    public float SortOffset { get; set; }

    /// <summary>The picture's whole box in the world.</summary>
    public Bounds Bounds => WorldBounds(Sprite?.Box ?? default);

    /// <summary>Whether any of the picture is in the camera's view.</summary>
    public bool IsVisible => IsLive && Sprite != null && WorldBounds(Sprite.Outline).Overlaps(Camera.View);

    private Matrix3x2 Shape => Matrix3x2.CreateScale(FlipX ? -Scale.X : Scale.X, Scale.Y) * Owner.ToWorld;

    /// <summary>Sets a colour of the sprite material. "_Overlay" is the only one.</summary>
    public void SetColor(string property, Color color) =>
        Overlay = property == OverlayProperty
            ? color
            : throw new ArgumentException($"No colour \"{property}\".", nameof(property));

    internal override void Paint(in WorldPainter painter)
    {
        if (Sprite == null || Color.A <= 0)
            return;

        var pivot = painter.Smoothed(Owner, Offset);
        var toCanvas = painter.ToCanvas(Shape, pivot);
        if (!Sprite.Outline.Transformed(toCanvas).Overlaps(Canvas.Area))
            return;

        painter.SortAt(Layer, Order, pivot.Y + SortOffset);
        painter.List.Add(Sprite, toCanvas, Ink.Of(Color, Glow, Overlay));
    }

    private Bounds WorldBounds(Bounds pixels)
    {
        var toWorld = Shape * (1 / Sprite.PixelsPerUnit);
        toWorld.Translation = Owner.TransformPoint(Offset);
        return pixels.Transformed(toWorld);
    }
}
