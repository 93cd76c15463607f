namespace Wrelkin.Engine;

/// <summary>
/// Covers the whole screen while any of it can be seen, as a scene fades in or out. Nothing takes a press while it is
/// down, and afterwards nothing takes one from a finger or key that came down before it had lifted: the player could not
/// see what lay behind. A key that holds a control, as walking does, is no press: held when the curtain lifts, it works.
/// </summary>
public sealed class Curtain : Component
{
    private const long NotYet = long.MaxValue;

    private static readonly List<Curtain> Hung = [];

    /// <summary>The first frame whose presses count: the one after the screen last came into full view.</summary>
    private static long liftedFrom = NotYet;

    /// <summary>Whether any curtain can be seen: one that draws no pixel of its own has lifted.</summary>
    public static bool IsDown
    {
        get
        {
            foreach (var curtain in Hung)
            {
                if (CanvasGroup.OpacityOf(curtain.Owner) >= CanvasGroup.Unseen)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Whether a press that came down in that frame was made in full view of the screen, which it still is.</summary>
    internal static bool Lets(long downFrame) => downFrame >= liftedFrom && !IsDown;

    /// <summary>A new scene has not been seen yet.</summary>
    internal static void Drop() => liftedFrom = NotYet;

    /// <summary>Looks at the screen at the end of a frame: one that ends in full view lets the next frame's presses in.</summary>
    internal static void Settle()
    {
        if (IsDown)
            liftedFrom = NotYet;
        else if (liftedFrom == NotYet)
            liftedFrom = Time.FrameCount + 1;
    }

    private protected override void OnLiveChanged()
    {
        if (IsLive)
            Hung.Add(this);
        else
            Hung.Remove(this);
    }
}
