/*
 * Runs a small state machine: each fixed step asks the current UnitState for the next one, and
 * null means that the unit is finished. FollowPlayerState gives way to Death as soon as the health
 * is gone, and Death ends by creating the blast.
 */
namespace Wrelkin.Game;

/// <summary>Chases until it is killed, then swells for half a second and bursts.</summary>
public sealed class Exploder : Component
{
    private const float DEATH_TIME = 0.5f;
    private const float LongestChase = 6000;

    private Health health = null!;
    private UnitState? state;

    public required float Speed { get; set; }

    protected override void OnActivate()
    {
        health = Get<Health>();
        // Must come before the state is made, which gets the speed by value.
        Speed *= StuckDetectionZombi.SpeedFactor;
        state = new FollowPlayerState(Owner, Speed, LongestChase, null);
    }

    protected override void OnFixedStep(float dt)
    {
        // The type test comes first and fails once Death has begun, so Death starts only once and
        // the removed Health is not asked again.
        if (state is FollowPlayerState && !health.IsLive())
            state = new Death(Owner);

        state = state!.Step();
        if (state == null)
            Owner.Destroy();
    }

    private sealed class Death : UnitState
    {
        private readonly SceneObject unit;
        private float timer = DEATH_TIME;

        public Death(SceneObject unit)
        {
            this.unit = unit;
            unit.Get<CodeAnimation>().SetCurrentAnimation("Death");
            unit.Get<SpriteRenderer>().SetColor(Names.OVERLAY, Color.Black);
            unit.Get<MoveController>().RemoveComponent();
            unit.Get<RigidBody>().RemoveComponent();
            unit.Get<Health>().RemoveComponent();
            unit.Child(Names.HEALTHBAR).Destroy();
        }

        public UnitState? Step()
        {
            timer -= Time.FixedStep;
            if (timer > 0)
                return this;

            // The blast needs the unit's position, so it is created before null makes the caller
            // destroy the owner.
            Prefabs.i.exploderExplosion.Create(unit.Position);
            return null;
        }
    }
}
