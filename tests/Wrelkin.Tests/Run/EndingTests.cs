namespace Wrelkin.Tests;

public sealed class EndingTests : LevelTest
{
    private const string Won = "Victory Overlay(Clone)", Lost = "Defeat Overlay(Clone)";

    [Fact]
    public void TheLevelIsWonASecondAfterTheClockRunsOutAndABossStopsThatClock()
    {
        StartLevel();
        var timer = Timer.Find();
        timer.Pause();
        Wait(5);
        timer.Resume();
        Wait(300.5f);
        Assert.Equal(("0:00", false), (TextOf(Names.TIMER), Events.i.IsRunOver));

        Wait(1.2f);
        Assert.Equal((301, 0f), (timer.seconds, Time.Scale));
        Assert.NotNull(Scene.TryFind(Won));
        Assert.Null(Scene.TryFind("Continue"));

        Wait(1);
        Assert.Equal(0.5f, Scene.Find("Continue").LocalScale.X);
    }

    [Fact]
    public void TheVictorysButtonIsReadyOnlyOnceItHasGrown()
    {
        StartLevel();
        Timer.Find().ShowVictoryOverlay();
        var button = Scene.Find(Won).Child("Continue").Child("Face").Get<Button>();
        Assert.InRange(WaitUntil(() => button.IsReady), 1.45f, 1.6f);
    }

    [Fact]
    public void AClockThatDoesNotEndTheGameStaysAtZeroAndCountsOn()
    {
        StartLevel(9);
        Timer.Find().AddTime(-1198);
        Wait(5.5f);
        Assert.Equal(("0:00", 5, false), (TextOf(Names.TIMER), Timer.Find().seconds, Events.i.IsRunOver));
    }

