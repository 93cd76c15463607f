namespace Wrelkin.Game;

/// <summary>Scatters pickups over the free cells of its map when the level starts.</summary>
public sealed class CollectableFiller : Component
{
    private const int MAX_DRAWS = 100;

    public required Item[] items { get; init; }

    protected override void OnActivate()
    {
        var map = Get<TerrainMap>();
        foreach (var (prefab, amount) in items)
        {
            for (int i = 0; i < amount; i++)
                Put(map, prefab);
        }
    }

    private static void Put(TerrainMap map, Template prefab)
    {
        for (int i = 0; i < MAX_DRAWS; i++)
        {
            var cell = (Chance.Range(1, map.cols - 2), Chance.Range(1, map.rows - 2));
            if (map.IsWall(cell))
                continue;

            prefab.Create(TerrainMap.GridToPosition(cell));
            return;
        }
    }

    public sealed record Item(Template prefab, int amount);
}
