/*
 * Walks to and fro along one random line at low speed, and checks each fixed step whether the
 * player is near. That check and lasting contact with other units both lead to WakeUp, which
 * enables the StuckDetectionZombi on the same object and removes this component, so the change is
 * final.
 */
namespace Wrelkin.Game;

/// <summary>A sleeper. It wanders to and fro until the player comes near or other units jostle it, and then chases.</summary>
public sealed class IdleZombie : Component
{
    private const float ACTIVATION_DISTANCE = 4;
    private const float WANDER_SPEED = 0.8f;
    private const float JOSTLE_TIME = 0.5f;

    private MoveController mv = null!;
    private CodeAnimation ca = null!;
    private SceneObject player = null!;
    private SceneObject healthbar = null!;
    private Vector2 direction;
    /// <summary>
    /// Drawn once, so every leg takes equally long. With 5 s at WANDER_SPEED 0.8 it goes up to 4
    /// units from its start and comes back.
    /// </summary>
    private float moveTime;
    private float timer;
    private float collisionTimer;

    public void WakeUp()
    {
        Get<StuckDetectionZombi>().Enabled = true;
        ca.SetCurrentAnimation("Walk");
        RemoveComponent();
    }

    protected override void OnActivate()
    {
        (mv, ca) = (Get<MoveController>(), Get<CodeAnimation>());
        (healthbar, player) = (Owner.Child(Names.HEALTHBAR), Player.GetPlayerObject());
        ca.SetCurrentAnimation("Idle");
        (direction, moveTime) = (Rand.Direction(), Chance.Range(4, 8));
        mv.SetMaxSpeed(WANDER_SPEED);
        mv.MoveDirection(direction);
    }

    protected override void OnFixedStep(float dt)
    {
        timer += dt;
        if (timer > moveTime)
        {
            (timer, direction) = (0, -direction);
            mv.MoveDirection(direction);
        }

        Facing.Turn(Owner, healthbar, mv.direction.X);
        if (Owner.Distance2D(player) < ACTIVATION_DISTANCE)
            WakeUp();
    }

    /// <summary>
    /// Each call adds one fixed step, and only for contacts on the Units layer, so walls don't wake
    /// it.
    /// </summary>
    protected override void OnCollisionStay(Collider other)
    {
        if (other.Owner.Layer != Layers.Units)
            return;

        collisionTimer += Time.FixedStep;
        if (collisionTimer > JOSTLE_TIME)
            WakeUp();
    }

    /// <summary>
    /// Contact ending with any collider, whatever its layer, starts the count again.
    /// </summary>
    protected override void OnCollisionExit(Collider other) => collisionTimer = 0;
}
