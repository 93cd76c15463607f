namespace Wrelkin.Game;

/// <summary>One flame of a wall or a ring: it ignites, burns for a given time and dies. Its parent deals the damage.</summary>
public sealed class Fire : Component
{
    /// <summary>Seconds to allow for igniting and dying.</summary>
    public const float FADE_TIME = 0.5f;

    private Stage stage;
    private float fireDuration;
    private SceneObject? currentFire;
    private CodeAnimation currentAnimation = null!;

    private enum Stage { Igniting, Burning, Dying }

    public required Template pfFireStart { get; init; }

    public required Template pfFireMid { get; init; }

    public required Template pfFireEnd { get; init; }

    /// <summary>The flame stands upright at (dx, dy) of its parent's frame; <paramref name="scale"/> is its height.</summary>
    public static void CreateFire(SceneObject parent, Template template, float duration, float dx, float dy, float scale)
    {
        var flame = template.Create(parent.TransformPoint(new(dx, dy)), 0, parent);
        flame.LocalScale = new(1, scale);
        flame.Get<Fire>().fireDuration = duration;
    }

    protected override void OnActivate() => Show(Stage.Igniting, pfFireStart);

    protected override void OnFixedStep(float dt)
    {
        switch (stage)
        {
            case Stage.Igniting when currentAnimation.HasEnded:
                Show(Stage.Burning, pfFireMid);
                break;
            case Stage.Burning:
                fireDuration -= dt;
                if (fireDuration <= 0)
                    Show(Stage.Dying, pfFireEnd);
                break;
            case Stage.Dying when currentAnimation.HasEnded:
                Owner.Destroy();
                break;
        }
    }

    private void Show(Stage next, Template look)
    {
        currentFire?.Destroy();
        stage = next;
        currentFire = look.Create(Owner);
        currentAnimation = currentFire.Get<CodeAnimation>();
    }
}
