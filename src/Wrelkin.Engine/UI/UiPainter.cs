namespace Wrelkin.Engine;

/// <summary>What an interface object inherits from its ancestors when it is drawn.</summary>
/// <param name="List">Where its quads go.</param>
/// <param name="ToCanvas">From its own frame to the canvas.</param>
/// <param name="Alpha">The product of the canvas groups above it.</param>
/// <param name="Shade">Below 1 darkens, above 1 brightens.</param>
internal readonly record struct UiPainter(DrawList List, Matrix3x2 ToCanvas, float Alpha, float Shade)
{
    public Ink InkOf(Color color, float glow = 0)
    {
        float dim = MathF.Min(Shade, 1), shine = MathF.Max(Shade - 1, 0);
        return Ink.Of(new(color.R * dim, color.G * dim, color.B * dim, color.A * Alpha), glow, new(shine, shine, shine));
    }
}
