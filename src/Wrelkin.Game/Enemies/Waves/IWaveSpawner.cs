namespace Wrelkin.Game.NewSpawner;

/// <summary>One running wave.</summary>
public interface IWaveSpawner
{
    void Step(SpawnUnits spawn, float dt);

    bool IsDone();
}
