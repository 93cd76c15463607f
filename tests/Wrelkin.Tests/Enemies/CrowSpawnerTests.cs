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
    [InlineData(CrowShape.Arrow, 9, 6)]
    [InlineData(CrowShape.Line, 9, 6)]
    [InlineData(CrowShape.Flock, 9, 6)]
    public void Every_crow_of_a_formation_goes_only_once_it_has_flown_far_past(CrowShape shape, int amount, float step)
    {
        DamageTracker.Find().Get<Collider>().Enabled = false;
        new CrowWave(0, shape, amount, step).Spawn(Mage.Owner);
        var crows = All<Crow>();
        Step();
        Assert.Equal(crows.Count, All<Crow>().Count);

        WaitUntil(() => All<Crow>().Count == 0, limit: 20);
        Assert.All(crows, crow =>
        {
            float beyond = crow.Owner.Distance2D(Mage.Owner) - 40, past = -Behind(crow);
            Assert.True(beyond > 0 && past > 0, $"It went {beyond} beyond the reach, {past} past the mage.");

            // It went in the first step in which it was both.
            Assert.InRange(MathF.Min(beyond, past), 0, crow.speed * Time.FixedStep);
        });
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
