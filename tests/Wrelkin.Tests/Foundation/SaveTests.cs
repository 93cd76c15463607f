using System.Text;

namespace Wrelkin.Tests;

public sealed class SaveTests : GameTest
{
    private const string Profile = "save.raw";

    [Fact]
    public void BothFilesAreCompactJsonInFieldOrderUnderThePassword()
    {
        Launch();
        Assert.Empty(Files.Files);
        PlayerData.i.Save();
        SkillUnlocks.i.fireDamage = 5_000_000_000;
        SkillUnlocks.i.shownSkills.AddRange([2, 13]);
        SkillUnlocks.i.Save();

        Assert.Equal(Scrambled("""
            {"isDebug":false,"spellDamageLevel":0,"spellCooldownLevel":0,"spellDurationLevel":0,"bonusHealth":0,
            "experienceLevel":0,"weaponDamageLevel":0,"reloadTimeLevel":0,"luckLevel":0,"goldLevel":0,"grabRangeLevel":0,
            "musicVolume":50,"soundVolume":50,"brightnessPercent":40,"gold":0,"showTutorial":true,"isFirstGame":true,
            "isFireMageUnlocked":false,"isNatureMageUnclocked":false,"isCometUnloced":false,"isGuardianUnlocked":false,
            "mapLevels":[0,0,0,0,0,0,0,0,0,0],"pickedMage":0,"pickedPassive":0,"pickedLevel":1,"rated":false,"deaths":0,
            "isFullScreen":false}
            """), Files.Files[Profile]);
        Assert.Equal(Scrambled("""
            {"fireDamage":5000000000,"natureDamage":0,"iceDamage":0,"energyDamage":0,"killedWithFire":0,"killedWithNature":0,
            "killedWithIce":0,"killedWithEnergy":0,"allKills":0,"killedWithGarlic":0,"killedWithGuardian":0,
            "killedWithCometes":0,"shownSkills":[2,13]}
            """), Files.Files["unlocks.raw"]);
    }

    [Fact]
    public void AProfileComesBackAtTheNextLaunch()
    {
        Launch();
        PlayerData.UnlockAll();
        Launch();

        Assert.Equal((90000, true), (PlayerData.i.gold, PlayerData.i.isDebug));
        Assert.Equal([30, 8, 6, 6, 6, 6, 3, 0, 0, 0, 0], PlayerData.i.mapLevels);
    }

    [Fact]
    public void AValueThatWouldCrashReadsAsItsDefaultAndTheRestIsKept()
    {
        Files.Files[Profile] = Scrambled("""
            {"gold":77,"pickedMage":3,"pickedPassive":-1,"pickedLevel":10,"bonusHealth":-5,"luckLevel":"many","goldLevel":2,
            "mapLevels":[0,4,1]}
            """);
        Files.Files["unlocks.raw"] = Scrambled("""{"allKills":9,"shownSkills":null}""");
        Launch();

        var data = PlayerData.i;
        Assert.Equal(
            [77, 0, 0, 1, 0, 0, 2],
            [data.gold, data.pickedMage, data.pickedPassive, data.pickedLevel, data.bonusHealth, data.luckLevel, data.goldLevel]);
        Assert.Equal([0, 4, 1, 0, 0, 0, 0, 0, 0, 0], data.mapLevels);
        Assert.Equal((9, 0), (SkillUnlocks.i.allKills, SkillUnlocks.i.shownSkills.Count));
    }

    [Fact]
    public void AStoredCounterIsNeverNegativeAndCannotOverflow()
    {
        Files.Files["unlocks.raw"] = Scrambled($$"""{"iceDamage":-4,"fireDamage":{{long.MaxValue}}}""");
        Launch();

        Assert.Equal(0, SkillUnlocks.i.iceDamage);
        Assert.True(SkillUnlocks.i.fireDamage + int.MaxValue > 0);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("""{"gold":77,"mapLev""", false)]
    [InlineData("[77]", false)]
    [InlineData("""{"gold":77,"luckLevel":"many"}""", true)]
    public void AnUnreadableFileIsSetAsideAndOneReadInPartStaysUntilASaveReplacesIt(string json, bool isPartial)
    {
        byte[] damaged = Files.Files[Profile] = Scrambled(json);
        Launch();
        Assert.Equal(isPartial ? 77 : 0, PlayerData.i.gold);
        Assert.Equal(isPartial ? damaged : null, Files.Files.GetValueOrDefault(Profile));

        PlayerData.i.Save();
        PlayerData.i.Save();
        Assert.Same(damaged, Assert.Single(Files.Files, file => file.Key != Profile).Value);
        Assert.Equal(isPartial ? 77 : 0, PlayerData.Load().gold);
    }

