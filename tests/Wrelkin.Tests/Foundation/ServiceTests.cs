using System.Text;

namespace Wrelkin.Tests;

public sealed class ServiceTests : GameTest
{
    [Fact]
    public void ASoundAskedForAtOnceGrowsLouderUpToDoubleAndOneAskedForLaterRestarts()
    {
        Launch();
        Time.Scale = 0;
        var sound = AudioManager.i.sounds.Single(entry => entry.name == "Victory");
        for (int i = 0; i < 12; i++)
        {
            AudioManager.i.Play("Victory");
            Assert.Equal(MathF.Min(MathF.Pow(1.1f, i), 2) * sound.volume, sound.source.Volume, 0.001f);
            Step(2);
        }

        Assert.Equal(1, Device.Played["Victory"]);
        Wait(0.1f);
        AudioManager.i.Play("Victory");
        Assert.Equal((2, sound.volume), (Device.Played["Victory"], sound.source.Volume));

        AudioManager.i.Play("victory");
        Assert.Equal(["Sound not found:victory"], Warnings);
        Device.Log.Clear();
    }

    [Fact]
    public void AtFullSlidersTheMusicPlaysAtFullVolumeAndAnEffectAtHalfForRoomToGrow()
    {
        Launch(arrange: () => (PlayerData.i.musicVolume, PlayerData.i.soundVolume) = (100, 100));
        ServiceTemplates.MusicPlayer.Create();
        AudioManager.i.Play("Click");

        Assert.Equal([0.5f, 1], Device.Volumes.Values.Order(), (a, b) => MathF.Abs(a - b) < 0.002f);
    }

    [Fact]
    public void TheFirstMusicPlayerSetsTheSavedVolumesAndPlaysOnAlone()
    {
        Launch(arrange: () => PlayerData.i.soundVolume = 0);
        var first = ServiceTemplates.MusicPlayer.Create();
        Assert.Equal(-6.003f, Mixer.Main.Music.Decibels, 0.001f);
        Assert.Equal(-60, Mixer.Main.Sounds.Decibels, 0.001f);

        var second = ServiceTemplates.MusicPlayer.Create();
        Wait(90);
        Assert.True(first.Exists() && !second.Exists());
        Assert.Equal(2, Device.Played.Values.Sum());
    }

    [Fact]
    public void AnEventIsOneCompactRecordAndNothingIsSentWithoutAHost()
    {
        Launch();
        PlayerMonitoring.SendEvent("started_tutorial", 0, null);
        Assert.Empty(Device.Posts);

        Launch(settings: new() { EventHost = "events.example", EventToken = "ab12" });
        (LevelParameters.Map, LevelParameters.HorrorLevel, PlayerData.i.deaths) = (3, 2, 4);
        PlayerMonitoring.SendLevelEvent("died", 75);

        var (address, json) = Assert.Single(Device.Posts);
        Assert.Equal("https://events.example/events/create/", address.ToString());
        Assert.Equal(
            """{"token":"ab12","game":"Wrelkin","name":"died_level_3_2","event_seconds":75,"notes":"Deaths: 4"}""", json);
    }

    [Fact]
    public void TheBootSceneAppliesTheSavedBrightnessAndLoadsTheMenuInItsEleventhFrame()
    {
        Launch("Boot", () => PlayerData.i.brightnessPercent = 15);
        Assert.Equal((0.15f, 60), (Device.Brightness, Device.TargetFrameRate));
        Step(10);
        Assert.Equal("Boot", Scene.Name);
        Step();
        Assert.Equal("Main Menu", Scene.Name);
    }

    [Fact]
    public void TheFullScreenChoiceComesBackAtTheNextLaunch()
    {
        Launch("Boot");
        ScreenSettings.ToggleFullScreen();
        Assert.True(Device.IsFullScreen);
        Launch("Boot");
        Assert.True(Device.IsFullScreen);

        ScreenSettings.ToggleFullScreen();
        Launch("Boot");
        Assert.False(Device.IsFullScreen);
    }

    [Fact]
    public void ALabelFollowsTheLanguageAndALanguageWithoutTheKeyFallsBackToEnglish()
    {
        const string Key = "spell.blink.level1";
        Launch();
        var label = SceneObject.Create("Label").Add(new WorldLabel(new("body", 20, Color.White)));
        label.Owner.Add(new LocalizedText(Texts.SPELLS, Key));
        string english = label.Text;

        Localization.Select(Locale.German);
        Assert.NotEqual(english, label.Text);
        Launch();
        Assert.Equal(Locale.German, Localization.Selected);

        Localization.Select(new("xx"));
        Assert.Equal(english, Texts.Spells(Key));
    }

    [Theory]
    [InlineData(new[] { "fr", "es", "de" }, null, "es")]
    [InlineData(new[] { "fr" }, null, "en")]
    [InlineData(new string[0], null, "en")]
    [InlineData(new[] { "de" }, "es", "es")]
    [InlineData(new[] { "de" }, "xx", "de")]
    public void AFreshStartSpeaksTheSystemsLanguageUntilThePlayerPicksOne(string[] system, string? picked, string shown)
    {
        if (picked != null)
            Files.Write("language.txt", Encoding.UTF8.GetBytes(picked));
        WrelkinGame.Start(Device.With(Files) with { SystemLanguages = system }, new() { RewardVideos = false }, 1, "Main Menu");
        Step(2);

        Assert.Equal(Localization.Tables[(Texts.MENU, new(shown))]["menu.play"], TextOf("Play"));
        Assert.Equal(picked, Files.Read("language.txt") is { } kept ? Encoding.UTF8.GetString(kept) : null);
    }
}
