namespace Wrelkin.Game;

/// <summary>Switches an inactive child on after some seconds of the scaled clock.</summary>
public sealed class DelayedChild(SceneObject child, float seconds) : Component
{
    protected override void OnFrame(float dt)
    {
        if (Countdown.RunsOut(ref seconds, dt))
            child.Active = true;
    }
}
