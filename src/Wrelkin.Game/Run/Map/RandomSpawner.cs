namespace Wrelkin.Game;

/// <summary>Draws free cells on the border of a box around the player, about a screen in size.</summary>
public sealed class RandomSpawner(TerrainMap terrainMap)
{
    private const int SCREEN_COLS = 20;
    private const int SCREEN_ROWS = 10;
    private const float SIDE_ODDS = 1f / 3;
    private const int TRIES_AROUND = 100;
    private const int TRIES_AHEAD = 20;

    /// <summary>When the border offers no free cell, the free cell nearest to the last draw is taken.</summary>
    public Vector2 GetRandomPosition(TerrainMap map, Vector2 playerPosition)
    {
        var (col, row) = TerrainMap.PositionToGrid(playerPosition);
        var cell = RandomBorderCell(col, row);
        for (int tries = 1; tries < TRIES_AROUND && !map.IsFree(cell); tries++)
            cell = RandomBorderCell(col, row);
        return map.NearestFree(TerrainMap.GridToPosition(cell));
    }

    /// <summary>Above or below the screen, on the side that the player walks to.</summary>
    public Vector2 GetRandomPositionDirection(Vector2 playerPosition, Vector2 playerDirection)
    {
        var (col, row) = TerrainMap.PositionToGrid(playerPosition);
        int sx = playerDirection.X > 0 ? 1 : -1, sy = playerDirection.Y > 0 ? 1 : -1;
        for (int tries = 0; tries < TRIES_AHEAD; tries++)
        {
            var cell = (col + sx * Across(SCREEN_COLS), row + sy * SCREEN_ROWS / 2);
            if (terrainMap.IsFree(cell))
                return TerrainMap.GridToPosition(cell);
        }

        return GetRandomPosition(terrainMap, playerPosition);
    }

    /// <summary>Any cell, wall or not. The bounds are clamped to the grid, and the upper ones are excluded.</summary>
    public (int Col, int Row) RandomCellInRectangle(int startCol, int startRow, int endCol, int endRow)
    {
        return (Between(startCol, endCol, terrainMap.cols), Between(startRow, endRow, terrainMap.rows));

        static int Between(int start, int end, int count) =>
            Chance.Range(Math.Clamp(start, 0, count - 1), Math.Clamp(end, 0, count - 1));
    }

    private static (int Col, int Row) RandomBorderCell(int col, int row)
    {
        bool isSide = Chance.Value < SIDE_ODDS;
        int up = isSide ? Across(SCREEN_ROWS) : Rand.RandomSign() * SCREEN_ROWS / 2;
        int right = isSide ? Rand.RandomSign() * SCREEN_COLS / 2 : Across(SCREEN_COLS);
        return (col + right, row + up);
    }

    private static int Across(int cells) => Chance.Range(-cells / 2, cells / 2);
}
