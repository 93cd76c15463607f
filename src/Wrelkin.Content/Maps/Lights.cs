namespace Wrelkin.Content;

/// <summary>The colours that lamps and fires cast on the ground.</summary>
internal static class Lights
{
    public static Color Amber => Color.Hex(0xff9a40, 0.26f);

    public static Color Witch => Color.Hex(0x58e090, 0.18f);

    public static Color Frost => Color.Hex(0x70b8ff, 0.2f);

    public static Color Furnace => Color.Hex(0xff4830, 0.24f);
}
