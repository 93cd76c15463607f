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
    [InlineData(1f)]
    [InlineData(-9f)]
    public void ABossWhosePlaceIsInAWallOrOutsideTheWorldAppearsOnAFreeCellNearIt(float insideTheEdge)
    {
        StartLevel(arrange: () => LevelParameters.Boss_Level = 1);
        var map = TerrainMap.Find();
        var place = Mage.Position with { X = map.cols * TerrainMap.CELL_SIZE - insideTheEdge };
        Assert.False(map.IsFree(place));
        Mage.Position = place - new Vector2(20, 0);
        Spawner(new BossWave(BossType.OrangeBalls, 60)).Step(Time.FixedStep);

        Assert.True(map.IsFree(Boss!.Position));
        Assert.InRange(Vector2.Distance(place, Boss.Position), 0, 30);
    }

    private static CodeSpawner Spawner(params IWave[] waves) => new(Mage.Owner, TerrainMap.Find(), waves);

    /// <summary>Steps the spawner alone, so that its units stay where they appeared.</summary>
    private static void Run(CodeSpawner spawner, float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds / Time.FixedStep); i++)
            spawner.Step(Time.FixedStep);
    }
}
