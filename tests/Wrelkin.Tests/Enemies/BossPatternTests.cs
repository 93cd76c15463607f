namespace Wrelkin.Tests;

public sealed class BossPatternTests : LevelTest
{
    // In single precision a timer may run one step long, and one that is set anew after each shot does so every time:
    // a pause of 0.2 s takes eleven steps. That shows in the spirals' counts and the blocks' length.
    private const float Slack = 0.06f;

    [Theory]
    [InlineData(0, 10, 5, new[] { 52, 20, 52 })]
    [InlineData(1, 10, 5, new[] { 52, 20, 52 })]
    [InlineData(2, 7.5f, 6, new[] { 65, 25, 45, 10, 65 })]
    [InlineData(3, 10, 7, new[] { 78, 45, 65, 10, 78 })]
    [InlineData(7, 10, 7, new[] { 78, 45, 65, 10, 78 })]
    public void TheFirstBossCyclesThroughItsLevelsPatterns(int level, float walk, float speed, int[] bolts)
    {
        var casts = Watch(() => Prefabs.i.OrangeBoss, level, bolts.Length);

        Assert.Equal(bolts, casts.Select(cast => cast.Shots.Count));
        Assert.All(casts, cast => Assert.Equal(walk, cast.Walk, Slack));
        Assert.All(casts.SelectMany(cast => cast.Shots), shot => Assert.Equal(speed, ((DirectionBolt)shot.Made).speed));
        Assert.Equal(2.5f, casts[0].Shots[0].Time, Slack);
        Assert.Equal(3, casts[0].Shots[13].Time, Slack);
        Assert.Equal([0, 30, 60], casts[1].Shots.Take(3).Select(shot => shot.Angle));
        if (bolts.Length > 3)
            Assert.Equal(level == 2 ? -45 : -30, casts[2].Shots[5].Angle);
    }

    [Theory]
    [InlineData(0, new[] { 27, 30 })]
    [InlineData(1, new[] { 27, 30 })]
    [InlineData(2, new[] { 11, 36, 42 })]
    [InlineData(3, new[] { 15, 45, 51 })]
    [InlineData(7, new[] { 15, 45, 51 })]
    public void TheSecondBossSummonsCrowsAfterEveryThreeAttacks(int level, int[] flocks)
    {
        var rounds = Watch(() => Prefabs.i.ElectricBoss, level, casts: 48).Chunk(4).ToList();
        var attacks = rounds.SelectMany(round => round[..3])
            .DistinctBy(cast => cast.Shots.Count).OrderBy(cast => -cast.Shots.Count);

        Assert.All(rounds, round => Assert.Equal(["Cast", "Cast", "Cast", "Summon"], round.Select(cast => cast.Animation)));
        Assert.All(rounds, round => Assert.Equal(5, round[1].Walk, Slack));
        Assert.Equal(flocks, rounds.Select(round => round[3].Shots.Count).Distinct().Order());
        Assert.Equal(level < 2 ? [80, 48] : [80, 48, 10], attacks.Select(cast => cast.Shots.Count));

        var (rings, lightning) = (attacks.First(), attacks.ElementAt(1));
        Assert.Equal(1.4f, rings.Shots[0].Time, Slack);
        Assert.Equal(5, rings.Seconds, Slack);
        Assert.Equal(9.8f, lightning.Seconds, Slack);
        Assert.Equal(
            [(0, 5), (0, 10), (20, 5), (20, 10), (40, 5), (40, 10), (60, 5), (60, 10)],
            lightning.Shots.Chunk(6).Select(ring => (ring[0].Angle, MathF.Round(ring[0].Offset.Length()))));
        if (level >= 2)
            Assert.Equal(2, attacks.Last().Seconds, Slack);
    }

    [Theory]
    [InlineData(0, 4, "shots ring blocks throws summon shots")]
    [InlineData(1, 5, "shots ring blocks throws summon shots")]
    [InlineData(2, 4, "shots ring shotgun throws blocks summon shots")]
    [InlineData(3, 3, "shots ring shotgun throws blocks fans summon shots")]
    public void TheFinalBossKeepsToItsLevelsRotation(int level, float walk, string rotation)
    {
        var attacks = new Dictionary<string, (Type Kind, int Count, float First, float Seconds)>
        {
            ["shots"] = (typeof(DirectionBolt), 5, 0.8f, 4.8f),
            ["shotgun"] = (typeof(DirectionBolt), 9, 1, 3),
            ["blocks"] = (typeof(DirectionBolt), 480, 1.5f, 9.58f),
            ["throws"] = (typeof(BossBoomerang), 3, 1, 7),
            ["fans"] = (typeof(BossBoomerang), 9, 1, 13),
            ["ring"] = (typeof(BossBoomerang), 24, 1.5f, 9.5f),
            ["summon"] = (typeof(Summon), 3, 3, 5),
        };
        var expected = Array.ConvertAll(rotation.Split(' '), name => attacks[name]);

        var casts = Watch(() => Prefabs.i.FinalBoss, level, expected.Length);

        Assert.Equal(2 + walk, casts[0].Walk, Slack);
        foreach (var (index, (attack, cast)) in expected.Zip(casts).Index())
        {
            Assert.Equal(Enumerable.Repeat(attack.Kind, attack.Count), cast.Shots.Select(shot => shot.Made.GetType()));
            Assert.Equal(attack.First, cast.Shots[0].Time, Slack);
            Assert.Equal(attack.Seconds, cast.Seconds, 3 * Slack);
            if (index > 0)
                Assert.Equal(expected[index - 1].Kind == typeof(BossBoomerang) ? 2 : walk, cast.Walk, Slack);
        }

        Assert.Equal([86, 57, 29], casts[1].Shots.Chunk(8).Select(ring => ring[0].Angle));
        Assert.DoesNotContain("Boomerang", Device.Looping.Values);
    }

