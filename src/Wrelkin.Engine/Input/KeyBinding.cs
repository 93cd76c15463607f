namespace Wrelkin.Engine;

/// <summary>
/// Lets keys work its object's control, or one inside it, with a finger of their own. The press goes through the same
/// hit test as the mouse, so whatever covers or disables the control stops its keys too.
/// </summary>
public class KeyBinding(Keys keys) : Component
{
    private readonly Pointer finger = new();
    private Vector2 pressedAt;

    /// <summary>Where the finger comes down, in the object's own frame.</summary>
    public Vector2? PressAt { get; init; }

    /// <summary>
    /// A control inside the object that the finger comes down on, wherever it stands then. The keys are the object's
    /// from its first frame, also while that control is still hidden.
    /// </summary>
    public SceneObject? On { get; init; }

    /// <summary>
    /// Whether the control works for as long as it is held rather than once per press, as walking and firing do. Its
    /// keys then count from the moment it can take them, however long before they came down: a player who holds a walk
    /// key while the screen comes into view means to walk. A press of any other control must come after it was seen.
    /// </summary>
    public bool IsHeld { get; init; }

    /// <summary>How far the finger is dragged from where it came down, in canvas pixels.</summary>
    private protected virtual Vector2 Drag => Vector2.Zero;

    protected internal override void OnInput()
    {
        Input.Claim(keys);
        if (!Input.IsHeld(keys))
        {
            finger.Release();
            return;
        }

        if (finger.Target == null)
            TryPress();
        finger.Move(pressedAt + Drag);
    }

    private protected override void OnLiveChanged() => finger.Release(isCancelled: true);

    private void TryPress()
    {
        pressedAt = On?.Rect!.Center ?? (PressAt is { } local ? Owner.TransformPoint(local) : Owner.Rect!.Center);
        var control = Canvas.ControlAt(pressedAt);
        while (control != null && control != Owner)
            control = control.Parent;
        if (control != null)
            finger.Press(pressedAt, IsHeld ? null : Input.HeldSince(keys));
    }
}
