namespace Wrelkin.Game;

/// <summary>A unit's fall, which leaves bones behind.</summary>
public sealed class Death : Component
{
    private const float DELAY = 0.6f;

    private static readonly Vector2 DELTA = new(0, -0.5f);

    private float timer;

    public Template[] bones { get; init; } = [];

    public bool createBones { get; set; }

    /// <summary>The template binds this to the end of the animation.</summary>
    public void Remove() => Owner.Destroy();

    protected override void OnFrame(float dt)
    {
        timer += dt;
        if (!createBones || timer <= DELAY)
            return;

        Rand.Item(bones).Create(Position + DELTA);
        createBones = false;
    }
}
