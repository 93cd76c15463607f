namespace Wrelkin.Tests;

public sealed class MainMenuTests : MenuTest
{
    [Theory]
    [InlineData("Next Mage", "Price", 100, MageType.NatureMage, PassiveType.GARLIC)]
    [InlineData("Previous Mage", "Price", 300, MageType.FireMage, PassiveType.GARLIC)]
    [InlineData("Next Power", "Power Price", 100, MageType.EnergyMage, PassiveType.GUARDIAN)]
    [InlineData("Previous Power", "Power Price", 200, MageType.EnergyMage, PassiveType.COMETS)]
    public void GoldEqualToThePriceBuysAndTheChoiceIsKept(
        string arrow, string priceButton, int price, MageType mage, PassiveType passive)
    {
        Open(arrange: () => (Profile.gold, Profile.showTutorial) = (price - 1, false));
        Assert.Null(Scene.TryFind(priceButton));

        Press(arrow, priceButton);
        Assert.Equal(($"{price}", price - 1), (TextOf(priceButton), Profile.gold));
        Assert.Equal((MageType.EnergyMage, PassiveType.GARLIC), (LevelParameters.Mage, LevelParameters.Passive));
        Assert.True(IsTooDear(priceButton));

        Profile.gold = price;
        Step();
        Assert.False(IsTooDear(priceButton));
        Press(priceButton);
        Assert.Equal((0, "0", 1), (Saved.gold, TextOf("Wallet"), Heard("Coin")));
        Assert.Null(Scene.TryFind(priceButton));

        Press("Play");
        WaitFor("Level Picker");
        Open();
        Assert.Equal((mage, passive), (LevelParameters.Mage, LevelParameters.Passive));
    }

    [Fact]
    public void ThePriceButtonSellsOnlyWhatIsOnShow()
    {
        Open(arrange: () => Profile.gold = 1000);
        Press("Next Mage", "Next Mage", "Price");
        Assert.Equal((700, false, true), (Saved.gold, Saved.isNatureMageUnclocked, Saved.isFireMageUnlocked));
    }

    [Fact]
    public void PlayingWithLockedChoicesOnShowFallsBackToTheFirstOnes()
    {
        Open(arrange: () =>
        {
            (Profile.isNatureMageUnclocked, Profile.pickedMage) = (true, 1);
            (Profile.isGuardianUnlocked, Profile.pickedPassive, Profile.showTutorial) = (true, 1, false);
        });
        Press("Next Mage", "Next Power", "Play");
        Assert.Equal((0, 0), (Saved.pickedMage, Saved.pickedPassive));
    }

    [Fact]
    public void ThePouchTheHintAndTheTutorialAreForTheFirstTimeOnly()
    {
        Open();
        Assert.NotNull(Scene.TryFind("First Game Pouch"));
        Assert.True(At("Play").Get<Animator>().Enabled);
        Press("Play");
        Click("Play");
        WaitFor("Tutorial Level");

        Open();
        Assert.Null(Scene.TryFind("First Game Pouch"));
        Assert.False(At("Play").Get<Animator>().Enabled);
        Press("Play");
        WaitFor("Level Picker");
    }

    [Fact]
    public void TheBackKeyClosesAPageAndQuitsOnlyFromTheTitle()
    {
        Open("Shop");
        Input.KeyDown(Keys.Escape);
        Wait(0.5f);
        Input.KeyUp(Keys.Escape);
        Wait(0.5f);
        Assert.Null(Scene.TryFind("Shop Page"));
        Assert.False(App.IsQuitting);

        Tap(Keys.Escape);
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void OnlyLinksWithAnAddressAreShownAndTheDoorQuits()
    {
        Open(settings: new() { RewardVideos = false, SocialUrl = "https://example.org/news" });
        Assert.Null(Scene.TryFind("Rate"));
        Press("Social", "Quit");
        Assert.Equal(["https://example.org/news"], Device.OpenedLinks);
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void ConsentIsAskedForInTheMenuAndAgainFromTheSettings()
    {
        Open(settings: new());
        Press("Decline", "Settings", "Consent");
        Wait(0.6f);
        Press("Accept");
        WaitUntil(GoogleAds.i.HasRewardedAd);

        Press("Consent");
        Wait(0.6f);
        Tap(Keys.Escape);
        Assert.Null(Scene.TryFind("Accept"));
        Assert.NotNull(Scene.TryFind("Settings Page"));
    }
}
