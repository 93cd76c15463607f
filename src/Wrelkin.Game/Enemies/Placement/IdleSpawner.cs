namespace Wrelkin.Game;

/// <summary>Keeps a stock of sleeping units scattered over the map.</summary>
public sealed class IdleSpawner : Component
{
    private const float MARGIN = 6;
    private const float PLAYER_DISTANCE = 15;

    /// <summary>Tries per second to replace a lost unit.</summary>
    public required float rate { get; init; }

    public required int maxUnits { get; init; }

    /// <summary>The least distance between two of its units.</summary>
    public required float minDistance { get; init; }

    public required Template[] prefabs { get; init; }

    private readonly List<SceneObject> units = [];
    private TerrainMap map = null!;
    private SceneObject player = null!;
    private float timer;

    protected override void OnActivate()
    {
        map = TerrainMap.Find();
        player = Player.GetPlayerObject();
        for (int i = 0; i < maxUnits; i++)
            TrySpawningUnit();
    }

    protected override void OnFixedStep(float dt)
    {
        timer += dt;
        if (timer <= 1 / rate)
            return;

        units.RemoveAll(static unit => unit.IsDestroyed);
        if (units.Count >= maxUnits)
            return;

        timer = 0;
        TrySpawningUnit();
    }

    private void TrySpawningUnit()
    {
        var position = new Vector2(
            Chance.Range(MARGIN, TerrainMap.CELL_SIZE * map.cols - MARGIN),
            Chance.Range(MARGIN, TerrainMap.CELL_SIZE * map.rows - MARGIN));
        if (map.IsWall(position) || IsCrowded(position) || player.Distance2D(position) < PLAYER_DISTANCE)
            return;

        units.Add(Rand.Item(prefabs).Create(position));
    }

    private bool IsCrowded(Vector2 position)
    {
        foreach (var unit in units)
        {
            if (unit.Distance2D(position) < minDistance)
                return true;
        }

        return false;
    }
}
