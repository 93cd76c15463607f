namespace Wrelkin.Tests;

public sealed class SceneChangeTests : GameTest
{
    [Fact]
    public void TheLoaderWaitsInRealTimeCoversTheSceneAndIgnoresASecondLoad()
    {
        Launch("Stats Screen");
        var loader = Scene.Find(Names.FADE).Get<LevelLoader>();
        Time.Scale = 0;
        loader.LoadLevel("Level Picker");
        Step();
        loader.LoadLevel("Main Menu");

        Assert.False(Scene.Find("Continue").Get<Button>().IsReady);
        Assert.Equal(loader.waitTime, WaitUntil(() => Scene.Name != "Stats Screen"), 0.05f);
        Wait(1);
        Assert.Equal("Level Picker", Scene.Name);
    }

    [Fact]
    public void TheBackKeyLeavesAStoppedLevelAndQuitsOnlyWhenPressedAgain()
    {
        Launch("Level 1");
        WaitForView();
        Input.KeyDown(Keys.Backspace);
        Step();
        Assert.Equal(1, Time.Scale);

        Wait(2);
        Assert.Equal("Main Menu", Scene.Name);
        Assert.False(App.IsQuitting);

        Input.KeyUp(Keys.Backspace);
        Tap(Keys.Backspace);
        Assert.True(App.IsQuitting);
    }

    /// <summary>The fade in can end on an opacity of a rounding error for a frame, which no screen shows.</summary>
    [Fact]
    public void ACurtainThatDrawsNothingHasLifted()
    {
        Launch("Level 1", () => LevelParameters.SetMap(1));
        WaitForView();
        Scene.Find(Names.FADE).Get<CanvasGroup>().Alpha = 1.19e-7f;
        Step();
        Assert.False(Curtain.IsDown);

        Tap(Keys.Backspace);
        Wait(1);
        Assert.Equal("Main Menu", Scene.Name);
    }

    /// <summary>
    /// Every scene change that a press can start, and the same press again 0.4 s after it took effect, on the same key or
    /// spot. The next scene is still behind its curtain then and takes nothing; only the statistics screen, which comes
    /// without a fade, has been in view for a moment, and its back keys then lead on.
    /// </summary>
    [Theory]
    [InlineData("Main Menu", "Play", "Tutorial Level", "Tutorial Level")]
    [InlineData("Main Menu", "Play", "Level Picker", "Level Picker")]
    [InlineData("Level Picker", "Escape", "Main Menu", "Main Menu")]
    [InlineData("Level Picker", "Backspace", "Main Menu", "Main Menu")]
    [InlineData("Level Picker", "Back", "Main Menu", "Main Menu")]
    [InlineData("Level Picker", "Play", "Level 1", "Level 1")]
    [InlineData("Level Picker", "Play", "Horror Picker", "Horror Picker")]
    [InlineData("Horror Picker", "Escape", "Level Picker", "Level Picker")]
    [InlineData("Horror Picker", "Back", "Level Picker", "Level Picker")]
    [InlineData("Horror Picker", "Play", "Level 1", "Level 1")]
    [InlineData("Level 1", "Backspace", "Main Menu", "Main Menu")]
    [InlineData("Level 1", "Abandon", "Main Menu", "Main Menu")]
    [InlineData("Tutorial Level", "Backspace", "Main Menu", "Main Menu")]
    [InlineData("Victory", "Escape", "Stats Screen", "Main Menu")]
    [InlineData("Victory", "Continue/Face", "Stats Screen", "Stats Screen")]
    [InlineData("Defeat", "Backspace", "Stats Screen", "Main Menu")]
    [InlineData("Defeat", "Continue", "Stats Screen", "Stats Screen")]
    [InlineData("Stats Screen", "Escape", "Main Menu", "Main Menu")]
    [InlineData("Stats Screen", "Continue", "Main Menu", "Main Menu")]
    public void APressMadeBeforeTheNextSceneShowsDoesNothingThere(string from, string press, string to, string then)
    {
        Open(from, press, to);
        var key = Enum.TryParse<Keys>(press, out var parsed) ? parsed : Keys.None;
        var spot = key == Keys.None ? WaitForReady(press).Rect!.Center : default;
        double start = 0;
        Press();
        WaitUntil(() => Scene.Name == to);
        int clicks = Device.Played.GetValueOrDefault("Click");
        while (Time.RealTime < start + 0.4 - Time.FixedStep / 2)
            Step();
        Press();
        Wait(2);
        Assert.Equal((then, false), (Scene.Name, App.IsQuitting));
        Assert.Equal(clicks, Device.Played.GetValueOrDefault("Click"));

        void Press()
        {
            // From the frame in which it acts: a key's press, or a click's release.
            start = Time.RealTime;
            if (key == Keys.None)
            {
                Input.PointerDown(spot);
                Step();
                start = Time.RealTime;
                Input.PointerUp(spot);
                Step();
            }
            else
            {
                Tap(key);
            }
        }
    }

    /// <summary>Opens a scene, or a run's end, as the row names it, and lets it come into view.</summary>
    private void Open(string from, string press, string to)
    {
        if (from is "Main Menu" or "Level Picker" or "Horror Picker" or "Stats Screen")
        {
            Launch(from, () =>
            {
                (PlayerData.i.showTutorial, PlayerData.i.pickedLevel) = (to == "Tutorial Level", 1);
                PlayerData.i.mapLevels[1] = to == "Horror Picker" ? 1 : 0;
                LevelParameters.SetMap(1);
            });
            Wait(0.6f);
            return;
        }

        Launch(from == "Tutorial Level" ? from : "Level 1", () => LevelParameters.SetMap(1));
        WaitForView();
        if (from == "Tutorial Level")
            return;

        Events.i.StartGame();
        Step();
        if (from == "Victory")
            Timer.Find().ShowVictoryOverlay();
        for (int blast = 0; from == "Defeat" && blast <= LifeCounter.Find().maxLifes; blast++)
            DamageTracker.Find().TakeDamage(DamageTracker.PROTECTION_TIME);
        if (press == "Abandon")
            Tap(Keys.Escape);
        Wait(1.6f);
    }

    [Fact]
    public void TheLoadingTextDropsWhatIsLeftOfEachHalfSecond()
    {
        Launch("Boot");
        List<string> shown = [];
        for (int frame = 0; frame < 9; frame++)
        {
            App.Frame(0.2f);
            shown.Add(TextOf("Loading")["Loading".Length..]);
        }

        Assert.Equal(["", "", ".", ".", ".", "..", "..", "..", ""], shown);
    }
}
