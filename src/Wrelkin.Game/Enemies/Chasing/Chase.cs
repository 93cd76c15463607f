namespace Wrelkin.Game;

/// <summary>
/// What all chasers share. A chase starts with half a second straight at the target. After that a unit that has hardly
/// moved in five steps turns away for half a second, and then tries straight again.
/// </summary>
internal sealed class Chase(SceneObject unit)
{
    private const float STUCK_THRESHOLD = 0.02f;
    private const float AVOID_TIME = 0.5f;

    private readonly RigidBody rb = unit.Get<RigidBody>();
    private readonly SceneObject healthbar = unit.Child(Names.HEALTHBAR);
    private readonly CircularBuffer<float> buffer = new(5);
    private float avoidTimer;
    private float tryTimer = AVOID_TIME;
    private Vector2 lastPosition = unit.Position;

    public MoveController mv { get; } = unit.Get<MoveController>();

    public bool IsStuck => DistanceTraveled() < STUCK_THRESHOLD;

    public Vector2 DirectionToPlayer() => (TargetSingleton.i.Position() - unit.Position).Normalized();

    /// <summary>Steps a running avoidance or straight try. False when there is neither, and the owner must steer.</summary>
    public bool StepTimers(float dt)
    {
        if (avoidTimer > 0)
        {
            avoidTimer -= dt;
            if (avoidTimer <= 0)
                TryStraight();
            return true;
        }

        if (tryTimer <= 0)
            return false;

        tryTimer -= dt;
        mv.MoveDirection(DirectionToPlayer());
        return true;
    }

    public void Avoid()
    {
        avoidTimer = AVOID_TIME;
        mv.MoveDirection(mv.direction.Rotated(Chance.Range(90f, 270f)));
    }

    public void TryStraight() => tryTimer = AVOID_TIME;

    public void EndStep()
    {
        var position = unit.Position;

        // A frozen unit counts as stuck, and would turn round and round inside its ice.
        if (rb.Type != BodyType.Static)
            Facing.Turn(unit, healthbar, mv.direction.X);
        buffer.Put(Vector2.Distance(lastPosition, position));
        lastPosition = position;
    }

    private float DistanceTraveled()
    {
        float sum = 0;
        foreach (float distance in buffer)
            sum += distance;
        return sum;
    }
}
