namespace Wrelkin.Game;

/// <summary>Scatters pickups over the free cells of its map when the level starts.</summary>
public sealed class CollectableFiller : Component
{
    private const int MAX_DRAWS = 100;

    private TerrainMap map = null!;

    public required Item[] items { get; init; }

    protected override void OnActivate()
    {
        map = Get<TerrainMap>();
        foreach (var (prefab, amount) in items)
            Fill(prefab, amount);
    }

    private static (int Col, int Row) RandomCell(int cols, int rows) => (Chance.Range(1, cols - 2), Chance.Range(1, rows - 2));

    private void Fill(Template prefab, int amount)
    {
        for (int i = 0; i < amount; i++)
            Put(prefab);
    }

    private void Put(Template prefab)
    {
        for (int i = 0; i < MAX_DRAWS; i++)
        {
            var cell = RandomCell(map.cols, map.rows);
            if (map.IsWall(cell))
                continue;

            prefab.Create(TerrainMap.GridToPosition(cell));
            return;
        }
    }

    public sealed record Item(Template prefab, int amount);
}
