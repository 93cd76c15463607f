using Wrelkin.Game.NewSpawner;

namespace Wrelkin.Tests;

public sealed class CrowSpawnerTests : LevelTest
{
    public CrowSpawnerTests() => StartLevel();

    [Theory]
    [InlineData(CrowShape.Line, 5, 6, 9, 0)]
    [InlineData(CrowShape.Arrow, 9, 6, 17, 48)]
    [InlineData(CrowShape.Arrow, 0, 6, 1, 0)]
    public void A_formation_spreads_evenly_behind_its_leader(CrowShape shape, int amount, float step, int count, float depth)
    {
        new CrowWave(0, shape, amount, step).Spawn(Mage.Owner);

        var crows = All<Crow>();
        var leader = crows[0];
        Assert.Equal(count, crows.Count);
        Assert.Single(crows.DistinctBy(crow => (crow.direction, crow.speed)));
        Assert.Equal(20, Behind(leader), 3);
        Assert.Equal(20 + depth, crows.Max(Behind), 3);
        Assert.Equal(
            Enumerable.Range(-count / 2, count).Select(i => i * step),
            crows.Select(crow => MathF.Round(crow.Position.Y - leader.Position.Y)).Order());
    }

    [Theory]
    [InlineData(CrowShape.Arrow, 9, 6, false, false)]
    [InlineData(CrowShape.Line, 9, 6, false, false)]
    [InlineData(CrowShape.Flock, 9, 6, false, false)]
    [InlineData(CrowShape.Arrow, 9, 6, false, true)]
    [InlineData(CrowShape.Line, 9, 6, false, true)]
    [InlineData(CrowShape.Flock, 9, 6, false, true)]
    [InlineData(CrowShape.Arrow, 9, 6, true, false)]
    [InlineData(CrowShape.Flock, 9, 6, true, false)]
    public void Every_crow_of_a_formation_goes_only_once_it_has_flown_far_past(
        CrowShape shape, int amount, float step, bool isSlow, bool walksAway)
    {
        DamageTracker.Find().Get<Collider>().Enabled = false;
        if (isSlow)
            SlowFormation(shape, amount, step);
        else
            new CrowWave(0, shape, amount, step).Spawn(Mage.Owner);
        var crows = All<Crow>();
        Step();
        Assert.Equal(crows.Count, All<Crow>().Count);

        // The mage walks away from it as it comes, and so keeps it beyond the reach for longer.
        if (walksAway)
        {
            Input.KeyDown(crows[0].direction.X > 0 ? Keys.D : Keys.A);
            Wait(4);
            Input.KeyUp(Keys.D | Keys.A);
            Assert.Equal(crows.Count, All<Crow>().Count);
        }

        AssertEachGoesOnlyFarPast(crows, limit: isSlow ? 45 : 20);
    }

    [Fact]
    public void Every_crow_that_the_second_boss_calls_goes_only_once_it_has_flown_far_past()
    {
        DamageTracker.Find().Get<Collider>().Enabled = false;
        var boss = Place(Prefabs.i.ElectricBoss, 12, 0).Get<Health>();
        boss.SetHealth(100_000);
        var animation = boss.Get<CodeAnimation>();
        WaitUntil(() => animation.currentAnimation.Name == "Summon", limit: 60);

        List<Crow> crows = [];
        while (animation.currentAnimation.Name == "Summon")
        {
            Step();
            crows.AddRange(All<Crow>().Except(crows));
        }

        Assert.InRange(crows.Count, 15, 30);
        AssertEachGoesOnlyFarPast(crows, limit: 20);
    }

    [Fact]
    public void A_crow_far_off_that_a_walking_mage_outpaces_goes_and_one_that_gains_on_him_comes_on()
    {
        DamageTracker.Find().Get<Collider>().Enabled = false;
        Input.KeyDown(Keys.D);
        Step(5);
        var crows = new[] { 3, 3.5f, 4.1f, 6 }
            .Select(speed => Crow.Create(Prefabs.i.Crow, Mage.Position - new Vector2(45, 0), Vector2.UnitX, speed).Get<Crow>())
            .ToList();

        // A few steps away cut nothing down: the mage may turn.
        Wait(3);
        Assert.Equal(4, All<Crow>().Count);
        Wait(22);
        Assert.Equal([false, false, true, true], crows.Select(crow => crow.Owner.Exists()));
        Input.KeyUp(Keys.D);
        WaitUntil(() => All<Crow>().Count == 0, limit: 30);
        Assert.All(crows.Skip(2), crow => Assert.True(Behind(crow) < -39, $"It went {-Behind(crow)} past the mage."));
    }

