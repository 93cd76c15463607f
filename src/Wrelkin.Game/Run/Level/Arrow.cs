namespace Wrelkin.Game;

/// <summary>Points from the edge of the screen at a boss that is out of sight.</summary>
public sealed class Arrow : Component
{
    private SpriteRenderer? targetRenderer;
    private SceneObject player = null!;
    private UiRect canvas = null!;
    private Picture image = null!;

    /// <summary>Rides on the arrow and stays upright.</summary>
    public required Picture emblem { get; init; }

    public SceneObject? target { get; private set; }

    public bool showWhenOnScreen { get; private set; }

    public static SceneObject Create(Template prefab, SceneObject target, bool showWhenOnScreen)
    {
        var created = prefab.Create(Scene.FindTagged(Names.MAIN_CANVAS));
        var arrow = created.Get<Arrow>();
        (arrow.target, arrow.showWhenOnScreen) = (target, showWhenOnScreen);
        return created;
    }

    protected override void OnActivate()
    {
        player = Player.GetPlayerObject();
        canvas = Owner.Parent!.Rect!;
        targetRenderer = target?.TryGet<SpriteRenderer>();
        image = Get<Picture>();
        image.Enabled = emblem.Enabled = false;
    }

    protected override void OnFrame(float dt)
    {
        if (!target.Exists())
        {
            Owner.Destroy();
            return;
        }

        var direction = (target.Position - player.Position).Normalized();
        image.Enabled = direction != Vector2.Zero && (showWhenOnScreen || targetRenderer is not { IsVisible: true });
        emblem.Enabled = image.Enabled;
        if (!image.Enabled)
            return;

        // The ray from the centre leaves the canvas through whichever edge it reaches first.
        var reach = canvas.Size / 2 / Vector2.Abs(direction);
        Owner.LocalPosition = direction * MathF.Min(reach.X, reach.Y);
        Owner.LocalRotation = direction.ToUpRotation();
        emblem.Owner.LocalRotation = -Owner.LocalRotation;
    }
}
