/*
 * Reads the time of a curve's final key, so an empty curve throws.
 */
namespace Wrelkin.Game.VectorMethods;

public static class CurveExtension
{
    public static float LastKeyTime(this Curve curve) => curve.Keys[^1].Time;
}
