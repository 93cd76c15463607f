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

    [Fact]
    public void New_units_come_in_on_the_edge_of_a_screen_round_the_mage_and_ahead_of_its_walk()
    {
        StartLevel();
        var map = TerrainMap.Find();
        var spawner = map.randomSpawner;
        for (int col = 30; col < 70; col++)
        {
            for (int row = 40; row < 60; row++)
                map.Tiles[col, row] = 0;
        }

        var centre = TerrainMap.GridToPosition((50, 50));
        var sides = new HashSet<string>();
        for (int i = 0; i < 400; i++)
        {
            var around = TerrainMap.PositionToGrid(spawner.GetRandomPosition(map, centre));
            Assert.True(around is (40 or 60, >= 45 and <= 54) or ( >= 40 and <= 59, 45 or 55), $"{around}");
            sides.Add(around switch { (40, _) => "left", (60, _) => "right", (_, 45) => "below", _ => "above" });

            var ahead = TerrainMap.PositionToGrid(spawner.GetRandomPositionDirection(centre, new(0.3f, 0.9f)));
            Assert.True(ahead is ( >= 40 and <= 59, 55), $"{ahead}");
            var still = TerrainMap.PositionToGrid(spawner.GetRandomPositionDirection(centre, Vector2.Zero));
            Assert.True(still is ( >= 41 and <= 60, 45), $"{still}");

            var corner = spawner.RandomCellInRectangle(-3, -3, 2, 2);
            Assert.True(corner is (0 or 1, 0 or 1), $"{corner}");
        }

        Assert.Equal(4, sides.Count);
    }

    [Fact]
    public void A_mage_walled_in_on_every_side_still_gets_its_units_on_a_free_cell()
    {
        StartLevel();
        var map = TerrainMap.Find();
        for (int cell = 0; cell < map.cols * map.rows; cell++)
            map.Tiles[cell % map.cols, cell / map.cols] = cell == 50 * map.cols + 50 ? 0 : 1;

        var centre = TerrainMap.GridToPosition((50, 50));
        Assert.Equal(centre, map.randomSpawner.GetRandomPosition(map, centre + new Vector2(0.4f, -0.7f)));
        Assert.Equal(centre, map.randomSpawner.GetRandomPositionDirection(centre, Vector2.UnitX));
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
