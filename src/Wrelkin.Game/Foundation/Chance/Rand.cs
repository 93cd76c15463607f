namespace Wrelkin.Game;

/// <summary>Random signs, directions and picks.</summary>
public static class Rand
{
    public static int RandomSign() => Chance.Value < 0.5f ? -1 : 1;

    public static Vector2 Direction() => Vector2Extension.FromRadians(Chance.Range(0, MathF.Tau));

    /// <summary>A unit vector within <paramref name="maxAngle"/> degrees of <paramref name="baseDirection"/>.</summary>
    public static Vector2 Direction(Vector2 baseDirection, float maxAngle)
    {
        float angle = baseDirection.Angle();
        return Vector2Extension.FromDegrees(Chance.Range(angle - maxAngle, angle + maxAngle));
    }

    public static T Item<T>(T[] items) => items[Chance.Range(0, items.Length)];

    public static T PickAndRemove<T>(List<T> items)
    {
        var item = items[Chance.Range(0, items.Count)];
        items.Remove(item);
        return item;
    }
}
