namespace Wrelkin.Engine;

/// <summary>One finger: the mouse, or a key standing in for one. It holds the control that it pressed until it lifts.</summary>
public sealed class Pointer
{
    private static readonly List<Pointer> Holding = [];

    /// <summary>In canvas pixels from the bottom left corner.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the finger was lifted for the player, as when the window loses focus. That is never a click.</summary>
    public bool IsCancelled { get; private set; }

    internal SceneObject? Target { get; private set; }

    /// <summary>The frame in which the finger came down, or the key that stands in for it.</summary>
    internal long DownFrame { get; private set; }

    /// <summary>Called while being pressed: the control is not ready. A key that is still held will try again.</summary>
    public void Decline() => LetGo();

    internal static void CancelAll()
    {
        while (Holding.Count > 0)
            Holding[^1].Release(isCancelled: true);
    }

    /// <summary>A control is held by one finger at a time.</summary>
    /// <param name="position">Where the finger comes down.</param>
    /// <param name="downFrame">When it came down, if that was before now: a key held for a while.</param>
    internal void Press(Vector2 position, long? downFrame = null)
    {
        Release(isCancelled: true);
        (Position, IsCancelled, DownFrame) = (position, false, downFrame ?? Time.FrameCount);
        if (Canvas.ControlAt(position) is not { } control || !Takes(control))
            return;

        foreach (var other in Holding)
        {
            if (other.Target == control)
                return;
        }

        Target = control;
        Holding.Add(this);
        control.Send(Hooks.Pointer, this, static (component, finger) => component.OnPointerDown(finger));
    }

    // A control knows when it came into view; anything else came with the screen.
    private bool Takes(SceneObject target) =>
        target.TryGet<Control>() is { } control ? control.Takes(DownFrame) : Curtain.Lets(DownFrame);

    internal void Move(Vector2 position)
    {
        if (position == Position)
            return;

        Position = position;
        Target?.Send(Hooks.Pointer, this, static (component, finger) => component.OnPointerDrag(finger));
    }

    internal void Release(bool isCancelled = false)
    {
        if (Target is not { } control)
            return;

        IsCancelled = isCancelled;
        LetGo();
        control.Send(Hooks.Pointer, this, static (component, finger) => component.OnPointerUp(finger));
    }

    private void LetGo()
    {
        Target = null;
        Holding.Remove(this);
    }
}
