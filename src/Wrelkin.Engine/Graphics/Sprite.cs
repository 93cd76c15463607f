namespace Wrelkin.Engine;

/// <summary>One baked picture. Its measures are canvas pixels from its pivot, with y up.</summary>
public sealed class Sprite
{
    /// <summary>Canvas pixels per world unit.</summary>
    public const float PixelsPerUnit = 45;

    internal Sprite(string name) => Name = name;

    public string Name { get; }

    /// <summary>The picture as it was drawn, the same for all frames of a clip.</summary>
    public Bounds Box { get; internal init; }

    public Vector2 Size => Box.Size;

    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>The part of the box that is not empty.</summary>
    internal Bounds Outline { get; init; }

    internal int Page { get; init; }

    internal Bounds Texture { get; init; }

    /// <summary>The left, top, right and bottom borders of a nine-slice, which do not stretch.</summary>
    internal Vector4? Slice { get; init; }

    public override string ToString() => Name;
}
