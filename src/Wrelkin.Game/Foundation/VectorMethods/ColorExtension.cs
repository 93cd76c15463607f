/*
 * Copies a colour with another alpha; the colour passed in stays unchanged.
 */
namespace Wrelkin.Game.VectorMethods;

public static class ColorExtension
{
    public static Color NewAlpha(this Color color, float a) => color with { A = a };
}
