namespace Wrelkin.Game;

/// <summary>Sends three fans of spiders from one point, each two spiders smaller than the last.</summary>
public sealed class WaveGenerator : Component
{
    private const float STEP = 12;
    private const float WAVE_DELAY = 1;

    private Vector2 spellDirection;
    private int projectiles;
    private int waves = 3;
    private float timer = WAVE_DELAY;

    public required Template SpiderPrefab { get; init; }

    public required Template soundPlayer { get; init; }

    public static SceneObject Cast(Template template, Vector2 position, Vector2 direction, int projectiles)
    {
        var generator = template.Create(position).Get<WaveGenerator>();
        (generator.spellDirection, generator.projectiles) = (direction, projectiles);
        return generator.Owner;
    }

    protected override void OnActivate()
    {
        generateWave(projectiles, STEP);
        soundPlayer.Create();
    }

    protected override void OnFixedStep(float dt)
    {
        if (Countdown.Repeats(ref timer, WAVE_DELAY, dt))
            generateWave(projectiles, STEP);
        if (waves <= 0)
            Owner.Destroy();
    }

    // The middle of the fan lies half a step clockwise of the aim.
    private void generateWave(int count, float step)
    {
        for (int i = 0; i < count; i++)
            EnergySpider.Create(SpiderPrefab, Position, spellDirection.Rotated(-count * step * 0.5f + i * step));
        projectiles -= 2;
        waves--;
    }
}
