namespace Wrelkin.Game;

/// <summary>Chases the target for a time, then hands over to the state that <c>nextState</c> makes, or to none.</summary>
public sealed class FollowPlayerState : UnitState
{
    private readonly Chase chase;
    private readonly Func<UnitState>? nextState;
    private float time;

    public FollowPlayerState(SceneObject unit, float speed, float time, Func<UnitState>? nextState)
    {
        (chase, this.time, this.nextState) = (new(unit), time, nextState);
        chase.mv.SetMaxSpeed(speed);
    }

    public UnitState? Step()
    {
        if (!chase.StepTimers(Time.FixedStep))
        {
            if (chase.IsStuck)
                chase.Avoid();
            else
                chase.mv.MoveDirection(chase.DirectionToPlayer());
        }

        chase.EndStep();
        time -= Time.FixedStep;
        return time > 0 ? this : nextState?.Invoke();
    }
}
