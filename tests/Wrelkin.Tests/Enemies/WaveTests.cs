using Wrelkin.Game.NewSpawner;

namespace Wrelkin.Tests;

public sealed class WaveTests : LevelTest
{
    private static SceneObject Weak => Scene.Find("Weak Zombies");

    private static Health? Boss => All<Health>().SingleOrDefault(unit => unit.unitType == UnitType.OrangeBoss);

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(2, 0, 14)]
    [InlineData(0, 8, 8 + 6)]
    [InlineData(2, 8, 8 + 8)]
    public void UnitsComeAtTheirPaceAndFasterWhileTheyAreFew(int spawnLevel, int threshold, int units)
    {
        StartLevel(arrange: () => LevelParameters.BasicUnits_SpawnLevel = spawnLevel);
        int signals = 0;
        Events.i.AdaptiveSpawningOn = () => signals++;
        Run(Spawner(new Wave(10.1f, new Rate(UnitType.Weak, 1).Scale(threshold, 2))), seconds: 15);

        Assert.Equal(units, Weak.ChildCount);
        Assert.Equal(threshold / 2f, signals * Time.FixedStep, 0.05f);
        Assert.Equal(Names.ENEMIS, Weak.Parent!.Name);
        Assert.All(Weak.Children, unit => Assert.False(Camera.View.Contains(unit.Position)));
    }

    [Fact]
    public void ACapHoldsAcrossWavesAndMissedUnitsAreNotMadeUp()
    {
        StartLevel();
        var rate = new Rate(UnitType.Weak, 1).MaxUnits(3);
        var spawner = Spawner(new Wave(5, rate), new Wave(100, rate));
        Run(spawner, seconds: 10.5f);
        Assert.Equal(3, Weak.ChildCount);

        All<Health>().ForEach(unit => unit.Owner.Destroy());
        Step();
        Run(spawner, seconds: 1);
        Assert.Equal(1, Weak.ChildCount);
    }

    [Fact]
    public void GroupsVaryInSizeKeepTheAveragePaceAndStandRoundTheirFirstUnit()
    {
        StartLevel();
        var spawner = Spawner(new Wave(100, new Rate(UnitType.Weak, 1).Group(3)));
        var sizes = new HashSet<int>();
        for (int step = 0; step < 3000; step++)
        {
            int before = Weak.ChildCount;
            spawner.Step(Time.FixedStep);
            var group = Weak.Children.Skip(before).ToList();
            sizes.Add(group.Count);
            Assert.All(group.Skip(1), unit => Assert.Equal(1.5f, unit.Distance2D(group[0]), 0.001f));
        }

        Assert.Equal([0, 1, 2, 3], sizes.Order());
        Assert.InRange(Weak.ChildCount, 59, 62);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABossHoldsTheClockAndTheCrowsUntilItIsGoneOrItsTimeIsUp(bool isKilled)
    {
        StartLevel(arrange: () => LevelParameters.Boss_Level = 2);
        var spawner = Spawner(
            new BossWave(BossType.OrangeBalls, 6, level => new(UnitType.Fast, level)),
            new Wave(100, new Rate(UnitType.Weak, 60)));
        Run(spawner, seconds: 2.1f);
        Assert.Equal(4, Scene.Find("Fast Zombies").ChildCount);
        Wait(2);
        Assert.Equal((true, 0, 2250f), (Events.i.isBossWave, Timer.Find().seconds, Boss!.hp));
        Assert.Single(All<Arrow>());

        if (isKilled)
            Boss.Owner.Destroy();
        Step();
        while (Events.i.isBossWave)
            spawner.Step(Time.FixedStep);
        Assert.Equal((isKilled, 0), (Boss == null, Weak.ChildCount));
        Assert.Equal(isKilled ? 4 : 12, Scene.Find("Fast Zombies").ChildCount, 1f);

        spawner.Step(Time.FixedStep);
        Wait(1.1f);
        Assert.Equal((1, 1), (Weak.ChildCount, Timer.Find().seconds));
    }

    [Fact]
    public void WithoutABossLevelABossWaveCostsOneStepButTheFinalOneStillRunsForEver()
    {
        StartLevel();
        var spawner = Spawner(new BossWave(BossType.OrangeBalls, 60), new FinalBossWave(level => new(UnitType.Weak, level + 1)));
        spawner.Step(Time.FixedStep);
        Assert.Equal((null, false), (Boss, Events.i.isBossWave));

        Run(spawner, seconds: 20.5f);
        Assert.Equal((20, true), (Weak.ChildCount, Events.i.isBossWave));
        Assert.Single(Scene.Objects, o => o.Name == $"{Prefabs.i.FinalMonk.Name}(Clone)");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void ABossKeepsItsDistanceFromAMageAgainstAnyBorderOrInACorner(int number)
    {
        StartLevel(number, () => LevelParameters.Boss_Level = 1);
        var map = TerrainMap.Find();
        var open = Mage.Position;
        (IWave Wave, Template Boss, float Distance)[] arrivals =
        [
            .. Enum.GetValues<BossType>().Select(type => ((IWave)new BossWave(type, 60), type.GetPrefab()!, 20f)),
            (new FinalBossWave(), Prefabs.i.FinalMonk, 5f),
        ];

        foreach (var spot in EdgeSpots(map).Prepend(open))
        {
            foreach (var (wave, template, distance) in arrivals)
            {
                Mage.Position = spot;
                Spawner(wave).Step(Time.FixedStep);
                var boss = Scene.Find($"{template.Name}(Clone)");
                float apart = boss.Distance2D(Mage.Owner);

                Assert.True(map.IsFree(boss.Position), $"{template.Name} in a wall beside {spot}");
                Assert.True(apart >= distance - 0.01f && apart < 1.5f * distance, $"{template.Name} {apart} from {spot}");
                var (right, left) = (spot + new Vector2(distance, 0), spot - new Vector2(distance, 0));
                if (map.IsFree(right) || map.IsFree(left))
                    Assert.Equal(map.IsFree(right) ? right : left, boss.Position);

                boss.Destroy();
                All<Arrow>().ForEach(arrow => arrow.Owner.Destroy());
                Step();
            }
        }
    }

    /// <summary>Where a mage can stand against each border, every ten cells along it, and in the four corners.</summary>
    private static IEnumerable<Vector2> EdgeSpots(TerrainMap map)
    {
        var (right, top) = (map.cols - 1, map.rows - 1);
        for (int along = 5; along < Math.Max(map.cols, map.rows); along += 10)
        {
            yield return Against(map, (0, Math.Min(along, top)), (1, 0));
            yield return Against(map, (right, Math.Min(along, top)), (-1, 0));
            yield return Against(map, (Math.Min(along, right), 0), (0, 1));
            yield return Against(map, (Math.Min(along, right), top), (0, -1));
        }

        foreach (var (col, row) in ((int, int)[])[(0, 0), (right, 0), (0, top), (right, top)])
            yield return Against(map, (col, row), (col == 0 ? 1 : -1, row == 0 ? 1 : -1));
    }

    /// <summary>The first free cell inward from a border cell, and in it as near to the border as the mage's feet let it.</summary>
    private static Vector2 Against(TerrainMap map, (int Col, int Row) cell, (int Col, int Row) inward)
    {
        while (!map.IsFree(cell))
            cell = (cell.Col + inward.Col, cell.Row + inward.Row);
        return TerrainMap.GridToPosition(cell) - 0.6f * new Vector2(inward.Col, inward.Row);
    }

    private static CodeSpawner Spawner(params IWave[] waves) => new(Mage.Owner, TerrainMap.Find(), waves);

    /// <summary>Steps the spawner alone, so that its units stay where they appeared.</summary>
    private static void Run(CodeSpawner spawner, float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds / Time.FixedStep); i++)
            spawner.Step(Time.FixedStep);
    }
}
