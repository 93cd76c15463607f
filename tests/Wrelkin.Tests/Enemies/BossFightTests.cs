using Wrelkin.Game.NewSpawner;

namespace Wrelkin.Tests;

public sealed class BossFightTests : LevelTest
{
    [Theory]
    [InlineData(BossType.OrangeBalls, true)]
    [InlineData(BossType.Electric, false)]
    [InlineData(BossType.Final, true)]
    public void ABossWaveHoldsTheClockAndTheCrowsUntilItsBossFallsOrItsTimeIsUp(BossType type, bool isKilled)
    {
        StartLevel(arrange: () => LevelParameters.Boss_Level = 1);
        Run(new BossWave(type, 4, _ => new Rate(UnitType.Weak, 0)), crowRate: 0.5f);
        var boss = Assert.Single(All<Health>());
        int seconds = Timer.Find().seconds;

        Wait(2.5f);
        Assert.Equal(seconds, Timer.Find().seconds);
        Assert.Empty(All<Crow>());

        if (isKilled)
            boss.TakeDamage(boss.hp);
        Assert.Equal(isKilled ? 0 : 1.5f, WaitUntil(() => !Events.i.isBossWave), 0.1f);
        Wait(1.1f);
        Assert.Equal(seconds + 1, Timer.Find().seconds);
        Assert.Equal(2, All<Crow>().Count);
        Assert.Empty(All<VictoryOverlay>());
    }

    [Theory]
    [InlineData(BossType.OrangeBalls)]
    [InlineData(BossType.Electric)]
    public void ACrowdDoesNotShoveACastingBossAlong(BossType type)
    {
        StartLevel(arrange: () => LevelParameters.Boss_Level = 1);
        DamageTracker.Find().Owner.Active = false;
        var boss = Place(type.GetPrefab()!, 0, 0);
        var animation = boss.Get<CodeAnimation>();
        WaitUntil(() => animation.currentAnimation.Name == "Cast", limit: 11);
        var spot = boss.Position = Mage.Position + new Vector2(10, 0);

        for (int i = 0; i < 20; i++)
            Place(Prefabs.i.BasicZombie, 12 + i / 5, i % 5 - 3);
        Wait(3.8f);

        Assert.Equal(0, boss.Distance2D(spot), 0.1f);
    }

