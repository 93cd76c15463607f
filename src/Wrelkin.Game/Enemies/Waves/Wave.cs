namespace Wrelkin.Game.NewSpawner;

/// <summary>Units at given rates, for a number of seconds.</summary>
public sealed record Wave(float time, params Rate[] rates) : IWave
{
    public IWaveSpawner GetSpawner() => new WaveSpawner(time, rates);
}