    [Fact]
    public void ABoomerangFliesOutOnItsLeftAndComesBackOnItsRight()
    {
        StartLevel();
        var start = Mage.Position + new Vector2(0, 6);
        var boomerang = BossBoomerang.Create(HazardTemplates.Boomerang, start, Vector2.UnitX);
        var tail = boomerang.Child("Tail");

        foreach (var offset in new Vector2[] { new(7.5f, 2), new(15, 0), new(7.5f, -2) })
        {
            Wait(1);
            Assert.Equal(0, boomerang.Distance2D(start + offset), 0.35f);
        }

        WaitUntil(() => !boomerang.Exists(), limit: 1.1f);
        Assert.True(tail.Exists());
        WaitUntil(() => !tail.Exists(), limit: 1);
    }

    [Fact]
    public void TheFinalBossShowsWhereEachShotWillGoBeforeItFires()
    {
        StartLevel();
        var boss = Place(Prefabs.i.FinalBoss, 20, 5).Get<Boss3>();
        var omen = boss.omens[0];

        WaitUntil(() => omen.Color.A > 0);
        Assert.Equal(0.6f, WaitUntil(() => All<DirectionBolt>().Count == 1), Slack);
        Assert.Equal(All<DirectionBolt>()[0].Owner.Rotation, omen.Owner.Rotation, 0.1f);

        WaitUntil(() => boss.Get<CodeAnimation>().currentAnimation.Name == "Walk");
        Assert.All(boss.omens, unlit => Assert.Equal(0, unlit.Color.A));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStrikeLeavesTimeToStepOffItsMark(bool steps)
    {
        StartLevel();
        int lives = Lives.lifes;
        var strike = Place(HazardTemplates.LongStrike, 8, 0.2f);

        Wait(0.4f);
        if (steps)
            Input.KeyDown(Keys.Up);
        WaitUntil(() => !strike.Exists(), limit: 1);

        Assert.Equal(steps ? lives : lives - 1, Lives.lifes);
    }

    /// <summary>Lets a boss fight a mage who cannot be touched, and notes what it makes in each of its first casts.</summary>
    private List<Cast> Watch(Func<Template> template, int level, int casts)
    {
        StartLevel(arrange: () => LevelParameters.Boss_Level = level);
        Timer.Find().Pause();
        DamageTracker.Find().Owner.Active = false;
        var boss = Place(template(), 15, 4);
        var animation = boss.Get<CodeAnimation>();
        var seen = new HashSet<SceneObject>();
        var watched = new List<Cast>();
        while (watched.Count < casts)
        {
            float walk = WaitUntil(() => animation.currentAnimation.Name != "Walk", limit: 11);
            var cast = new Cast(animation.currentAnimation.Name, walk);
            while (animation.currentAnimation.Name != "Walk")
            {
                Step();
                cast.Seconds += Time.FixedStep;
                Assert.True(cast.Seconds < 15, "The cast does not end.");
                foreach (var made in Scene.Objects.Where(seen.Add).Select(HazardOf).OfType<Component>())
                    cast.Shots.Add(new(made, cast.Seconds, made.Position - boss.Position));
            }

            watched.Add(cast);
        }

        return watched;
    }

    private static Component? HazardOf(SceneObject made) => made.TryGet<Darkbolt>() != null ? null
        : made.TryGet<DirectionBolt>() ?? made.TryGet<BossSpider>() ?? made.TryGet<BossStrike>() ?? made.TryGet<Crow>()
            ?? made.TryGet<BossBoomerang>() ?? (Component?)made.TryGet<Summon>();

    private sealed record Cast(string Animation, float Walk)
    {
        public float Seconds { get; set; }

        public List<Shot> Shots { get; } = [];
    }

    private sealed record Shot(Component Made, float Time, Vector2 Offset)
    {
        public int Angle { get; } = (int)MathF.Round(Made.Owner.Rotation);
    }
}
