namespace Wrelkin.Game;

/// <summary>The map's grid of cells, and which of them are walls.</summary>
public sealed class TerrainMap : Component
{
    public const float CELL_SIZE = 2;

    /// <summary>Degrees between two neighbouring directions of <see cref="Round"/>.</summary>
    private const int RoundStep = 5;

    /// <summary>
    /// The directions that <see cref="FreeAtDistance"/> tries in turn: right, left, and then round from the left, a step up
    /// and a step down at a time, back towards the right.
    /// </summary>
    private static readonly Vector2[] Round =
    [
        Vector2.UnitX,
        -Vector2.UnitX,
        .. Enumerable.Range(1, 180 / RoundStep - 1)
            .SelectMany(step => (float[])[180 - RoundStep * step, 180 + RoundStep * step])
            .Select(Vector2Extension.FromDegrees),
    ];

    public int cols { get; init; } = 100;

    public int rows { get; init; } = 100;

    public RandomSpawner randomSpawner { get; private set; } = null!;

    /// <summary>By column and row: 1 for a wall, 0 for a free cell.</summary>
    public int[,] Tiles { get; private set; } = null!;

    public static TerrainMap Find() => Scene.Find(Names.GRID).Get<TerrainMap>();

    public static (int Col, int Row) PositionToGrid(Vector2 position) =>
        ((int)(position.X / CELL_SIZE), (int)(position.Y / CELL_SIZE));

    /// <summary>The cell's centre.</summary>
    public static Vector2 GridToPosition((int Col, int Row) cell) => new Vector2(cell.Col + 0.5f, cell.Row + 0.5f) * CELL_SIZE;

    /// <summary>False outside the grid.</summary>
    public bool IsWall(int col, int row) => IsInGrid(col, row) && Tiles[col, row] == 1;

    public bool IsWall((int Col, int Row) cell) => IsWall(cell.Col, cell.Row);

    public bool IsWall(Vector2 position) => IsWall(PositionToGrid(position));

    public bool IsInWorld(Vector2 position) =>
        position.X > 0 && position.X < CELL_SIZE * cols && position.Y > 0 && position.Y < CELL_SIZE * rows;

    /// <summary>Inside the grid and not a wall.</summary>
    public bool IsFree((int Col, int Row) cell) => IsInGrid(cell.Col, cell.Row) && !IsWall(cell);

    /// <summary>Inside the world and not in a wall.</summary>
    public bool IsFree(Vector2 position) => IsInWorld(position) && !IsWall(position);

    /// <summary>
    /// A free point at the distance from the centre: to its right if that is free, else to its left, else the first free one
    /// going round from the left towards the right, and failing that the same on wider rings. Something placed there never
    /// lands on top of what stands at the centre, however near a border or a wall that stands.
    /// </summary>
    public Vector2 FreeAtDistance(Vector2 center, float distance)
    {
        float farthest = CELL_SIZE * MathF.Sqrt(cols * cols + rows * rows);
        for (float radius = distance; radius <= farthest; radius += CELL_SIZE)
        {
            foreach (var direction in Round)
            {
                if (center + radius * direction is var point && IsFree(point))
                    return point;
            }
        }

        return NearestFree(center + new Vector2(distance, 0));
    }

    /// <summary>The position itself if it is free, else the centre of the nearest free cell.</summary>
    public Vector2 NearestFree(Vector2 position)
    {
        if (IsFree(position))
            return position;

        var (nearest, least) = (position, float.MaxValue);
        for (int col = 0; col < cols; col++)
        {
            for (int row = 0; row < rows; row++)
            {
                var center = GridToPosition((col, row));
                if (Tiles[col, row] == 0 && Vector2.DistanceSquared(center, position) is var distance && distance < least)
                    (nearest, least) = (center, distance);
            }
        }

        return nearest;
    }

    protected override void OnCreate()
    {
        var walls = Owner.Child("Walls").Get<Tilemap>();
        Tiles = new int[cols, rows];
        for (int col = 0; col < cols; col++)
        {
            for (int row = 0; row < rows; row++)
                Tiles[col, row] = walls.HasTile(col, row) ? 1 : 0;
        }

        randomSpawner = new(this);
    }

    private bool IsInGrid(int col, int row) => col >= 0 && col < cols && row >= 0 && row < rows;
}
