namespace Wrelkin.Game;

/// <summary>A pickup. It waits where it fell, and flies to the player once within reach.</summary>
public abstract class Collectable : Component
{
    /// <summary>Radians per second of the idle bob.</summary>
    private const float HZ = 2;
    private const float MAX_HZ = 8;
    private const float DISAPPEAR_SPEED = 5;
    private const float FADE_TIME = 0.5f;
    private const float BOB_HEIGHT = 0.2f;

    private Vector2 position;
    private float timer;
    private float flyTimer;
    private SpriteRenderer rend = null!;

    public enum State
    {
        Idle,
        FlyToPlayer,
    }

    /// <summary>The age at which it disappears; never when 0 or less.</summary>
    public float timeToLive { get; init; } = -1;

    /// <summary>The age from which it bobs ever faster, and ages twice as fast; never when 0 or less.</summary>
    public float wiggleTime { get; init; } = -1;

    public bool passiveWiggle { get; init; }

    /// <summary>Its speed over the time it has been flying.</summary>
    public required Curve speedCurve { get; init; }

    /// <summary>What shows where it was taken.</summary>
    public Template? glint { get; init; }

    public State state { get; private set; }

    protected Player player { get; private set; } = null!;

    public virtual void FlyToPlayer(bool magnetFly) => state = State.FlyToPlayer;

    protected virtual State UpdateState() => state;

    /// <summary>Applies the pickup's effect. False leaves it lying.</summary>
    protected abstract bool TryApply();

    protected void Collect()
    {
        if (Owner.IsDoomed || !TryApply())
            return;

        glint?.Create(Position);
        Owner.Destroy();
    }

    protected override void OnActivate() => (player, position, rend) = (Player.GetPlayer(), Position, Get<SpriteRenderer>());

    protected override void OnTriggerEnter(Collider other) => Collect();

    protected override void OnFixedStep(float dt)
    {
        timer += dt;
        var toPlayer = player.Position - Position;
        if (state == State.FlyToPlayer)
        {
            // Stopping on the player keeps a fast pickup from leaping to and fro over the body for ever.
            Position += toPlayer.Normalized() * MathF.Min(speedCurve.Evaluate(flyTimer) * dt, toPlayer.Length());
            flyTimer += dt;
        }
        else if (toPlayer.Length() < player.Upgrades.GetGrabRange())
        {
            FlyToPlayer(magnetFly: false);
        }
        else
        {
            Wait(dt);
        }

        state = UpdateState();
    }

    private void Wait(float dt)
    {
        if (timeToLive > 0 && timer > timeToLive)
        {
            Owner.Destroy();
        }
        else if (timeToLive > 0 && timeToLive - timer < FADE_TIME)
        {
            Position += new Vector2(0, DISAPPEAR_SPEED * dt);
            rend.Color = Color.White.NewAlpha((timeToLive - timer) / FADE_TIME);
        }
        else if (wiggleTime > 0 && timer > wiggleTime)
        {
            timer += dt;
            float t = timer - wiggleTime;
            Bob(t * MAX_HZ * t / (timeToLive - wiggleTime));
        }
        else if (passiveWiggle)
        {
            Bob(timer * HZ);
        }
    }

    private void Bob(float phase) => Position = position + new Vector2(0, BOB_HEIGHT * MathF.Sin(phase));
}