    [Fact]
    public void TheMonkClearsTheFieldSpeaksAndLeavesTheBossWhoseDeathWinsTheMap()
    {
        StartLevel(map: 9);
        var (weak, tough) = (Dummy(-9, 0, hp: 1000), Dummy(-9, 4, hp: 1001));
        Run(new FinalBossWave());
        var monk = Assert.Single(All<Boss3Monk>());
        var (place, label) = (monk.Position, monk.cloud.GetInChildren<WorldLabel>());
        Assert.Equal((false, true), (weak.Exists(), tough.Exists()));

        Assert.Equal(1, WaitUntil(() => monk.cloud.Active), 0.1f);
        Assert.Equal(8, WaitUntil(() => !monk.cloud.Exists()), 0.1f);
        Assert.Equal(Texts.Menu("boss3.text1"), label.Text);
        Assert.Equal(0.5f, WaitUntil(() => !monk.Exists()), 0.1f);

        var boss = Assert.Single(All<Boss3>());
        Assert.Equal((place, -1), (boss.Position, boss.Owner.LocalScale.X));
        Assert.Equal(1, boss.Owner.Child(Names.HEALTHBAR).WorldScale.X);
        Assert.Empty(All<VictoryOverlay>());

        boss.Get<Health>().TakeDamage(10_000);
        Step(2);
        Assert.Single(All<VictoryOverlay>());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1.5f, 1)]
    [InlineData(1, -3)]
    public void TheFinalBossRisesClearOfAMageWhoWentUpToTheMonk(float x, float y)
    {
        StartLevel(map: 9);
        int lives = Lives.lifes;
        Run(new FinalBossWave());
        var monk = Assert.Single(All<Boss3Monk>());
        var place = monk.Position;
        WaitUntil(() => monk.cloud.Active);
        Mage.Position = place + new Vector2(x, y);

        WaitUntil(() => !monk.Exists(), limit: 9);
        var boss = Assert.Single(All<Boss3>());
        Assert.Equal(FinalBossWave.DISTANCE, boss.Owner.Distance2D(Mage.Owner), 0.01f);
        Assert.True(TerrainMap.Find().IsFree(boss.Position), $"It rose in a wall at {boss.Position}.");
        Wait(1);
        Assert.Equal(lives, Lives.lifes);
    }

    [Fact]
    public void TheFinalBossRisesInTheSmokeOfAMonkWhoseSpotTheMageHadTaken()
    {
        StartLevel(map: 9);
        Run(new FinalBossWave());
        var monk = Assert.Single(All<Boss3Monk>());
        WaitUntil(() => monk.cloud.Active);
        Mage.Position = monk.Position;
        WaitUntil(() => Scene.TryFind("Smoke(Clone)") != null, limit: 9);
        var smoke = Scene.Find("Smoke(Clone)").Position;

        // The mage steps back from the smoke while it billows.
        Mage.Position += Vector2.Normalize(Mage.Position - smoke) * 1.5f;
        WaitUntil(() => !monk.Exists(), limit: 1);

        var boss = Assert.Single(All<Boss3>());
        Assert.Equal(smoke.X, boss.Position.X, 0.1f);
        Assert.Equal(2, Vector2.Distance(smoke, boss.Position), 0.1f);
    }

    [Fact]
    public void AMageWhoFallsWithTheFinalBossWinsOnceResurrected()
    {
        StartLevel(map: 9);
        var boss = Place(Prefabs.i.FinalBoss, 9, 0);
        BossMonitor.Create(MonkTemplates.Monitor, boss);
        Events.i.TryEndRun();
        boss.Destroy();
        Step(5);
        Assert.Empty(All<VictoryOverlay>());

        Events.i.ResumeRun();
        Step();
        Assert.Single(All<VictoryOverlay>());
    }

    [Fact]
    public void TheBoomerangsWhirStopsWhenTheirThrowerDies()
    {
        var boss = FaceFinalBoss();
        WaitUntil(() => Device.Looping.ContainsValue("Boomerang"), limit: 60);

        boss.Get<Health>().TakeDamage(100_000);
        Step();
        Assert.DoesNotContain("Boomerang", Device.Looping.Values);
    }

    [Fact]
    public void TheFinalBossSkipsASummonThatHasNoFreeCell()
    {
        var animation = FaceFinalBoss().Get<CodeAnimation>();
        var terrain = TerrainMap.Find();
        for (int cell = 0; cell < terrain.Tiles.Length; cell++)
            terrain.Tiles[cell % terrain.cols, cell / terrain.cols] = 1;

        WaitUntil(() => Device.Played.ContainsKey("Final Summon"), limit: 60);
        Assert.Equal(5, WaitUntil(() => animation.currentAnimation.Name == "Walk"), 0.1f);
        Assert.Empty(All<Summon>());
        Assert.Single(All<Health>());
    }

    [Fact]
    public void TheMonksLineFitsHisCloudAndHisTimeInEveryLanguage()
    {
        StartLevel();
        var label = Place(Prefabs.i.FinalMonk, 5, 0).GetInChildren<WorldLabel>();
        foreach (var locale in new[] { Locale.English, Locale.Spanish, Locale.German })
        {
            label.Text = Localization.Tables[(Texts.MENU, locale)]["boss3.text1"];
            Assert.False(label.Overflows);

            // At 60 frames a second a letter takes four of them; a second is left for reading the end.
            Assert.InRange(label.Text.Length * 4 / 60f, 0, 7);
        }
    }

    private SceneObject FaceFinalBoss()
    {
        StartLevel();
        DamageTracker.Find().Owner.Active = false;
        return Place(Prefabs.i.FinalBoss, 9, 0);
    }

    private void Run(IWave wave, float crowRate = 0)
    {
        SceneObject.Create("Script", o => o.Add(new Script(wave, crowRate)));
        Step(2);
    }

    private sealed class Script(IWave wave, float crowRate) : LevelScript([wave], [new(Time: 60, crowRate, Variance: 0)], []);
}
