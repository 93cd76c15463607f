namespace Wrelkin.Engine;

/// <summary>The world is seen from above its object. Without one, the view is centred on the origin.</summary>
public sealed class Camera : Component
{
    public static Camera? Main { get; private set; }

    /// <summary>The part of the world that is on screen.</summary>
    public static Bounds View => ViewFrom(Main?.Position ?? Vector2.Zero);

    public static Vector2 WorldToCanvas(Vector2 world) => (world - View.Min) * Sprite.PixelsPerUnit;

    internal static Bounds ViewFrom(Vector2 center) => Bounds.Around(center, Canvas.Area.Size / (2 * Sprite.PixelsPerUnit));

    private protected override void OnLiveChanged()
    {
        if (IsLive)
            Main = this;
        else if (Main == this)
            Main = null;
    }
}
