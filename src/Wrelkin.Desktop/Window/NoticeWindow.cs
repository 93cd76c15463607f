using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>Letters that a notice is drawn in, measured in pixels.</summary>
public interface ILettering : IDisposable
{
    float LineHeight { get; }

    float Measure(string line);

    void Draw(string line, Vector2 topLeft, Raylib_cs.Color color);
}

/// <summary>
/// A small window of the game's own that tells the player what stops it, on a deep violet panel with a gold edge, until
/// Enter, Esc, a click on its OK or its close button.
/// </summary>
internal static unsafe class NoticeWindow
{
    private const int Width = 600;
    private const int Margin = 32;
    private const int ButtonWidth = 112;
    private const int ButtonHeight = 40;
    private const string Confirm = "OK";

    private static readonly Raylib_cs.Color Panel = new(38, 24, 58, 255);
    private static readonly Raylib_cs.Color Edge = new(201, 154, 68, 255);
    private static readonly Raylib_cs.Color Parchment = new(240, 228, 204, 255);
    private static readonly Raylib_cs.Color Ink = new(18, 13, 28, 255);
    private static readonly Raylib_cs.Color Lit = new(236, 192, 98, 255);

    /// <param name="baked">The game's own letters, where they can be read; else the window's plain ones.</param>
    /// <returns>Whether the window could open.</returns>
    public static bool Show(string text, BakedLettering? baked)
    {
        Raylib.SetTraceLogCallback(&Ignore);
        // Hidden until it has its size and its place, and hears every click, so that it shows as it stays.
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, 240, "Wrelkin");
        if (!Raylib.IsWindowReady())
            return false;

        ILettering letters = baked != null && baked.Load($"{text}{Confirm}") ? baked : new PlainLettering();
        if (letters != baked)
            baked?.Dispose();
        try
        {
            var lines = TextLines.Wrap(text, letters.Measure, Width - 2 * Margin);
            int height = Margin + (int)(lines.Count * letters.LineHeight) + Margin + ButtonHeight + Margin / 2 + 4;
            int monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Width, height);
            Raylib.SetWindowPosition((Raylib.GetMonitorWidth(monitor) - Width) / 2, (Raylib.GetMonitorHeight(monitor) - height) / 2);
            Raylib.SetExitKey(KeyboardKey.Null);
            ButtonPresses.Listen();
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            Raylib.SetWindowFocused();

            // Nothing moves in it: a frame is drawn only when something happens.
            Raylib.EnableEventWaiting();
            var button = new Rectangle(Width - Margin - ButtonWidth, height - Margin / 2 - 4 - ButtonHeight, ButtonWidth, ButtonHeight);
            // A click counts that was pressed on the button, as well as released there.
            bool isPressed = false;
            while (!Raylib.WindowShouldClose())
            {
                bool isOver = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
                isPressed = isOver && (isPressed || Raylib.IsMouseButtonPressed(MouseButton.Left));
                if (HasConfirmed()
                    || isPressed && Raylib.IsMouseButtonReleased(MouseButton.Left)
                    || isOver && ButtonPresses.WasLost(MouseButton.Left))
                    break;

                Raylib.BeginDrawing();
                Raylib.ClearBackground(Panel);
                Raylib.DrawRectangleLinesEx(new Rectangle(4, 4, Width - 8, height - 8), 2, Edge);
                for (int line = 0; line < lines.Count; line++)
                    letters.Draw(lines[line], new(Margin, Margin + line * letters.LineHeight), Parchment);
                Raylib.DrawRectangleRounded(button, 0.3f, 6, isOver ? Lit : Edge);
                letters.Draw(Confirm, new(button.X + (ButtonWidth - letters.Measure(Confirm)) / 2, button.Y + (ButtonHeight - letters.LineHeight) / 2), Ink);
                Raylib.EndDrawing();
            }
        }
        finally
        {
            letters.Dispose();
            Raylib.CloseWindow();
            ButtonPresses.Forget();
        }

        return true;
    }

    /// <summary>
    /// Whether Enter or Esc went down since the last frame. Raylib queues each press, where its state of the key would
    /// miss one that came up again before its poll, as a key pressed while the window was opening does.
    /// </summary>
    private static bool HasConfirmed()
    {
        bool hasConfirmed = false;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            hasConfirmed |= key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape;
        return hasConfirmed;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(int level, sbyte* format, sbyte* arguments)
    {
    }

    /// <summary>Raylib's own letters, which hold those of English, German and Spanish.</summary>
    private sealed class PlainLettering : ILettering
    {
        private const int Size = 20;
        private const int Spacing = 2;

        public float LineHeight => 27;

        public float Measure(string line) => Raylib.MeasureTextEx(Raylib.GetFontDefault(), line, Size, Spacing).X;

        public void Draw(string line, Vector2 topLeft, Raylib_cs.Color color) =>
            Raylib.DrawTextEx(Raylib.GetFontDefault(), line, topLeft + new Vector2(0, (LineHeight - Size) / 2), Size, Spacing, color);

        public void Dispose()
        {
        }
    }
}

/// <summary>Breaks a text into the lines of a given width.</summary>
public static class TextLines
{
    /// <summary>
    /// Breaks at spaces, and keeps each line of the text a line of its own. A word wider than the line, such as a long
    /// path, is broken after the last separator of a folder that fits, or else after the last letter that does.
    /// </summary>
    public static List<string> Wrap(string text, Func<string, float> measure, float width)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string longer = line == "" ? word : $"{line} {word}";
                if (measure(longer) <= width)
                {
                    line = longer;
                    continue;
                }

                if (line != "")
                    lines.Add(line);
                line = word;
                while (measure(line) > width && line.Length > 1)
                {
                    int fits = 1;
                    while (fits < line.Length && measure(line[..(fits + 1)]) <= width)
                        fits++;
                    int folder = line.LastIndexOfAny(['/', '\\'], fits - 1);
                    int cut = folder > 0 ? folder + 1 : fits;
                    lines.Add(line[..cut]);
                    line = line[cut..];
                }
            }

            lines.Add(line);
        }

        return lines;
    }
}
