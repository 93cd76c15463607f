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

        Assert.Null(Canvas.ControlAt(Scene.Find("Continue").Rect!.Center));
        Assert.Equal(loader.waitTime, WaitUntil(() => Scene.Name != "Stats Screen"), 0.05f);
        Wait(1);
        Assert.Equal("Level Picker", Scene.Name);
    }

    [Fact]
    public void TheBackKeyLeavesAStoppedLevelAndQuitsOnlyWhenPressedAgain()
    {
        Launch("Level 1");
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
