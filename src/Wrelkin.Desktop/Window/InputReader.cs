using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>Hands the window's keys, mouse and focus to the engine.</summary>
internal sealed class InputReader
{
    private static readonly Dictionary<KeyboardKey, Keys> Keyboard = new()
    {
        [KeyboardKey.W] = Keys.W,
        [KeyboardKey.A] = Keys.A,
        [KeyboardKey.S] = Keys.S,
        [KeyboardKey.D] = Keys.D,
        [KeyboardKey.Up] = Keys.Up,
        [KeyboardKey.Left] = Keys.Left,
        [KeyboardKey.Down] = Keys.Down,
        [KeyboardKey.Right] = Keys.Right,
        [KeyboardKey.Space] = Keys.Space,
        [KeyboardKey.One] = Keys.One,
        [KeyboardKey.Two] = Keys.Two,
        [KeyboardKey.Three] = Keys.Three,
        [KeyboardKey.Four] = Keys.Four,
        [KeyboardKey.R] = Keys.R,
        [KeyboardKey.X] = Keys.X,
        [KeyboardKey.Q] = Keys.Q,
        [KeyboardKey.E] = Keys.E,
        [KeyboardKey.N] = Keys.N,
        [KeyboardKey.Enter] = Keys.Enter,
        [KeyboardKey.KpEnter] = Keys.Enter,
        [KeyboardKey.Escape] = Keys.Escape,
        [KeyboardKey.Backspace] = Keys.Backspace,
    };

    private Vector2 cursor;
    private bool hasFocus = true;

    /// <summary>Needs the window to be open.</summary>
    public InputReader() => ButtonPresses.Listen();

    /// <summary>Reads what Raylib's latest poll brought, with the keys that were pressed since the one before.</summary>
    public void Read(IReadOnlyList<KeyboardKey> pressed)
    {
        // A minimised window is away even where it keeps the focus.
        bool isHere = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (hasFocus != isHere)
            Input.SetFocus(hasFocus = isHere);

        ReadKeys(pressed);
        ReadMouse();
    }

    private static void ReadKeys(IReadOnlyList<KeyboardKey> pressed)
    {
        // Alt and Enter switch to the full screen, and are no press of the control that Enter works.
        bool isAltHeld = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        foreach (var key in pressed)
        {
            isAltHeld |= key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            var meaning = Keyboard.GetValueOrDefault(key);
            if (meaning != Keys.Enter || !isAltHeld)
                Input.KeyDown(meaning);
        }

        // Both Enter keys mean one key, which is up only when both are.
        var held = Keys.None;
        foreach (var (key, meaning) in Keyboard)
        {
            if (Raylib.IsKeyDown(key))
                held |= meaning;
        }

        foreach (var meaning in Keyboard.Values)
        {
            if (!held.HasFlag(meaning))
                Input.KeyUp(meaning);
        }
    }

    private void ReadMouse()
    {
        var before = cursor;
        cursor = Letterbox.In(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToCanvas(Raylib.GetMousePosition());
        if (cursor != before)
            Input.PointerMove(cursor);

        bool isLeftLost = ButtonPresses.WasLost(MouseButton.Left);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) || isLeftLost)
            Input.PointerDown(cursor);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left) || isLeftLost)
            Input.PointerUp(cursor);

        bool isRightLost = ButtonPresses.WasLost(MouseButton.Right);
        if (Raylib.IsMouseButtonPressed(MouseButton.Right) || isRightLost)
            Input.KeyDown(Keys.RightMouse);
        if (Raylib.IsMouseButtonReleased(MouseButton.Right) || isRightLost)
            Input.KeyUp(Keys.RightMouse);
    }
}
