namespace Wrelkin.Playtest;

/// <summary>The walls as the mage's feet meet them. Positions are those of the middle of its body.</summary>
internal sealed class Ground
{
    private const int SearchReach = 12;

    private static readonly (int Col, int Row)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly TerrainMap map = TerrainMap.Find();
    private readonly Dictionary<(int Col, int Row), (int Col, int Row)> cameFrom = [];
    private readonly Queue<(int Col, int Row)> frontier = [];
    private readonly Vector2 toFeet;
    private readonly float feetRadius;

    public Ground(Player player, Vector2 body)
    {
        var feet = player.Owner.Get<Collider>();

        // A little less than the feet, which may rest against a wall, and are round.
        (toFeet, feetRadius) = (feet.Center - body, feet.Bounds.Size.X / 2 - 0.05f);
    }

    public Vector2 Middle => new Vector2(map.cols, map.rows) * TerrainMap.CELL_SIZE / 2;

    public bool IsClear(Vector2 body)
    {
        var feet = body + toFeet;
        return map.IsFree(feet + new Vector2(feetRadius, feetRadius)) && map.IsFree(feet - new Vector2(feetRadius, feetRadius))
            && map.IsFree(feet + new Vector2(feetRadius, -feetRadius)) && map.IsFree(feet - new Vector2(feetRadius, -feetRadius));
    }

    /// <summary>Where a short stride ends, sliding along whatever is in its way.</summary>
    public Vector2 Walk(Vector2 from, Vector2 stride)
    {
        foreach (var tried in (ReadOnlySpan<Vector2>)[stride, stride with { Y = 0 }, stride with { X = 0 }])
        {
            if (IsClear(from + tried))
                return from + tried;
        }

        // Beside a corner, the round feet stand where the square would not fit.
        return !IsClear(from) && map.IsFree(from + stride + toFeet) ? from + stride : from;
    }

    /// <summary>The farthest point in plain sight on the way round the walls to a goal.</summary>
    public Vector2 Waypoint(Vector2 from, Vector2 goal)
    {
        if (IsInSight(from, goal))
            return goal;

        var start = TerrainMap.PositionToGrid(from + toFeet);
        var cell = SearchTowards(start, goal);
        while (cell != start && cameFrom[cell] != start && !IsInSight(from, BodyAt(cell)))
            cell = cameFrom[cell];
        return BodyAt(cell);
    }

    private Vector2 BodyAt((int Col, int Row) cell) => TerrainMap.GridToPosition(cell) - toFeet;

    private bool IsInSight(Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        for (float along = 0.5f; along < MathF.Min(length, SearchReach); along += 0.5f)
        {
            if (!IsClear(Vector2.Lerp(from, to, along / length)))
                return false;
        }

        return true;
    }

    private (int Col, int Row) SearchTowards((int Col, int Row) start, Vector2 goal)
    {
        var nearest = start;
        cameFrom.Clear();
        cameFrom[start] = start;
        frontier.Enqueue(start);
        while (frontier.TryDequeue(out var cell))
        {
            if (Vector2.DistanceSquared(BodyAt(cell), goal) < Vector2.DistanceSquared(BodyAt(nearest), goal))
                nearest = cell;

            foreach (var step in Neighbours)
            {
                var next = (Col: cell.Col + step.Col, Row: cell.Row + step.Row);
                bool isNear = Math.Abs(next.Col - start.Col) + Math.Abs(next.Row - start.Row) <= SearchReach;
                if (isNear && map.IsFree(next) && cameFrom.TryAdd(next, cell))
                    frontier.Enqueue(next);
            }
        }

        return nearest;
    }
}
