namespace Wrelkin.Content;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Hex(0x120d1c);

    public static Color Cream { get; } = Color.Hex(0xfff6dc);

    public static Color Gold { get; } = Color.Hex(0xffd977);

    /// <summary>For what matters less, on a violet panel.</summary>
    public static Color Lilac { get; } = Color.Hex(0xc4b3f0);

    /// <summary>For writing on parchment.</summary>
    public static Color Sepia { get; } = Color.Hex(0x33200f);

    public static Color Crimson { get; } = Color.Hex(0xf24d5e);

    public static Color Cyan { get; } = Color.Hex(0x8feeff);
}
