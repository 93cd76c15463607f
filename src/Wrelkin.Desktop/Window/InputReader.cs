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

    private Vector2 cursor;
    private bool hasFocus = true;

    public InputReader() => MouseButtons.Listen();

    /// <summary>Poll as often as there is time to: see <see cref="MouseButtons"/>.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        if (hasFocus != Raylib.IsWindowFocused())
            Input.SetFocus(hasFocus = !hasFocus);

        ReadKeys();
        ReadMouse();
    }

    private static void ReadKeys()
    {
        // Only the queue remembers a key that is already up again.
        while (Raylib.GetKeyPressed() is not 0 and var pressed)
            Input.KeyDown(Keyboard.GetValueOrDefault((KeyboardKey)pressed));

        foreach (var (key, meaning) in Keyboard)
        {
            if (Raylib.IsKeyUp(key))
                Input.KeyUp(meaning);
        }
    }

    private void ReadMouse()
    {
        var before = cursor;
        cursor = MouseButtons.Cursor;
        if (cursor != before)
            Input.PointerMove(cursor);
        MouseButtons.Poll();
    }
}
