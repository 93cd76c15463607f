namespace Wrelkin.Tests;

public sealed class PlacementTests : LevelTest
{
    private static readonly Template Marker = new("Marker", o => o.Tag = "Marker");

    public PlacementTests() => StartLevel();

    private static List<SceneObject> Markers => Scene.FindAllTagged("Marker");

    [Fact]
    public void Sleepers_keep_their_distance_and_a_lost_one_is_replaced()
    {
        Add(new IdleSpawner { rate = 5, maxUnits = 60, minDistance = 12, prefabs = [Marker] });
        WaitUntil(() => Markers.Count == 60, limit: 30);
        Wait(1);

        Assert.Equal(60, Markers.Count);
        Assert.All(Markers, unit =>
        {
            Assert.True(TerrainMap.Find().IsFree(unit.Position));
            Assert.True(unit.Distance2D(Mage.Owner) >= 15);
            Assert.Single(Markers, other => other.Distance2D(unit) < 12);
        });

        Markers[0].Destroy();
        Step();
        WaitUntil(() => Markers.Count == 60, limit: 5);
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(3, 197)]
    public void Items_land_on_free_cells_some_way_off_in_both_directions(float x, float y)
    {
        Mage.Position = new(x, y);
        Add(new ItemSpawner { item = Marker, time = 0.3f, variation = 0.1f });
        Wait(30);

        var (playerCol, playerRow) = TerrainMap.PositionToGrid(Mage.Position);
        Assert.InRange(Markers.Count, 90, 105);
        Assert.All(Markers, item =>
        {
            var cell = TerrainMap.PositionToGrid(item.Position);
            Assert.True(TerrainMap.Find().IsFree(cell));
            Assert.InRange(Math.Abs(cell.Col - playerCol), 10, 20);
            Assert.InRange(Math.Abs(cell.Row - playerRow), 10, 20);
        });
    }

    [Fact]
    public void Scattered_pickups_lie_on_free_cells_inside_the_border()
    {
        var map = TerrainMap.Find();
        map.Owner.Add(new CollectableFiller { items = [new(Marker, 0), new(Marker, 1000)] });
        Step();

        var cells = Markers.ConvertAll(item => TerrainMap.PositionToGrid(item.Position));
        Assert.Equal(1000, cells.Count(map.IsFree));
        Assert.Equal((1, 97), (cells.Min(cell => cell.Col), cells.Max(cell => cell.Row)));
    }

    [Fact]
    public void A_map_without_a_free_cell_gets_no_items_and_does_not_hang()
    {
        var map = TerrainMap.Find();
        for (int i = 0; i < map.Tiles.Length; i++)
            map.Tiles[i % map.cols, i / map.cols] = 1;

        map.Owner.Add(new CollectableFiller { items = [new(Marker, 3)] });
        Add(new ItemSpawner { item = Marker, time = 0.1f, variation = 0 });
        Wait(1);
        Assert.Empty(Markers);
    }

    [Fact]
    public void A_campfire_flickers_in_a_loop_even_while_the_game_stands_still()
    {
        var fire = Place(MapTemplates.Campfire, 3, 0);
        var light = fire.Child("Overlay").Get<SpriteRenderer>();
        int cycle = (int)MathF.Round(fire.Get<Campfire>().curve.LastKeyTime() / Time.FixedStep);
        Time.Scale = 0;

        Step(10);
        float first = light.Color.A;
        Step(cycle / 4);
        Assert.NotEqual(first, light.Color.A, 0.05f);
        Step(cycle - cycle / 4);
        Assert.Equal(first, light.Color.A, 0.01f);
    }

    private static void Add(Component spawner) => SceneObject.Create("Spawner", o => o.Add(spawner));
}
