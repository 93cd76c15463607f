namespace Wrelkin.Tests;

public sealed class MapTests : LevelTest
{
    public static TheoryData<int> Maps => [.. Enumerable.Range(1, 9)];

    private static IEnumerable<(int Col, int Row)> Cells => Enumerable.Range(0, 100 * 100).Select(i => (i % 100, i / 100));

    /// <summary>Without the far corners: a diagonal gap of one cell is wide enough.</summary>
    private static IEnumerable<(int Col, int Row)> WithinTwoCells =>
        from col in Enumerable.Range(-2, 5)
        from row in Enumerable.Range(-2, 5)
        where Math.Abs(col * row) < 4
        select (col, row);

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_is_closed_connected_and_mostly_open(int number)
    {
        StartLevel(number);
        var map = TerrainMap.Find();
        var walls = Cells.Where(map.IsWall).ToList();

        Assert.All(Cells.Where(cell => cell is (0 or 99, _) or (_, 0 or 99)), cell => Assert.True(map.IsWall(cell)));
        Assert.InRange(walls.Count, 700, 999);
        Assert.Equal(100 * 100 - walls.Count, Flood(TerrainMap.PositionToGrid(Mage.Position), map.IsFree).Count);
        Assert.DoesNotContain(walls, cell => Vector2.Distance(TerrainMap.GridToPosition(cell), Mage.Position) < 4);
    }

    /// <summary>Units find no paths: they would pile up in a hollow, and a giant would stick in a gap of one cell.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void Obstacles_are_small_rectangles_with_room_between_them(int number)
    {
        StartLevel(number);
        var map = TerrainMap.Find();
        var border = Flood((0, 0), map.IsWall);
        Assert.Equal(4 * 99, border.Count);

        foreach (var cell in Cells.Where(map.IsWall).Except(border))
        {
            var obstacle = Flood(cell, map.IsWall);
            int width = obstacle.DistinctBy(part => part.Col).Count(), height = obstacle.DistinctBy(part => part.Row).Count();
            Assert.True(obstacle.Count == width * height && obstacle.Count <= 12, $"The obstacle at {cell} is hollow or large.");

            var around = WithinTwoCells.Select(offset => (cell.Col + offset.Col, cell.Row + offset.Row));
            Assert.True(around.Where(map.IsWall).All(obstacle.Contains), $"The gap beside {cell} is too narrow.");
        }
    }

    [Fact]
    public void A_map_is_the_same_whatever_the_runs_seed()
    {
        Launch("Level 4", seed: 1);
        int[,] first = TerrainMap.Find().Tiles;
        Launch("Level 4", seed: 2);
        Assert.Equal(first, TerrainMap.Find().Tiles);
    }

    private static HashSet<(int Col, int Row)> Flood((int, int) start, Func<(int, int), bool> includes)
    {
        HashSet<(int, int)> reached = [start];
        var open = new Queue<(int Col, int Row)>(reached);
        while (open.TryDequeue(out var cell))
        {
            var (col, row) = cell;
            foreach (var next in new[] { (col + 1, row), (col - 1, row), (col, row + 1), (col, row - 1) })
            {
                if (includes(next) && reached.Add(next))
                    open.Enqueue(next);
            }
        }

        return reached;
    }
}
