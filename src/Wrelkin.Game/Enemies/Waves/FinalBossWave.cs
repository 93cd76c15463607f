namespace Wrelkin.Game.NewSpawner;

/// <summary>The monk, and an escort that comes until the level ends. It is never skipped.</summary>
public sealed record FinalBossWave(params Func<int, Rate>[] rates) : IWave
{
    /// <summary>How far from the mage the monk comes, and the final boss rises.</summary>
    public const float DISTANCE = 5;

    public IWaveSpawner GetSpawner() => new FinalBossSpawner(
        Prefabs.i.FinalMonk, DISTANCE, Array.ConvertAll(rates, escort => escort(LevelParameters.Boss_Level)));
}
