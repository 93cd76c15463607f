namespace Wrelkin.Game.NewSpawner;

/// <summary>A boss with an escort whose rates depend on the boss level. At level 0 it is skipped.</summary>
public sealed record BossWave(BossType bossType, float time, params Func<int, Rate>[] rates) : IWave
{
    private const float DISTANCE = 20;

    public IWaveSpawner GetSpawner() => LevelParameters.Boss_Level <= 0
        ? new NullSpawner()
        : new BossSpawner(
            bossType.GetPrefab()!, time, DISTANCE, Array.ConvertAll(rates, escort => escort(LevelParameters.Boss_Level)));
}
