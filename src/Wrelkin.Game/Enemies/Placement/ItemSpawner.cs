namespace Wrelkin.Game;

/// <summary>Now and then drops an item on a free cell some way off the player.</summary>
public sealed class ItemSpawner : Component
{
    /// <summary>In cells, for the column and the row alike.</summary>
    private const int MIN_DISTANCE = 10;
    private const int MAX_DISTANCE = 20;

    /// <summary>In a corner of the map only one draw in a hundred fits.</summary>
    private const int MAX_DRAWS = 2000;

    public required Template item { get; init; }

    /// <summary>The mean interval in seconds.</summary>
    public required float time { get; init; }

    public required float variation { get; init; }

    private TerrainMap map = null!;
    private float currenTime;
    private float timer;

    protected override void OnActivate()
    {
        map = TerrainMap.Find();
        StartInterval();
    }

    protected override void OnFrame(float dt)
    {
        timer += dt;
        if (timer < currenTime)
            return;

        if (RandomCell() is { } cell)
            item.Create(TerrainMap.GridToPosition(cell));
        StartInterval();
    }

    private static (int Col, int Row) GetPlayerCell() => TerrainMap.PositionToGrid(Player.GetPlayerObject().Position);

    private static bool IsInReach(int cells) => Math.Abs(cells) is >= MIN_DISTANCE and <= MAX_DISTANCE;

    private void StartInterval()
    {
        currenTime = Chance.Range(time - variation, time + variation);
        timer = 0;
    }

    private (int Col, int Row)? RandomCell()
    {
        var (playerCol, playerRow) = GetPlayerCell();
        for (int i = 0; i < MAX_DRAWS; i++)
        {
            int col = Chance.Range(0, map.cols - 1), row = Chance.Range(0, map.rows - 1);
            if (IsInReach(col - playerCol) && IsInReach(row - playerRow) && !map.IsWall(col, row))
                return (col, row);
        }

        return null;
    }
}
