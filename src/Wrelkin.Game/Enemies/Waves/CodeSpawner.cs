namespace Wrelkin.Game.NewSpawner;

/// <summary>Runs a list of waves one after another, placing their units just off screen.</summary>
public sealed class CodeSpawner(SceneObject player, TerrainMap map, IEnumerable<IWave> waves)
{
    private const float GROUP_RADIUS = 1.5f;

    private readonly IWaveSpawner[] waves = [.. waves.Select(wave => wave.GetSpawner())];
    private SpawnUnits? spawn;
    private int currentWave;

    public void Step(float dt)
    {
        if (currentWave >= waves.Length)
            return;

        var wave = waves[currentWave];
        wave.Step(spawn ??= SpawnRandom, dt);
        if (wave.IsDone())
            currentWave++;
    }

    private void SpawnRandom(SceneObject parent, Template prefab, int units)
    {
        var position = map.randomSpawner.GetRandomPosition(map, player.Position);
        prefab.Create(position, parent: parent);
        for (int i = 1; i < units; i++)
            prefab.Create(position + GROUP_RADIUS * Rand.Direction(), parent: parent);
    }
}
