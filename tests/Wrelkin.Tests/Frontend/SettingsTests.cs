namespace Wrelkin.Tests;

public sealed class SettingsTests : MenuTest
{
    [Theory]
    [InlineData(-0.2f, 0)]
    [InlineData(0.255f, 25)]
    [InlineData(0.999f, 99)]
    [InlineData(1.2f, 100)]
    public void BrightnessAndMusicApplyAndAreSavedWhileDragging(float share, int percent)
    {
        Open("Settings");
        Assert.Equal(("40", "50"), (TextOf("Brightness Row/Value"), TextOf("Music Row/Value")));
        Drag("Brightness Slider", share);
        Drag("Music Slider", share);

        Assert.Equal((percent, percent, $"{percent}"), (Saved.brightnessPercent, Saved.musicVolume, TextOf("Music Row/Value")));
        Assert.Equal((percent / 100f, MusicPlayer.ToDecibels(percent)), (Device.Brightness, Mixer.Main.Music.Decibels));
    }

    /// <summary>The round ends of a track, to their last pixels, take a click, and stand for the ends of its value.</summary>
    [Theory]
    [InlineData("Brightness", 1, 100)]
    [InlineData("Music", -1, 0)]
    [InlineData("Sounds", 1, 100)]
    [InlineData("Sounds", -1, 0)]
    public void AClickOnTheEndOfATrackSetsThatEnd(string name, int side, int percent)
    {
        Open("Settings");
        var track = At($"{name} Slider/Track").Rect!;
        var end = track.Center + new Vector2(side * (track.Size.X / 2 - 1), 0);
        Input.PointerDown(end);
        Step();
        Input.PointerUp(end);
        Step();
        Assert.Equal($"{percent}", TextOf($"{name} Row/Value"));
    }

    [Fact]
    public void TheSoundVolumeAppliesOnlyWhenTheSliderIsLetGo()
    {
        Open("Settings");
        var end = Drag("Sounds Slider", 0.805f);
        Assert.Equal(("80", 50, 0), (TextOf("Sounds Row/Value"), Saved.soundVolume, Heard("Coin")));
        Assert.Equal(MusicPlayer.ToDecibels(50), Mixer.Main.Sounds.Decibels);

        Input.PointerUp(end);
        Step();
        Assert.Equal((80, 1, MusicPlayer.ToDecibels(80)), (Saved.soundVolume, Heard("Coin"), Mixer.Main.Sounds.Decibels));
    }

    [Fact]
    public void ALanguageMovesTheDotRewritesTheLabelsAndIsKept()
    {
        Open("Settings", () => Profile.mapLevels[1] = 1);
        Press("Deutsch");
        Assert.Equal(At("Deutsch").Position, At("Dot").Position);
        Assert.Equal("Zurück", TextOf("Back"));
        Assert.Contains("Language: de", Warnings);

        Press("Back");
        Assert.Equal(("Spielen", "1 neu!"), (TextOf("Play"), TextOf("Unlock Badge")));
        Open();
        Assert.Equal("Spielen", TextOf("Play"));
    }

    [Fact]
    public void WithdrawnConsentTakesTheVideoAtHandAndOffersNothingUntilItIsGivenAgain()
    {
        Files.Write("consent.txt", "yes"u8.ToArray());
        Open("Settings", settings: new());
        WaitUntil(GoogleAds.i.HasRewardedAd);
        Answer("Decline");
        Assert.False(GoogleAds.i.HasRewardedAd());

        StartLevel2();
        Assert.Empty(All<SkillCard>());
        Tap(Keys.D);
        for (int blast = 0; blast <= LifeCounter.Find().maxLifes; blast++)
            DamageTracker.Find().TakeDamage(DamageTracker.PROTECTION_TIME);
        Wait(1.5f);
        Assert.Null(Scene.TryFind("Watch Ad"));

        Press("Continue");
        WaitFor("Stats Screen");
        Wait(1.5f);
        Assert.Empty(All<RewardedAdPopup>());
        Press("Continue");
        WaitFor("Main Menu");
        Wait(0.6f);

        Press("Settings");
        Answer("Accept");
        WaitUntil(GoogleAds.i.HasRewardedAd);
        StartLevel2();
        Assert.Equal(2, All<SkillCard>().Count);
    }

    /// <summary>Opens the consent form from the settings and answers it once it has popped in.</summary>
    private void Answer(string button)
    {
        Press("Consent");
        Wait(0.3f);
        Press(button);
        Assert.Null(Scene.TryFind("Consent Form(Clone)"));
    }

    private void StartLevel2()
    {
        LevelParameters.SetMap(2);
        Scene.Load("Level 2");
        Wait(1);
    }

    /// <summary>Takes a slider by its middle and holds it at a share of its run.</summary>
    private Vector2 Drag(string slider, float share)
    {
        var rect = At(slider).Rect!;
        float run = rect.Size.X - 2 * At(slider).Get<Slider>().Ends;
        var end = rect.Center + new Vector2((share - 0.5f) * run, 0);
        Input.PointerDown(rect.Center);
        Input.PointerMove(end);
        Step();
        return end;
    }
}