    [Fact]
    public void ADamagedFileDeletedBesideTheGameStandsInTheWayOfNoSave()
    {
        Files.Files[Profile] = Scrambled("""{"gold":77,"luckLevel":"many"}""");
        Launch();
        Assert.Equal(77, PlayerData.i.gold);
        Files.Files.Remove(Profile);

        PlayerData.i.Save();
        Assert.Equal(77, PlayerData.Load().gold);
        Assert.Equal([Profile], Files.Files.Keys.Where(file => file.StartsWith(Profile, StringComparison.Ordinal)));
    }

    [Fact]
    public void AFailedWriteIsOnlyAWarning()
    {
        WrelkinGame.Start(Device.With(new MemoryFileStore { IsReadOnly = true }), new(), seed: 1, firstScene: null);
        PlayerData.i.Save();
        Assert.Contains(Profile, Assert.Single(Warnings));
    }

    [Fact]
    public void ALostProfileIsNamedInOneLineWithWhereItWasKept()
    {
        byte[] old = Files.Files[Profile] = Scrambled("""{"gold":77}""", password: "other");
        Launch("Main Menu");

        string line = Assert.Single(Warnings, warning => warning.Contains(Profile));
        Assert.Matches(@"^Could not read save\.raw: it may need the savePassword .* It is kept as save\.raw\.damaged1\.$", line);
        Assert.Same(old, Files.Files["save.raw.damaged1"]);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheMainMenuTellsOnceOfALostProfileAndOfAFolderThatCannotBeWritten(bool isLost, bool isReadOnly)
    {
        var files = new MemoryFileStore { IsReadOnly = isReadOnly };
        if (isLost)
            files.Files["unlocks.raw"] = Scrambled("{\"allKills\":");
        Launch("Main Menu", files: files);
        Wait(0.6f);

        string[] news = [.. new[] { (isLost, SaveTrouble.LOST), (isReadOnly, SaveTrouble.UNWRITABLE) }.Where(n => n.Item1).Select(n => Texts.Menu(n.Item2))];
        Assert.Equal(news.Length > 0 ? string.Join("\n\n", news) : null, Scene.TryFind("Save Notice") is { } notice ? TextOf("Save Notice/Panel/Sheet/Text") : null);
        if (news.Length == 0)
            return;
        Assert.False(At("Save Notice/Panel/Sheet/Text").Get<Label>().Overflows);

        Tap(Keys.Escape);
        Assert.Equal(("Main Menu", false), (Scene.Name, App.IsQuitting));
        Assert.Null(Scene.TryFind("Save Notice"));
        Scene.Load("Main Menu");
        Wait(0.6f);
        Assert.Null(Scene.TryFind("Save Notice"));
    }

    [Fact]
    public void AProfileThatMayNotBeReadIsCalledSoAndKeptWhole()
    {
        byte[] old = Files.Files[Profile] = Scrambled("""{"gold":77}""");
        Files.Forbidden.Add(Profile);
        Launch("Main Menu");
        Wait(0.6f);

        Assert.Equal(Texts.Menu(SaveTrouble.FORBIDDEN), TextOf("Save Notice/Panel/Sheet/Text"));
        Assert.False(At("Save Notice/Panel/Sheet/Text").Get<Label>().Overflows);
        Assert.DoesNotContain(Warnings, line => line.Contains("password"));
        PlayerData.i.Save();
        Assert.Same(old, Files.Files["save.raw.damaged1"]);
    }

    [Fact]
    public void AProfileReadAgainTellsNothingMoreAndKeepsNoSecondCopy()
    {
        Files.Files[Profile] = Scrambled("""{"gold":77}""", password: "other");
        Launch("Main Menu");
        Launch("Main Menu");
        Wait(0.6f);
        Assert.Null(Scene.TryFind("Save Notice"));
        Assert.Equal([Profile, "save.raw.damaged1"], Files.Files.Keys.Where(name => name.StartsWith(Profile)).Order());
    }

    private static byte[] Scrambled(string json, string password = "wrelk") =>
        [.. Encoding.ASCII.GetBytes(json.ReplaceLineEndings("")).Select((unit, i) => (byte)(unit ^ password[i % 5]))];
}
