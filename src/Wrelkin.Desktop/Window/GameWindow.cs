using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>The game's one window. The assets must be loaded before it opens.</summary>
public sealed class GameWindow : IScreen, IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    private readonly DrawList list = new();
    private readonly CanvasRenderer renderer;
    private bool isFullScreen;
    private (int Width, int Height) size;

    /// <param name="fullScreen">Whether it fills the screen from the start.</param>
    /// <param name="fitsScreen">
    /// Whether a window on a screen too small for the canvas and the window's frame opens smaller, to fit; pictures of
    /// the game are taken at the canvas's own size.
    /// </param>
    public GameWindow(bool fullScreen = false, bool fitsScreen = true)
    {
        isFullScreen = fullScreen;
        NativeLog.Listen();

        // Input cannot be read while waiting for the display, so that is done only where no compositor prevents tearing.
        // Raylib would stop inside its poll while the window is minimised, and come back with the focus as if never lost.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (fullScreen ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(Canvas.Width, Canvas.Height, "Wrelkin");
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);

        // Where the canvas's own size leaves no room for the frame, the title bar would go off the top of the screen.
        if (fitsScreen)
        {
            var (x, y, width, height) = WorkArea.OfWindow().Place(Canvas.Width, Canvas.Height);
            Raylib.SetWindowSize(width, height);
            Raylib.SetWindowPosition(x, y);
        }

        try
        {
            var icon = BakedAssets.LoadImage("icon.qoi");
            Raylib.SetWindowIcon(icon);
            Raylib.UnloadImage(icon);
            HideSystemBars();
            renderer = new CanvasRenderer();
        }
        catch (StartupException)
        {
            // Not to leave a window standing empty while the reason is told.
            Raylib.CloseWindow();
            ButtonPresses.Forget();
            throw;
        }
    }

    public float Brightness { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public Action? InsetsChanged { get; set; }

    public bool IsFullScreen
    {
        get => isFullScreen;
        set
        {
            isFullScreen = value;
            if (value)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) != value)
                ToggleBorderless();
        }
    }

    public void KeepAwake() => ScreenSaver.Suspend();

    public void HideSystemBars()
    {
        if (isFullScreen && !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
            ToggleBorderless();
    }

    /// <summary>Draws the engine's current frame and puts it on the screen, unless the window is minimised.</summary>
    public void Show()
    {
        if (Raylib.IsWindowMinimized())
            return;

        Draw();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the engine's current frame into a PNG file.</summary>
    public void Capture(string path)
    {
        Draw();
        var picture = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8);
        bool isWritten = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        Raylib.SwapScreenBuffer();
        if (!isWritten)
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
        ButtonPresses.Forget();
    }

    // Raylib also sets the full screen above every other window, where it would hide the one that the player turns to.
    private static void ToggleBorderless()
    {
        Raylib.ToggleBorderlessWindowed();
        if (Raylib.IsWindowState(ConfigFlags.TopmostWindow))
            Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    private void Draw()
    {
        var before = size;
        size = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size != before)
            InsetsChanged?.Invoke();

        var box = Letterbox.In(size.Width, size.Height);
        list.PixelScale = box.Scale;
        App.Draw(list);
        renderer.Draw(list, box, Brightness);
    }
}
