namespace Wrelkin.Engine;

/// <summary>An interface object that answers to hover and press, in its picture only: its transform is left alone.</summary>
/// <remarks>
/// It takes a press only once it stands in full view where it is shown, and only from a finger or key that came down
/// after that: nothing is picked while it drops, slides or fades in, while what holds it grows or is scaled to nothing,
/// or while a curtain covers the screen, nor by a press aimed at what was there before. Its own scale and turn are its
/// look, like a pulse that asks for a press, and do not count.
/// </remarks>
public abstract class Control : Component
{
    /// <summary>How quickly the look follows the pointer, per second.</summary>
    private const float Response = 25;

    private const long NotYet = long.MaxValue;

    /// <summary>The shade of one that cannot act.</summary>
    private const float Dim = 0.5f;

    private static readonly List<Control> Shown = [];

    private bool isPressed;
    private Placement seen;
    private long readyFrom = NotYet;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Drawn dim, as one that cannot act, though it still answers: an offer that the player cannot take up yet, which
    /// says so when pressed.
    /// </summary>
    public bool IsMuted { get; set; }

    /// <summary>How much larger it is drawn under the mouse, and how much smaller while pressed.</summary>
    public float Give { get; init; } = 0.04f;

    internal float Swell { get; private set; } = 1;

    internal float Shade { get; private set; } = 1;

    private (float Swell, float Shade) Look =>
        !Interactable ? (1, Dim)
        : isPressed ? (1 - Give, 0.85f * Lit)
        : Input.Hovered == Owner ? (1 + Give, 1.07f * Lit)
        : (1, Lit);

    private float Lit => IsMuted ? Dim : 1;

    protected internal override void OnActivate() => (Swell, Shade) = Look;

    protected internal override void OnFrame(float dt)
    {
        float share = MathF.Min(Response * Time.UnscaledDelta, 1);
        var (swell, shade) = Look;
        (Swell, Shade) = (float.Lerp(Swell, swell, share), float.Lerp(Shade, shade, share));
    }

    protected internal override void OnPointerDown(Pointer finger) => isPressed = Interactable;

    /// <summary>Looks at every control at the end of a frame, once all that moves them has run.</summary>
    internal static void SettleAll()
    {
        bool isCovered = Curtain.IsDown;
        foreach (var control in Shown)
            control.Settle(isCovered);
    }

    /// <summary>Whether it has stood still in full view long enough to take a press that comes down now.</summary>
    public bool IsReady => Takes(Time.FrameCount);

    /// <summary>Whether a press that came down in that frame may reach the control.</summary>
    internal bool Takes(long downFrame) => downFrame >= readyFrom && Now() == seen && Curtain.Lets(downFrame);

    protected internal override void OnPointerUp(Pointer finger)
    {
        bool wasPressed = isPressed;
        isPressed = false;
        bool isOnIt = !Curtain.IsDown && Canvas.ControlAt(finger.Position) == Owner;
        if (wasPressed && Interactable && !finger.IsCancelled && isOnIt)
            Click();
    }

    /// <summary>The pointer was pressed and released on this control.</summary>
    private protected virtual void Click() { }

    private protected override void OnLiveChanged()
    {
        (isPressed, readyFrom) = (false, NotYet);
        if (!IsLive)
        {
            Shown.Remove(this);
            return;
        }

        seen = Now();
        Shown.Add(this);
    }

    // A frame that left it where it was, in full view, lets the next frame's presses in.
    private void Settle(bool isCovered)
    {
        var now = Now();
        bool isEntering = now != seen || isCovered || now.Alpha < CanvasGroup.Unseen || Owner.ToWorld.GetDeterminant() == 0;
        seen = now;
        if (isEntering)
            readyFrom = NotYet;
        else if (readyFrom == NotYet)
            readyFrom = Time.FrameCount + 1;
    }

    private Placement Now() => new(
        Owner.Parent?.ToWorld ?? Matrix3x2.Identity, Owner.Position, Owner.Rect?.Size ?? default, CanvasGroup.OpacityOf(Owner));

    private readonly record struct Placement(Matrix3x2 Holder, Vector2 Position, Vector2 Size, float Alpha);
}
