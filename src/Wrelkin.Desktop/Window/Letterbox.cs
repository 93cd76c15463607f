namespace Wrelkin.Desktop;

/// <summary>Where the canvas lies in a window: as large as fits, in the middle, with bars beside it.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Window pixels per canvas pixel.</summary>
    public float Scale => Height / (float)Canvas.Height;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / (float)Canvas.Width, windowHeight / (float)Canvas.Height);
        int width = Math.Max(1, (int)MathF.Round(Canvas.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Canvas.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The window counts from its top left corner, the canvas from its bottom left.</summary>
    public Vector2 ToCanvas(Vector2 inWindow) =>
        new((inWindow.X - Left) * Canvas.Width / Width, (Top + Height - inWindow.Y) * Canvas.Height / Height);
}
