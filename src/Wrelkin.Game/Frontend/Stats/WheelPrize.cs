namespace Wrelkin.Game;

/// <summary>One slice of the reward wheel: it either multiplies the run's gold or adds a sum.</summary>
/// <param name="LastAngle">The wheel's rotation at which the pointer leaves the slice, in degrees from 0 down to -360.</param>
/// <param name="Multiplier">1 on a slice that adds.</param>
/// <param name="Gold">0 on a slice that multiplies.</param>
public sealed record WheelPrize(float LastAngle, int Multiplier = 1, int Gold = 0)
{
    /// <summary>In the order in which they pass the pointer.</summary>
    public static IReadOnlyList<WheelPrize> All { get; } =
    [
        new(-44, Multiplier: 2),
        new(-90, Multiplier: 4),
        new(-135, Multiplier: 2),
        new(-180, Gold: 100),
        new(-225, Gold: 40),
        new(-270, Multiplier: 3),
        new(-315, Gold: 60),
        new(-360, Gold: 80),
    ];

    public string Caption => Multiplier > 1 ? $"×{Multiplier}" : $"+{Gold}";

    public static WheelPrize At(float angle) => All.First(prize => angle >= prize.LastAngle);

    /// <summary>A wheel's rotation as an angle from -360 up to 0, which a whole turn leaves at -360.</summary>
    public static float AngleOf(float rotation)
    {
        float angle = rotation % 360;
        return angle >= 0 ? angle - 360 : angle;
    }
}
