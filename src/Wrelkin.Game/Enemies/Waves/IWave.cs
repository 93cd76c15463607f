namespace Wrelkin.Game.NewSpawner;

/// <summary>The description of one wave. It never changes, so it serves any number of runs.</summary>
public interface IWave
{
    IWaveSpawner GetSpawner();
}
