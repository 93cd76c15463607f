namespace Wrelkin.Engine;

/// <summary>An interface object that answers to hover and press, in its picture only: its transform is left alone.</summary>
public abstract class Control : Component
{
    /// <summary>How quickly the look follows the pointer, per second.</summary>
    private const float Response = 25;

    private bool isPressed;

    public bool Interactable { get; set; } = true;

    /// <summary>How much larger it is drawn under the mouse, and how much smaller while pressed.</summary>
    public float Give { get; init; } = 0.04f;

    internal float Swell { get; private set; } = 1;

    internal float Shade { get; private set; } = 1;

    private (float Swell, float Shade) Look =>
        !Interactable ? (1, 0.5f)
        : isPressed ? (1 - Give, 0.85f)
        : Input.Hovered == Owner ? (1 + Give, 1.07f)
        : (1, 1);

    protected internal override void OnActivate() => (Swell, Shade) = Look;

    protected internal override void OnFrame(float dt)
    {
        float share = MathF.Min(Response * Time.UnscaledDelta, 1);
        var (swell, shade) = Look;
        (Swell, Shade) = (float.Lerp(Swell, swell, share), float.Lerp(Shade, shade, share));
    }

    protected internal override void OnPointerDown(Pointer finger) => isPressed = Interactable;

    protected internal override void OnPointerUp(Pointer finger)
    {
        bool wasPressed = isPressed;
        isPressed = false;
        if (wasPressed && Interactable && !finger.IsCancelled && Canvas.ControlAt(finger.Position) == Owner)
            Click();
    }

    /// <summary>The pointer was pressed and released on this control.</summary>
    private protected virtual void Click() { }

    private protected override void OnLiveChanged() => isPressed = false;
}
