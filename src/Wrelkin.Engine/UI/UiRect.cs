namespace Wrelkin.Engine;

/// <summary>
/// The rectangle of an interface object, in canvas pixels with y up. The object's local position is measured from the
/// anchor, a point of its parent's rectangle (or of the screen, for a top-level object).
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>(0, 0) is the parent's bottom left corner, (1, 1) its top right.</summary>
    public Vector2 Anchor { get; init; } = new(0.5f);

    /// <summary>The point of this rectangle that sits on the object's position, measured like the anchor.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Owner?.Invalidate();
        }
    }

    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    /// <summary>Stops pointers from reaching what lies behind. An object with pointer hooks always does.</summary>
    public bool BlocksPointers { get; set; }

    /// <summary>Only the ellipse inside the rectangle can be hit.</summary>
    public bool IsRound { get; init; }

    /// <summary>The rectangle in the object's own frame.</summary>
    public Bounds Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The rectangle's middle on the canvas.</summary>
    public Vector2 Center => Owner.TransformPoint(Area.Center);

    internal Vector2 AnchorPoint
    {
        get
        {
            var around = Owner.Parent is { } parent ? parent.Rect?.Area ?? default : Canvas.Area;
            return around.Min + around.Size * Anchor;
        }
    }

    public bool Contains(Vector2 canvasPoint)
    {
        var local = Owner.InverseTransformPoint(canvasPoint);
        return IsRound ? ((local - Area.Center) / Size).Length() <= 0.5f : Area.Contains(local);
    }
}
