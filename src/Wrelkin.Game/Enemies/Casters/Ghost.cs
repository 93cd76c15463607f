/*
 * Cycles through four states of its own: Move for five seconds, Aim for one, Charge over a set
 * distance, Wait for half a second, then Move again. Each fixed step runs the current state and
 * stores the one it returns. Movement writes the position directly. Aim picks the direction once
 * and passes it on to Charge, so the arrow and the charge agree.
 */
namespace Wrelkin.Game;

/// <summary>Drifts towards the mage through anything, shows where it will charge, and charges.</summary>
public sealed class Ghost : Component
{
    private const float MOVE_SPEED = 2;
    private const float MOVE_TIME = 5;
    private const float CHARGE_SPEED = 30;
    private const float CHARGE_DISTANCE = 11;
    private const float AIM_TIME = 1;
    private const float WAIT_TIME = 0.5f;

    private CodeAnimation ca = null!;
    private SceneObject player = null!;
    private State state = null!;
    private AudioSource aus = null!;

    /// <summary>
    /// Unlike UnitState, this Step may not return null: the cycle has no end.
    /// </summary>
    private interface State
    {
        State Step();
    }

    public required SceneObject arrow { get; init; }

    /// <summary>
    /// Computed afresh at each read. Move reads it every step to follow the mage, and Aim keeps a
    /// single result.
    /// </summary>
    private Vector2 DirectionToPlayer => (player.Position - Position).Normalized();

    protected override void OnActivate()
    {
        ca = Get<CodeAnimation>();
        player = Player.GetPlayerObject();
        aus = Get<AudioSource>();
        arrow.Active = false;
        // Must come last, because Move's constructor already uses the animation.
        state = new Move(this);
    }

    protected override void OnFixedStep(float dt) => state = state.Step();

    private sealed class Move : State
    {
        private readonly Ghost ghost;
        private readonly SceneObject healthbar;
        private float timer;

        public Move(Ghost ghost)
        {
            this.ghost = ghost;
            healthbar = ghost.Owner.Child(Names.HEALTHBAR);
            ghost.ca.SetCurrentAnimation("Walk");
        }

        public State Step()
        {
            var direction = ghost.DirectionToPlayer;
            ghost.Position += direction * MOVE_SPEED * Time.FixedStep;
            // Set has no dead zone, unlike Turn, and an X of exactly 0 faces left.
            Facing.Set(ghost.Owner, healthbar, direction.X > 0 ? 1 : -1);
            timer += Time.FixedStep;
            return timer < MOVE_TIME ? this : new Aim(ghost);
        }
    }

    private sealed class Aim : State
    {
        private readonly Ghost ghost;
        /// <summary>
        /// Fixed when aiming starts, so a mage who moves during the second of warning can get out
        /// of the line.
        /// </summary>
        private readonly Vector2 direction;
        private float timer;

        public Aim(Ghost ghost)
        {
            this.ghost = ghost;
            direction = ghost.DirectionToPlayer;

            // A charge ends by distance alone, so one without a direction would never end.
            if (direction == Vector2.Zero)
                direction = new(ghost.Owner.LocalScale.X, 0);

            ghost.arrow.Active = true;
            ghost.arrow.Rotation = direction.ToRotation();
            ghost.ca.SetCurrentAnimation("Aim");
        }

        public State Step()
        {
            timer += Time.FixedStep;
            if (timer < AIM_TIME)
                return this;

            // Charge and the states after it never touch the arrow, so it has to be hidden here.
            ghost.arrow.Active = false;
            return new Charge(ghost, direction);
        }
    }

    private sealed class Charge : State
    {
        private readonly Ghost ghost;
        private readonly Vector2 direction;
        /// <summary>
        /// Taken when the charge begins, as the point from which its length is measured.
        /// </summary>
        private readonly Vector2 startingPosition;

        public Charge(Ghost ghost, Vector2 direction)
        {
            (this.ghost, this.direction, startingPosition) = (ghost, direction, ghost.Position);
            ghost.ca.SetCurrentAnimation("Walk");
            ghost.aus.Play();
        }

        public State Step()
        {
            ghost.Position += direction * CHARGE_SPEED * Time.FixedStep;
            // Checked after moving, so the charge overshoots by up to one step. With steps of 0.02
            // s, each 0.6 units long, 18 steps make 10.8, and the 19th ends it at 11.4.
            return ghost.Owner.Distance2D(startingPosition) < CHARGE_DISTANCE ? this : new Wait(ghost);
        }
    }

    /// <summary>
    /// Leaves position and animation alone, so the ghost hangs where the charge ended, still
    /// playing "Walk".
    /// </summary>
    private sealed class Wait(Ghost ghost) : State
    {
        private float timer;

        public State Step()
        {
            timer += Time.FixedStep;
            return timer < WAIT_TIME ? this : new Move(ghost);
        }
    }
}
