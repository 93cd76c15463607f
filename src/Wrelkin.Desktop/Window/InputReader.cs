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
        [KeyboardKey.Escape] = Keys.Escape,
        [KeyboardKey.Backspace] = Keys.Backspace,
    };

    private readonly WaitingEvents waiting = new();
    private Vector2 cursor;
    private bool hasFocus = true;

    /// <summary>Raylib loses a click that begins and ends between two polls, so poll as often as there is time to.</summary>
    public void Poll()
    {
        waiting.Look();
        Raylib.PollInputEvents();
        if (hasFocus && waiting.WasAway)
            Input.SetFocus(hasFocus = false);
        if (hasFocus != Raylib.IsWindowFocused())
            Input.SetFocus(hasFocus = !hasFocus);

        ReadKeys();
        ReadMouse();
    }

    private static void ReadKeys()
    {
        // Only the queue remembers a key that is already up again.
        bool isAltHeld = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            var key = (KeyboardKey)pressed;
            isAltHeld |= key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;

            // F11, or Alt and Enter, as on other desktop games.
            if (key == KeyboardKey.F11 || key is KeyboardKey.Enter or KeyboardKey.KpEnter && isAltHeld)
                App.Post(ScreenSettings.ToggleFullScreen);
            Input.KeyDown(Keyboard.GetValueOrDefault(key));
        }

        foreach (var (key, meaning) in Keyboard)
        {
            if (Raylib.IsKeyUp(key))
                Input.KeyUp(meaning);
        }
    }

    private void ReadMouse()
    {
        var before = cursor;
        cursor = Letterbox.In(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToCanvas(Raylib.GetMousePosition());
        if (cursor != before)
            Input.PointerMove(cursor);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) || waiting.WasLost(MouseButton.Left))
            Input.PointerDown(cursor);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left) || waiting.WasLost(MouseButton.Left))
            Input.PointerUp(cursor);
        if (Raylib.IsMouseButtonPressed(MouseButton.Right) || waiting.WasLost(MouseButton.Right))
            Input.KeyDown(Keys.RightMouse);
        if (Raylib.IsMouseButtonReleased(MouseButton.Right) || waiting.WasLost(MouseButton.Right))
            Input.KeyUp(Keys.RightMouse);
    }
}
