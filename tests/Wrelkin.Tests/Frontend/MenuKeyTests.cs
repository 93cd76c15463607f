using System.Text;

namespace Wrelkin.Tests;

/// <summary>The menus' controls that a keyboard player works without the mouse, each by the key its cap shows.</summary>
public sealed class MenuKeyTests : MenuTest
{
    [Theory]
    [InlineData(null, Keys.Right, "mage 1, power 0")]
    [InlineData(null, Keys.D, "mage 1, power 0")]
    [InlineData(null, Keys.Left, "mage 2, power 0")]
    [InlineData(null, Keys.A, "mage 2, power 0")]
    [InlineData(null, Keys.E, "mage 0, power 1")]
    [InlineData(null, Keys.Q, "mage 0, power 2")]
    [InlineData(null, Keys.One, "Shop Page")]
    [InlineData(null, Keys.Two, "page 1/7")]
    [InlineData(null, Keys.Three, "Settings Page")]
    [InlineData(null, Keys.Enter, "Level Picker")]
    [InlineData("Collection", Keys.Right, "page 2/7")]
    [InlineData("Collection", Keys.D, "page 2/7")]
    [InlineData("Collection", Keys.Left, "page 1/7", Keys.Right)]
    [InlineData("Collection", Keys.A, "page 1/7", Keys.Right)]
    public void EachKeyWorksTheControlThatShowsIt(string? page, Keys key, string shown, Keys before = Keys.None)
    {
        Open(page, () => Profile.showTutorial = false);
        if (before != Keys.None)
        {
            Tap(before);
            Wait(0.5f);
        }

        Assert.NotEqual(shown, Showing());

        Tap(key);
        Wait(1.5f);
        Assert.Equal(shown, Showing());
    }

    [Theory]
    [InlineData("Level Picker")]
    [InlineData("Horror Picker")]
    public void EnterPlaysFromThePickers(string picker)
    {
        Launch(picker, () => Profile.showTutorial = false);
        WaitForReady("Play");
        Assert.False(Scene.IsLoading);

        Tap(Keys.Enter);
        Assert.True(Scene.IsLoading);
    }

    /// <summary>Enter agrees and N declines; neither takes a press that began before the form came into view.</summary>
    [Theory]
    [InlineData(Keys.Enter, "yes")]
    [InlineData(Keys.N, "no")]
    public void TheConsentFormIsAnsweredByItsKeys(Keys key, string answer)
    {
        Launch("Main Menu", settings: new());
        Input.KeyDown(key);
        WaitForReady("Accept");
        Input.KeyUp(key);
        Step();
        Assert.NotNull(Scene.TryFind("Consent Form(Clone)"));

        Tap(key);
        Assert.Null(Scene.TryFind("Consent Form(Clone)"));
        Assert.Equal(answer, Encoding.UTF8.GetString(Files.Read("consent.txt")!));
    }

    /// <summary>What the menu shows: the scene when it has left, the page open, or the two pickers' choices.</summary>
    private static string Showing()
    {
        if (Scene.Name != MainMenuScene.Name)
            return Scene.Name;
        if (Scene.TryFind("Collection Page") != null)
            return $"page {TextOf("Page Number")}";
        if (new[] { "Shop Page", "Settings Page" }.FirstOrDefault(name => Scene.TryFind(name) != null) is { } open)
            return open;
        return $"mage {At("Mage Picker").Get<MagePicker>().Shown}, power {At("Passive Picker").Get<PassivePicker>().Shown}";
    }
}
