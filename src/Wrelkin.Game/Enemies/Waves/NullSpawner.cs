namespace Wrelkin.Game.NewSpawner;

/// <summary>A skipped wave.</summary>
public sealed class NullSpawner : IWaveSpawner
{
    public void Step(SpawnUnits spawn, float dt) { }

    public bool IsDone() => true;
}
