namespace Wrelkin.Game;

/// <summary>The ordinary walker. It chases for life, and turns only slowly.</summary>
public sealed class StuckDetectionZombi : Component
{
    /// <summary>Degrees per second.</summary>
    private const float ROTATION_SPEED = 80;

    private Chase chase = null!;
    private Vector2 direction;

    public float Speed { get; set; } = 1.5f;

    /// <summary>Whether the run's speed bonus applies.</summary>
    public bool speedBonus { get; init; }

    /// <summary>What the run's difficulty makes of a walker's speed.</summary>
    public static float SpeedFactor => 1 + 0.1f * LevelParameters.BasicUnits_SpeedBonusLevel;

    /// <summary>The sign of the shorter turn from one angle to another.</summary>
    public static int RotationDirection(float current, float targetAngle)
    {
        float difference = targetAngle - current;
        return MathF.Abs(difference) < 180 == difference >= 0 ? 1 : -1;
    }

    protected override void OnActivate()
    {
        chase = new(Owner);
        if (speedBonus)
            Speed *= SpeedFactor;

        chase.mv.SetMaxSpeed(Speed);
        direction = chase.DirectionToPlayer();
        chase.mv.MoveDirection(direction);
    }

    protected override void OnFixedStep(float dt)
    {
        if (!chase.StepTimers(dt))
            Steer(dt);
        chase.EndStep();
    }

    private void Steer(float dt)
    {
        bool isPushed = chase.mv.pushSpeed > 0;
        if (!isPushed && chase.IsStuck)
        {
            chase.Avoid();
            return;
        }

        FollowPlayer(dt);
        if (isPushed)
            chase.TryStraight();
    }

    private void FollowPlayer(float dt)
    {
        var toTarget = chase.DirectionToPlayer();
        float current = direction.Angle(), wanted = toTarget.Angle(), maxTurn = ROTATION_SPEED * dt;

        // A heading of no length, from standing right on the target, could never be turned.
        bool snaps = MathF.Abs(wanted - current) < maxTurn || direction == Vector2.Zero;
        direction = snaps ? toTarget : direction.Rotated(maxTurn * RotationDirection(current, wanted));
        chase.mv.MoveDirection(direction);
    }
}
