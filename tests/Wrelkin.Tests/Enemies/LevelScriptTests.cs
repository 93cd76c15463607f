using Wrelkin.Game.NewSpawner;

namespace Wrelkin.Tests;

public sealed class LevelScriptTests : LevelTest
{
    [Theory]
    [InlineData(1, 240, 300)]
    [InlineData(2, 270, 480)]
    [InlineData(3, 360, 540)]
    [InlineData(4, 360, 630)]
    [InlineData(5, 360, 660)]
    [InlineData(6, 450, 720)]
    [InlineData(7, 540, 900)]
    [InlineData(8, 720, 1080)]
    [InlineData(9, 1200, 1200)]
    public void The_waves_fill_the_levels_time_with_one_boss_among_them(int map, float bossAt, int total)
    {
        StartLevel(map, isQuiet: false);
        var waves = All<LevelScript>().Single().Waves;

        Assert.Equal(total, waves.OfType<Wave>().Sum(wave => wave.time));
        Assert.Equal(total, All<LevelSetup>().Single().levelTime);
        Assert.Equal(bossAt, waves.TakeWhile(wave => wave is Wave).Cast<Wave>().Sum(wave => wave.time));
        Assert.Equal(map == 9, Assert.Single(waves, wave => wave is not Wave) is FinalBossWave);
        Assert.Equal(map != 9, Timer.Find().endGame);
    }

    [Theory]
    [InlineData(1, 1, 0.5f)]
    [InlineData(1, 2, 0.75f)]
    [InlineData(1, 4, 1)]
    [InlineData(3, 3, 0.7f)]
    public void An_escort_grows_with_the_boss_level(int map, int bossLevel, float unitsPerSecond)
    {
        StartLevel(map, isQuiet: false);
        var escort = All<LevelScript>().Single().Waves.OfType<BossWave>().Single().rates.Single();
        Assert.Equal(unitsPerSecond, escort(bossLevel).unitsPerSecond);
    }

    [Fact]
    public void A_script_sends_its_first_wave_and_its_crows()
    {
        StartLevel(3, isQuiet: false);
        Wait(5.5f);
        Assert.Equal(2, Scene.Find(Names.ENEMIS).Children.Count(group => group.ChildCount > 0));
        Assert.Single(All<Crow>());
    }

    [Theory]
    [InlineData(0, 60, 0)]
    [InlineData(2, 11, 1)]
    [InlineData(2, 60, 2)]
    public void Horror_darkmages_come_up_to_their_level(int level, float seconds, int expected)
    {
        StartLevel(2, () => LevelParameters.Darkmages_ExtraUnits = level);
        Mage.Owner.GetInChildren<DamageTracker>().Owner.Active = false;
        SpawnerTemplates.ExtraDarkmages.Create();
        Wait(seconds);
        Assert.Equal(expected, All<Health>().Count);
    }

    [Fact]
    public void Every_map_brings_the_horror_crows_and_darkmages()
    {
        for (int map = 1; map <= 9; map++)
        {
            StartLevel(map, Arrange, isQuiet: false);
            Assert.Equal((map, 1, 1), (map, All<HorrorCrows>().Count, All<HorrorDarkmages>().Count));
        }

        static void Arrange() => LevelParameters.Crows_ExtraUnitsLevel = LevelParameters.Darkmages_ExtraUnits = 1;
    }
}