    [Theory]
    [InlineData(true, 0, 0, 1)]
    [InlineData(true, 1, 2, 2)]
    [InlineData(true, 30, 30, 30)]
    [InlineData(false, 0, 0, 0)]
    public void EitherEndBanksTheGoldAndOnlyAWinAtTheMapsLevelRaisesIt(bool isWon, int horror, int before, int after)
    {
        StartLevel(3, () => (LevelParameters.HorrorLevel, PlayerData.i.mapLevels[3], PlayerData.i.gold) = (horror, before, 0));
        Mage.gold = 57;
        DamageStats.ReportDamage(Mage.Skills.FireStaff, 12.7f);
        Wait(2.5f);
        End(isWon);
        Click("Continue");

        var saved = PlayerData.Load();
        Assert.Equal(("Stats Screen", 1f, isWon), (Scene.Name, Time.Scale, StatsBanner.IS_VICTORY));
        Assert.Equal((62, after, isWon ? 0 : 1), (saved.gold, saved.mapLevels[3], saved.deaths));
        Assert.Equal((2, 12L), (LevelStats.TIME, SkillUnlocks.Load().fireDamage));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARunEndsOnceAndNothingRestartsItsClock(bool isWon)
    {
        StartLevel();
        SkillSelection2.LevelUp(level: 2, choices: 3);
        End(isWon);
        End(!isWon);
        End(isWon);
        Assert.Equal(isWon ? (1, 0) : (0, 1), (All<VictoryOverlay>().Count, All<DefeatOverlay>().Count));

        Scene.Find("Skip").Get<Button>().OnClick!();
        Assert.Equal(0, Time.Scale);
        Scene.Find("Pause Button").Get<Button>().OnClick!();
        Events.i.PausePressed();
        Events.i.PausePressed();
        Assert.Equal(0, Time.Scale);
    }

    // A key stands for a click on Continue; None is the click itself.
    [Theory]
    [InlineData(true, Keys.Backspace)]
    [InlineData(true, Keys.Escape)]
    [InlineData(false, Keys.Backspace)]
    [InlineData(false, Keys.Escape)]
    [InlineData(false, Keys.None)]
    public void EitherBackKeyIsContinueAndTheRunStaysStillUntilTheStatisticsScreen(bool isWon, Keys key)
    {
        StartLevel(arrange: () => PlayerData.i.gold = 0);
        Mage.gold = 57;
        DamageStats.ReportDamage(Mage.Skills.FireStaff, 12.7f);
        End(isWon);
        long steps = Time.StepCount;
        var button = Scene.Find("Continue").Rect!.Center;
        if (key == Keys.None)
            Input.PointerDown(button);
        else
            Input.KeyDown(key);

        // Frame by frame up to the one at whose end the statistics screen takes over.
        for (int frame = 0; Scene.Name != "Stats Screen"; frame++)
        {
            Assert.True(frame < 5, "Still in the level.");
            Assert.Equal((0f, steps), (Time.Scale, Time.StepCount));
            Step();
            if (key == Keys.None)
                Input.PointerUp(button);
            else
                Input.KeyUp(key);
        }

        var saved = PlayerData.Load();
        Assert.Equal(steps, Time.StepCount);
        Assert.Equal((62, isWon ? 1 : 0, isWon ? 0 : 1), (saved.gold, saved.mapLevels[1], saved.deaths));
        Assert.Equal(12L, SkillUnlocks.Load().fireDamage);
    }

    // The defeat fades in for 0.6 s; the victory's button grows until 1.45 s.
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 2)]
    public void AnOverlayTakesNoClickWhileItComesInAndNoKeyHeldFromBefore(bool isWon, int clicks)
    {
        StartLevel();
        Input.KeyDown(Keys.Escape);
        if (isWon)
            Timer.Find().ShowVictoryOverlay();
        else
            End(isWon: false, settle: false);

        // Clicks where its button is, every 0.3 s, as it fades in and grows.
        var button = Scene.Find(isWon ? Won : Lost).Child("Continue");
        for (int click = 0; click < clicks; click++)
        {
            Click(button);
            Wait(0.26f);
        }

        Wait(1);
        Assert.Equal("Level 1", Scene.Name);

        Input.KeyUp(Keys.Escape);
        Tap(Keys.Escape);
        Assert.Equal("Stats Screen", Scene.Name);
    }

    [Fact]
    public void AWholeVideoResurrectsOnceARun()
    {
        LaunchWithVideo("Level 1");
        WaitForView();
        Tap(Keys.D);
        End(isWon: false);
        Click("Watch Ad");
        WaitForReady("Close");
        Tap(Keys.Escape);
        Wait(0.2f);
        Assert.Equal((0, 0f), (Lives.lifes, Time.Scale));

        Click("Watch Ad");
        WaitUntil(() => Scene.TryFind(Lost) == null);
        Assert.Equal((3, 1f, false), (Lives.lifes, Time.Scale, DamageTracker.Find().isTakingDamage));

        WaitUntil(GoogleAds.i.HasRewardedAd);
        End(isWon: false);
        Assert.Null(Scene.TryFind("Watch Ad"));
        Assert.Equal((0f, 2), (Scene.Find("Continue").LocalPosition.X, PlayerData.Load().deaths));
    }

    [Theory]
    [InlineData(true, "completed_level_1_4", 0)]
    [InlineData(false, "died_level_1_4", 3)]
    public void TheStartAndTheEndAreReported(bool isWon, string name, int seconds)
    {
        var settings = new GameSettings { RewardVideos = false, EventHost = "events.test" };
        Launch("Level 1", () => (LevelParameters.HorrorLevel, PlayerData.i.deaths) = (4, 7), settings);
        WaitForView();
        Tap(Keys.D);
        Wait(3.5f);
        End(isWon);
        Assert.Collection(
            Device.Posts,
            post => Assert.EndsWith(Record("started_level_1_4", 0), post.Json),
            post => Assert.EndsWith(Record(name, seconds), post.Json));

        static string Record(string name, int seconds) => $$"""{{name}}","event_seconds":{{seconds}},"notes":"Deaths: 7"}""";
    }

    private void End(bool isWon, bool settle = true)
    {
        if (isWon)
            Timer.Find().ShowVictoryOverlay();

        // One blast more than there are lives, as when two exploders go off in one step.
        for (int blast = 0; !isWon && blast <= Lives.maxLifes; blast++)
            DamageTracker.Find().TakeDamage(DamageTracker.PROTECTION_TIME);

        // Until the victory's button has grown.
        if (settle)
            Wait(1.6f);
    }
}
