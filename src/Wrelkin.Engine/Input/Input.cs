namespace Wrelkin.Engine;

/// <summary>
/// Takes what the player does, from the window or from a test, and hands it on at the start of the next frame.
/// Positions are canvas pixels from the bottom left corner. Finger 0 is the mouse.
/// </summary>
public static class Input
{
    private const Keys BackKeys = Keys.Backspace | Keys.Escape;

    private static readonly Queue<Happening> Waiting = new();
    private static readonly Dictionary<int, Pointer> Fingers = [];

    /// <summary>By the number of each key's bit: one for every bit that <see cref="Keys"/> can have.</summary>
    private static readonly long[] DownFrames = new long[sizeof(Keys) * 8];
    private static Keys down;
    private static Keys tapped;
    private static Keys held;
    private static Keys ignored;
    private static Keys claimed;
    private static Keys fresh;

    private enum Kind { Down, Move, Up, FocusGained, FocusLost }

    public static Vector2 Cursor => Finger(0).Position;

    /// <summary>The control under the mouse.</summary>
    public static SceneObject? Hovered { get; private set; }

    /// <summary>Backspace, or Escape where no control is bound to it, pressed once the screen stood in full view.</summary>
    public static bool IsBackHeld => Curtain.Lets(HeldSince(BackKeys & ~claimed));

    public static void PointerDown(Vector2 position, int finger = 0) => Waiting.Enqueue(new(Kind.Down, finger, position));

    public static void PointerMove(Vector2 position, int finger = 0) => Waiting.Enqueue(new(Kind.Move, finger, position));

    public static void PointerUp(Vector2 position, int finger = 0) => Waiting.Enqueue(new(Kind.Up, finger, position));

    /// <summary>However soon it is released, a key counts as held for one frame.</summary>
    public static void KeyDown(Keys keys)
    {
        fresh |= keys & ~down;
        ignored &= ~(keys & ~down);
        down |= keys;
        tapped |= keys;
    }

    public static void KeyUp(Keys keys) => down &= ~keys;

    /// <summary>Losing focus lifts every finger and every key.</summary>
    public static void SetFocus(bool hasFocus) => Waiting.Enqueue(new(hasFocus ? Kind.FocusGained : Kind.FocusLost, 0, default));

    /// <summary>Whether any of these keys is held.</summary>
    public static bool IsHeld(Keys keys) => (held & ~ignored & keys) != 0;

    /// <summary>
    /// Tells whether Backspace or Escape is held from a press that came down once <paramref name="shown"/> stood ready,
    /// and hides every back key that is held from everybody else. A modal panel without a button for the back key calls
    /// it in <c>OnInput</c> with one of its buttons, so that it takes no press made before the player could see it.
    /// </summary>
    public static bool TakeBackKey(Control shown)
    {
        bool isFresh = shown.Takes(HeldSince(BackKeys));
        ignored |= held & BackKeys;
        return isFresh;
    }

    /// <summary>The frame in which the latest of these keys that are held went down.</summary>
    internal static long HeldSince(Keys keys)
    {
        long since = long.MinValue;
        for (int bits = (int)(held & ~ignored & keys); bits != 0; bits &= bits - 1)
            since = Math.Max(since, DownFrames[BitOperations.TrailingZeroCount(bits)]);
        return since;
    }

    /// <summary>For this frame, these keys work a control and are not the back key.</summary>
    internal static void Claim(Keys keys) => claimed |= keys;

    internal static void Reset()
    {
        Pointer.CancelAll();
        Waiting.Clear();
        Fingers.Clear();
        down = tapped = held = ignored = claimed = fresh = Keys.None;
        Array.Clear(DownFrames);
        Hovered = null;
    }

    internal static void Dispatch()
    {
        while (Waiting.TryDequeue(out var happening))
        {
            Handle(happening);
            Scheduler.Activate();
        }

        for (int bits = (int)fresh; bits != 0; bits &= bits - 1)
            DownFrames[BitOperations.TrailingZeroCount(bits)] = Time.FrameCount;

        (held, tapped, claimed, fresh) = (down | tapped, Keys.None, Keys.None, Keys.None);
        Hovered = Canvas.ControlAt(Cursor);
    }

    private static void Handle(Happening happening)
    {
        var (kind, finger, position) = (happening.Kind, Finger(happening.Finger), happening.Position);
        switch (kind)
        {
            case Kind.Down:
                finger.Press(position);
                break;
            case Kind.Move:
                finger.Move(position);
                break;
            case Kind.Up:
                finger.Move(position);
                finger.Release();
                break;
            case Kind.FocusGained:
                App.FocusChanged.Raise(true);
                break;
            case Kind.FocusLost:
                down = tapped = Keys.None;
                Pointer.CancelAll();
                App.FocusChanged.Raise(false);
                break;
        }
    }

    private static Pointer Finger(int id) => Fingers.TryGetValue(id, out var finger) ? finger : Fingers[id] = new();

    private readonly record struct Happening(Kind Kind, int Finger, Vector2 Position);
}
