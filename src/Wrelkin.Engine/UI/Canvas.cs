namespace Wrelkin.Engine;

/// <summary>The root of a tree of interface objects. Later children are drawn over earlier ones and are hit first.</summary>
public sealed class Canvas : Component
{
    public const int Width = 1280;
    public const int Height = 720;

    private static readonly List<Canvas> Shown = [];

    public static Bounds Area => new(Vector2.Zero, new(Width, Height));

    /// <summary>A higher canvas lies over a lower one.</summary>
    public int Order { get; init; }

    /// <summary>The control that a press at this point would reach; null where there is none, or where it is covered.</summary>
    public static SceneObject? ControlAt(Vector2 point)
    {
        SceneObject? hit = null;
        foreach (var canvas in Shown)
            hit = TopmostAt(canvas.Owner, point) ?? hit;
        while (hit != null && !hit.HasHook(Hooks.Pointer))
            hit = hit.Parent;
        return hit;
    }

    protected internal override void OnCreate()
    {
        if (Owner.Rect == null)
            Owner.Add(new UiRect { Size = Area.Size });
    }

    internal static void PaintAll(DrawList list)
    {
        foreach (var canvas in Shown)
            Paint(canvas.Owner, new(list, Matrix3x2.Identity, 1, 1));
    }

    private protected override void OnLiveChanged()
    {
        if (IsLive)
            Shown.Insert(Shown.FindLastIndex(other => other.Order <= Order) + 1, this);
        else
            Shown.Remove(this);
    }

    private static SceneObject? TopmostAt(SceneObject node, Vector2 point)
    {
        if (!node.Active || node.IsDoomed)
            return null;

        bool catches = node.Rect is { BlocksPointers: true } || node.HasHook(Hooks.Pointer);
        var hit = catches && node.Rect?.Contains(point) == true ? node : null;
        foreach (var child in node.Children)
            hit = TopmostAt(child, point) ?? hit;
        return hit;
    }

    private static void Paint(SceneObject node, UiPainter painter)
    {
        if (!node.Active)
            return;

        var toParent = node.ToParent;
        if (node.TryGet<Control>() is { } control)
        {
            toParent = Matrix3x2.CreateScale(control.Swell, node.Rect!.Area.Center) * toParent;
            painter = painter with { Shade = painter.Shade * control.Shade };
        }

        float alpha = painter.Alpha * (node.TryGet<CanvasGroup>()?.Alpha ?? 1);
        painter = painter with { ToCanvas = toParent * painter.ToCanvas, Alpha = alpha };
        if (painter.Alpha <= 0)
            return;

        for (var component = node.FirstComponent; component != null; component = component.Next)
        {
            if (component is Graphic { IsLive: true } graphic)
                graphic.Paint(painter, node.Rect!.Area);
        }

        foreach (var child in node.Children)
            Paint(child, painter);
    }
}
