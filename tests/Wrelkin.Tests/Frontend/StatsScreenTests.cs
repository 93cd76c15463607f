namespace Wrelkin.Tests;

public sealed class StatsScreenTests : LevelTest
{
    private const string Screen = "Stats Screen";

    private static LevelStats Stats => Scene.Find("Level Stats").Get<LevelStats>();

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999.4f, "999")]
    [InlineData(10000, "10.0k")]
    [InlineData(12345, "12.3k")]
    public void DamageIsWrittenShort(float damage, string text) => Assert.Equal(text, DamageStats.FormatDamage(damage));

    [Fact]
    public void ItShowsTheRunAndLeadsBackToTheMenu()
    {
        StartLevel(arrange: () => (LevelParameters.Mage, LevelParameters.Passive) = (MageType.FireMage, PassiveType.COMETS));
        var skills = Mage.Skills;
        Skill[] picks = [skills.IceShard, skills.MoveSpeed, skills.IceShard];
        Array.ForEach(picks, pick => skills.Pick(Mage, pick));
        foreach (var (skill, damage) in new[] { (skills.FireStaff, 100), (skills.IceShard, 20), (skills.Claws, 3) })
            DamageStats.ReportDamage(skill, damage);
        (LevelStats.TIME, StatsBanner.IS_VICTORY, StatsSkillOrder.SKILLS) = (601, false, skills.SkillsInOrder);
        Scene.Load(Screen);
        Wait(1);

        var table = All<DamageStats>().Single();
        Assert.Equal(("10:01", "100", "0"), (Stats.time.Text, table.basicAttackDamage.Text, table.passiveDamage.Text));
        Assert.Equal(("120", Texts.Spells(skills.IceShard.Name)), (table.totalDamageField.Text, table.spell1Name.Text));
        Assert.Equal((true, false, false), (table.spell1Icon.IsLive, table.spell2Icon.IsLive, table.spell3Icon.IsLive));
        Assert.Equal(
            picks.Select(pick => pick.Icon),
            Scene.Find("Skill Order").Children.Select(o => o.Child("Icon").Get<Picture>().Sprite));
        Assert.All(
            ["Skull", "Defeat", $"{Mages.i.fireMageIcon}(Clone)", $"{Passives.i.cometsIcon}(Clone)"],
            name => Assert.NotNull(Scene.TryFind(name)));
        Assert.Null(Scene.TryFind("Crystal") ?? Scene.TryFind("Victory") ?? Scene.TryFind("Wheel"));

        Click("Continue");
        WaitUntil(() => Scene.Name == "Main Menu");
    }

    [Theory]
    [InlineData(0, "×2")]
    [InlineData(-44, "×2")]
    [InlineData(-44.5f, "×4")]
    [InlineData(-90, "×4")]
    [InlineData(-134, "×2")]
    [InlineData(-180, "+100")]
    [InlineData(-200, "+40")]
    [InlineData(-270, "×3")]
    [InlineData(-315, "+60")]
    [InlineData(-360, "+80")]
    public void EveryAngleHasItsPrize(float angle, string prize) => Assert.Equal(prize, WheelPrize.At(angle).Caption);

    [Theory]
    [InlineData(-30, -30)]
    [InlineData(-1500, -60)]
    [InlineData(-720, -360)]
    [InlineData(0, -360)]
    [InlineData(10, -350)]
    public void AWholeTurnLeavesThePointerOnTheLastSlice(float rotation, float angle) =>
        Assert.Equal(angle, WheelPrize.AngleOf(rotation));

    [Fact]
    public void TheWheelSpinsOnceAndPaysWhatThePointerShows()
    {
        HashSet<char> kinds = [];
        for (ulong seed = 1; seed <= 8; seed++)
        {
            OpenWheel(seed);
            Click("Watch Ad");
            WaitUntil(() => Scene.TryFind("Bird") == null);
            WaitUntil(GoogleAds.i.HasRewardedAd);
            Click("Skip");
            Click("Watch Ad");
            Tap(Keys.Backspace);
            Assert.Empty(All<Interlude>());
            WaitUntil(() => Stats.multiplayer.Text != "x1");

            string top = Below(Scene.Find("Wheel")).Where(o => o.Name == "Amount").MaxBy(o => o.Position.Y)!.Get<Label>().Text;
            int amount = int.Parse(top[1..], DamageStats.info), total = top[0] == '+' ? 50 + amount : 50 * amount;
            WaitUntil(() => Scene.TryFind("Grey Background(Clone)") == null);
            Assert.Equal((top.Replace('×', 'x'), $"{total}"), (Stats.multiplayer.Text, Stats.totalGold.Text));
            Assert.Equal(7 + total, PlayerData.Load().gold);
            kinds.Add(top[0]);
        }

        Assert.Equal(2, kinds.Count);
    }

    /// <summary>A turned "×" reads as a "+".</summary>
    [Fact]
    public void ThePrizesStandLevelWhileTheWheelTurns()
    {
        OpenWheel();
        Click("Watch Ad");
        WaitUntil(() => Scene.TryFind("Bird") == null);
        var wheel = Scene.Find("Wheel");
        for (int frame = 0; frame < 20; frame++)
        {
            Step();
            foreach (var prize in Below(wheel).Where(o => o.Name == "Amount"))
                Assert.Equal(0, MathF.IEEERemainder(prize.Rotation, 360), 0.01f);
        }

        Assert.NotEqual(0, MathF.IEEERemainder(wheel.Rotation, 360), 1f);
    }

    [Fact]
    public void AVideoClosedEarlyLeavesTheOfferWhichCanBeSkipped()
    {
        OpenWheel();
        Click("Continue");
        Click("Watch Ad");
        WaitForReady("Close");
        Tap(Keys.Escape);
        Wait(1);
        Assert.Equal((Screen, 0f), (Scene.Name, Scene.Find("Wheel").LocalRotation));

        Click("Skip");
        Assert.Equal(1, WaitUntil(() => All<RewardedAdPopup>().Count == 0), 0.05f);
        Assert.Equal(57, PlayerData.Load().gold);
        Click("Continue");
        WaitUntil(() => Scene.Name == "Main Menu");
    }

    [Theory]
    [InlineData(Keys.Escape)]
    [InlineData(Keys.Backspace)]
    public void TheBackKeysSkipTheWheelAndTheRunsNumbersStayUntilContinue(Keys key)
    {
        OpenWheel();
        Assert.Equal("Esc", TextOf("Skip/Key"));
        Tap(key);
        Assert.Equal(1, WaitUntil(() => All<RewardedAdPopup>().Count == 0), 0.05f);
        Wait(1);
        Assert.Equal((Screen, 57), (Scene.Name, PlayerData.Load().gold));

        Tap(key);
        WaitUntil(() => Scene.Name == "Main Menu");
    }

    [Fact]
    public void TheWheelTakesNoClickWhileItSlidesIn()
    {
        LaunchWithVideo(Screen, () => LevelStats.GOLD = 50);
        Wait(0.9f);
        Click("Skip");
        Wait(1.2f);
        Assert.Single(All<RewardedAdPopup>());

        Click("Skip");
        Assert.Equal(1, WaitUntil(() => All<RewardedAdPopup>().Count == 0), 0.05f);
    }

    private void OpenWheel(ulong seed = 1)
    {
        LaunchWithVideo(Screen, () => (LevelStats.GOLD, PlayerData.i.gold) = (50, 7), seed);
        Wait(1.5f);
    }
}
