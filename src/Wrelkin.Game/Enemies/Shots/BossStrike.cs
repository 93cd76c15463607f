namespace Wrelkin.Game;

/// <summary>Marks a lane on the ground, ever brighter, then sends lightning along it.</summary>
public sealed class BossStrike : Component
{
    private const float FaintestMark = 0.6f;

    private SpriteRenderer mark = null!;
    private float timer;

    public required float WarningTime { get; init; }

    public required float StrikeTime { get; init; }

    /// <summary>The part that hurts, inactive until the warning is over.</summary>
    public required SceneObject Lightning { get; init; }

    protected override void OnActivate() => mark = Get<SpriteRenderer>();

    protected override void OnFixedStep(float dt)
    {
        timer += dt;
        mark.Color = Color.White.NewAlpha(float.Lerp(FaintestMark, 1, MathF.Min(timer / WarningTime, 1)));
        Lightning.Active = timer > WarningTime;
        if (timer > WarningTime + StrikeTime)
            Owner.Destroy();
    }
}
