namespace Wrelkin.Engine;

/// <summary>How a quad is coloured, packed as the window wants it: bytes in the order red, green, blue, alpha.</summary>
/// <param name="Tint">Multiplies the premultiplied texel. Less alpha than colour makes the quad add light.</param>
/// <param name="Overlay">Red, green and blue are added, in proportion to the texel's alpha.</param>
public readonly record struct Ink(uint Tint, uint Overlay)
{
    internal static Ink Of(Color color, float glow = 0, Color overlay = default)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return new(
            Pack(new Vector4(color.R, color.G, color.B, 1 - glow) * alpha),
            Pack(new Vector4(overlay.R, overlay.G, overlay.B, 0) * alpha));
    }

    private static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
