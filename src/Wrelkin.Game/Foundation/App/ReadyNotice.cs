namespace Wrelkin.Game;

/// <summary>
/// Says once in the log when the control that it sits on first stands ready for a press, so that whoever drives the
/// window from outside, as its checks do, can press it then, and only once.
/// </summary>
public sealed class ReadyNotice(string what) : Component
{
    private Control control = null!;
    private bool isSaid;

    protected override void OnCreate() => control = Get<Control>();

    protected override void OnFrame(float dt)
    {
        if (isSaid || !control.IsReady)
            return;

        Log.Info($"Ready: {what}");
        isSaid = true;
    }
}
