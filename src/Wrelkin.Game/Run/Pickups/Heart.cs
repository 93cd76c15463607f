namespace Wrelkin.Game;

/// <summary>Heals one life. It stays where it is while none is missing, and no magnet pulls it.</summary>
public sealed class Heart : Collectable
{
    private static readonly List<Collider> Touching = [];

    private LifeCounter lifeCounter = null!;
    private Collider coll = null!;

    public override void FlyToPlayer(bool magnetFly)
    {
        if (!magnetFly && !lifeCounter.IsFull)
            base.FlyToPlayer(magnetFly);
    }

    protected override State UpdateState() => lifeCounter.IsFull ? State.Idle : state;

    protected override bool TryApply()
    {
        if (lifeCounter.IsFull)
            return false;

        AudioManager.i.Play("Hearth");
        lifeCounter.HealOne();
        return true;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        (lifeCounter, coll) = (LifeCounter.Find(), Get<Collider>());
    }

    // A heart that the mage already stands on begins no new contact when a life is lost.
    protected override void OnFixedStep(float dt)
    {
        base.OnFixedStep(dt);
        if (state != State.FlyToPlayer)
            return;

        Physics.Overlap(coll, Layers.PlayerBodies, Touching);
        if (Touching.Count > 0)
            Collect();
    }
}