    [Fact]
    public void A_flock_flies_in_file()
    {
        new CrowWave(0, CrowShape.Flock, 4, 3).Spawn(Mage.Owner);
        Assert.Equal([20, 23, 26, 29], All<Crow>().Select(Behind));
        Assert.All(All<Crow>(), crow => Assert.InRange(crow.Position.Y - Mage.Position.Y, -8, 8));
    }

    [Fact]
    public void Single_crows_keep_their_phases_and_one_comes_straight_after_a_lull()
    {
        var spawner = new CrowSpawner2([new(Time: 5, Rate: 2, Variance: 0), new(10, 0, 0), new(4, 3, 0)]);

        Assert.Equal([2.5f, 5, 16, 19.5f], TimesOfCrows(spawner.Step, 30));
        Assert.All(All<Crow>(), crow =>
        {
            Assert.Equal(20, Behind(crow));
            Assert.InRange(crow.Position.Y - Mage.Position.Y, -4, 4);
            Assert.InRange(crow.speed, 7, 10);
        });
    }

    [Fact]
    public void The_schedules_wait_out_a_boss_wave()
    {
        var singles = new CrowSpawner2([new(Time: 4, Rate: 3, Variance: 0)]);
        var formations = new CrowWaves2([new(1, CrowShape.Line, 1, 0), new(1, CrowShape.Flock, 1, 0)]);
        Action<float> step = (Action<float>)singles.Step + formations.Step;

        Events.i.isBossWave = true;
        Assert.Empty(TimesOfCrows(step, 20));
        Events.i.isBossWave = false;
        Assert.Equal([1.5f, 2, 3.5f], TimesOfCrows(step, 20));
    }

    [Fact]
    public void A_scenes_own_formations_are_slow_and_ignore_a_boss_wave()
    {
        Events.i.isBossWave = true;
        SpawnerTemplates.Rookery.Create();

        Assert.Equal(75, WaitUntil(() => All<Crow>().Count > 0, limit: 80), 0.1f);
        Assert.Equal(4, All<Crow>().Count);
        Assert.All(All<Crow>(), crow => Assert.InRange(crow.speed, 3, 6));
    }

    [Theory]
    [InlineData(1, 10, null)]
    [InlineData(2, 7, null)]
    [InlineData(3, 5, null)]
    [InlineData(4, 10, "Wrong crows level:4")]
    public void The_horror_level_sets_the_extra_crows_pace(int level, float seconds, string? warning)
    {
        LevelParameters.Crows_ExtraUnitsLevel = level;
        Events.i.isBossWave = true;
        SpawnerTemplates.ExtraCrows.Create();

        Assert.Equal(seconds, WaitUntil(() => All<Crow>().Count > 0, limit: 11), 0.1f);
        Assert.Equal(warning, Warnings.SingleOrDefault(text => text.Contains("crows")));
    }

    [Fact]
    public void Without_horror_there_are_no_extra_crows()
    {
        var spawner = SpawnerTemplates.ExtraCrows.Create();
        Step();
        Assert.False(spawner.Exists());
    }

    /// <summary>A formation of the slow kind that a scene sends by itself.</summary>
    private void SlowFormation(CrowShape shape, int amount, float step)
    {
        var kind = shape == CrowShape.Arrow ? CrowWaves.Shape.Arrow : CrowWaves.Shape.Flock;
        SceneObject.Create("Rookery", o => o.Add(new CrowWaves { CrowPrefab = Prefabs.i.Crow, Waves = [new(0, amount, step, kind)] }));
        Step();
        Assert.All(All<Crow>(), crow => Assert.InRange(crow.speed, 3, 6));
    }

    /// <summary>Waits until every crow has gone, and checks that each went in the first step that found it far past the mage.</summary>
    private void AssertEachGoesOnlyFarPast(List<Crow> crows, float limit)
    {
        WaitUntil(() => crows.TrueForAll(crow => !crow.Owner.Exists()), limit);
        Assert.All(crows, crow =>
        {
            float beyond = crow.Owner.Distance2D(Mage.Owner) - 40, past = -Behind(crow);
            Assert.True(beyond > 0 && past > 0, $"It went {beyond} beyond the reach, {past} past the mage.");
            Assert.InRange(MathF.Min(beyond, past), 0, crow.speed * Time.FixedStep);
        });
    }

    /// <summary>How far the crow has yet to fly until it is level with the mage.</summary>
    private static float Behind(Crow crow) => (Mage.Position.X - crow.Position.X) * crow.direction.X;

    /// <summary>Steps a spawner by half seconds, which add up exactly, and notes when crows appear.</summary>
    private static List<float> TimesOfCrows(Action<float> step, float seconds)
    {
        List<float> times = [];
        for (float time = 0.5f; time <= seconds; time += 0.5f)
        {
            int before = All<Crow>().Count;
            step(0.5f);
            times.AddRange(Enumerable.Repeat(time, All<Crow>().Count - before));
        }

        return times;
    }
}
