namespace Wrelkin.Game;

/// <summary>Draws the chasing units to itself. Of two, the later holds them until it sinks.</summary>
public sealed class TountTotem : SpellEffect
{
    private State state;
    private float timer;

    public enum State { SHOW, TOUNT, HIDE }

    protected override void OnActivate()
    {
        ca.SetCurrentAnimation("Show");
        timer = player.Upgrades.TountTotem.GetDuration();
    }

    protected override void OnFrame(float dt)
    {
        switch (state)
        {
            case State.SHOW when ca.HasEnded:
                Enter(State.TOUNT, "Main");
                TargetSingleton.i.SetTotem(Owner);
                break;
            case State.TOUNT:
                timer -= dt;
                if (timer < 0)
                {
                    Enter(State.HIDE, "Hide");
                    TargetSingleton.i.ReleaseTotem(Owner);
                }

                break;
            case State.HIDE:
                DestroyWhenEnded();
                break;
        }
    }

    private void Enter(State next, string clip)
    {
        state = next;
        ca.SetCurrentAnimation(clip);
    }
}
