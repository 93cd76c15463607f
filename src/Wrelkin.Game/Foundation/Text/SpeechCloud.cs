namespace Wrelkin.Game;

/// <summary>
/// Keeps a speech cloud over its speaker where it can be read: within the screen, below the bars along its top and
/// above the controls at its foot, whichever way the camera has gone.
/// </summary>
public sealed class SpeechCloud : Component
{
    /// <summary>Canvas pixels between the cloud and whatever it keeps clear of.</summary>
    private const float MARGIN = 8;

    private Vector2 home;
    private Bounds picture;
    private Bounds[] controls = [];
    private float ceiling = Engine.Canvas.Height;

    /// <summary>The paths, below the level's canvas, of the controls at the foot of the screen.</summary>
    public required string[] Controls { get; init; }

    /// <summary>The path of the bar whose bottom the cloud stays under.</summary>
    public required string TopBar { get; init; }

    protected override void OnActivate()
    {
        (home, picture) = (Owner.LocalPosition, Get<SpriteRenderer>().Sprite!.Box);
        if (Scene.TryFindTagged(Names.MAIN_CANVAS) is not { } canvas)
            return;

        controls = [.. Controls.Select(canvas.PathFind).OfType<SceneObject>().Select(OnCanvas)];
        if (canvas.PathFind(TopBar) is { } bar)
            ceiling = OnCanvas(bar).Min.Y;
    }

    protected override void OnFrame(float dt)
    {
        Owner.LocalPosition = home;
        Owner.DrawnWith = null;
        if (Camera.Main is not { } camera)
            return;

        var wanted = Camera.WorldToCanvas(Owner.Position);
        var at = wanted;
        at.X = Math.Clamp(at.X, MARGIN - picture.Min.X, Engine.Canvas.Width - MARGIN - picture.Max.X);
        at.Y = Math.Clamp(at.Y, MARGIN - picture.Min.Y, ceiling - MARGIN - picture.Max.Y);
        foreach (var control in controls)
        {
            bool isBelow = at.X + picture.Min.X < control.Max.X + MARGIN && at.X + picture.Max.X > control.Min.X - MARGIN;
            if (isBelow)
                at.Y = Math.Max(at.Y, control.Max.Y + MARGIN - picture.Min.Y);
        }

        if (at == wanted)
            return;

        // Moved off its speaker, it goes with the camera, and so with the camera's smoothing.
        Owner.Position += (at - wanted) / Sprite.PixelsPerUnit;
        Owner.DrawnWith = camera.Owner;
    }

    private static Bounds OnCanvas(SceneObject o)
    {
        var area = o.Rect!.Area;
        var (a, b) = (o.TransformPoint(area.Min), o.TransformPoint(area.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
