namespace Wrelkin.Game;

/// <summary>
/// Gives a unit's body its velocity: accelerates it along its way, and lets it be pushed and slowed. It has the last word
/// in each step, after the unit's behaviour has chosen its way, so that a push is not walked over.
/// </summary>
public sealed class MoveController : Component
{
    private const float ACCELERATION = 6;

    private RigidBody rb = null!;
    private bool isMoving;
    private bool isStanding;
    private Vector2 pushDirection;
    private float k;
    private float speedPercent;
    private float slowTimer;

    public Vector2 direction { get; private set; }

    public bool dontPush { get; init; }

    public float maxSpeed { get; set; }

    public float speed { get; private set; }

    /// <summary>A push overrides everything else while this is above 0.</summary>
    public float pushSpeed { get; private set; }

    public static void Push(SceneObject unit, Vector2 direction, float speed, float k) =>
        unit.TryGet<MoveController>()?.Push(direction, speed, k);

    public static void Slow(SceneObject unit, float percent, float time) => unit.TryGet<MoveController>()?.Slow(percent, time);

    public static void Slow(Collider coll, float percent, float time)
    {
        foreach (var unit in Health.SelectUnits(coll))
            Slow(unit, percent, time);
    }

    public void MoveDirection(Vector2 direction)
    {
        (this.direction, isMoving, isStanding) = (direction, true, false);
        rb.Velocity = direction * speed;
    }

    /// <summary>Holds the unit where it stands until it is moved again; a push still throws it, and it stands where it lands.</summary>
    public void Stop() => (isMoving, isStanding, rb.Velocity) = (false, true, Vector2.Zero);

    public void SetMaxSpeed(float maxSpeed) => this.maxSpeed = maxSpeed;

    /// <summary>Replaces a running push. <paramref name="k"/> is the speed that it loses per second.</summary>
    public void Push(Vector2 direction, float pushSpeed, float k)
    {
        if (dontPush)
            return;

        (speed, pushDirection, this.pushSpeed, this.k) = (0, direction.Normalized(), pushSpeed, k);
        rb.Velocity = pushDirection * pushSpeed;
    }

    /// <summary>Replaces a running slow, even a stronger one.</summary>
    public void Slow(float slowPercent, float time) => (speedPercent, slowTimer) = (1 - slowPercent, time);

    protected override void OnCreate() => rb = Get<RigidBody>();

    protected override void OnLateFixedStep(float dt)
    {
        if (slowTimer > 0)
            slowTimer -= dt;

        if (pushSpeed > 0)
        {
            pushSpeed -= k * dt;
            rb.Velocity = pushDirection * pushSpeed;
            return;
        }

        if (!isMoving)
        {
            // Whatever bumps into a stopped unit would otherwise set it gliding for good.
            if (isStanding)
                rb.Velocity = Vector2.Zero;
            return;
        }

        if (speed < maxSpeed)
            SetSpeed(MathF.Min(speed + ACCELERATION * dt, maxSpeed));
        if (slowTimer > 0 && speed > maxSpeed * speedPercent)
            SetSpeed(maxSpeed * speedPercent);
    }

    private void SetSpeed(float value) => (speed, rb.Velocity) = (value, direction * value);
}
