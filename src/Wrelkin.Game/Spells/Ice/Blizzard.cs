namespace Wrelkin.Game;

/// <summary>Releases one <see cref="BlizzardWave"/> after another on its spot.</summary>
public sealed class Blizzard : SpellEffect
{
    private const float WAVE_TIME = 0.75f;

    private int waves;
    private int counter;

    // Already due, so that the first wave comes in the first step.
    private float timer = WAVE_TIME;

    public required Template blizzardWave { get; init; }

    protected override void OnActivate() => waves = player.Upgrades.Blizzard.GetWaves();

    protected override void OnFixedStep(float dt)
    {
        timer += dt;
        if (timer < WAVE_TIME)
            return;

        timer = 0;
        blizzardWave.Create(Position);
        AudioManager.i.PlayMultiple("Blizzard");
        if (++counter >= waves)
            Owner.Destroy();
    }
}
