namespace Wrelkin.Tests;

public sealed class ExperienceTests : LevelTest
{
    private static ExperienceCounter Counter => Mage.Get<ExperienceCounter>();

    private static ExperienceBar Bar => All<ExperienceBar>().Single();

    private static bool IsChoosing => Events.i.state == Events.State.PickingSkill;

    [Theory]
    [InlineData(1f, new[] { 3 }, 1, 3, 4)]
    [InlineData(1f, new[] { 10, 1 }, 2, 7, 11)]
    [InlineData(1f, new[] { 20 }, 2, 16, 11)]
    [InlineData(1f, new[] { 20, 1 }, 3, 6, 18)]
    [InlineData(1.25f, new[] { 4 }, 2, 0, 8)]
    [InlineData(1.25f, new[] { 4, 8 }, 3, 0, 14)]
    public void ASoulRaisesOneLevelAtMostAndMoreGainMakesLevelsCheaper(float gain, int[] souls, int level, int surplus, int cost)
    {
        StartLevel();
        Mage.Upgrades.Expirence = gain;
        Array.ForEach(souls, Counter.AddExperience);

        Assert.Equal((level, surplus, cost), (Counter.Level, Counter.counter, Counter.nextLevel));
        Assert.Equal($"Lvl. {level}", Bar.Owner.Child("Level").Get<Label>().Text);
    }

    [Fact]
    public void WaitingLevelsOpenTheirChoicesOneAfterAnotherWhileTheBarStaysFull()
    {
        StartLevel();
        Mage.Upgrades.PerLevelSpellDamage = 1;
        Counter.nextLevelUp = [Mage.Skills.EnergyStaff];
        Counter.AddExperience(4);
        Wait(0.6f);
        Counter.AddExperience(11 + 9);
        Step();
        Assert.Equal(1, Bar.Percent);

        for (int choice = 1; choice <= 2; choice++)
        {
            Assert.Equal(1.2f, WaitUntil(() => IsChoosing), 0.05f);
            Assert.Equal((0.5f, choice), (Bar.Percent, Mage.Upgrades.BonusSpellDamage));
            Wait(1);
            Click("Skill Card(Clone)");
            WaitUntil(() => !IsChoosing);
        }

        Assert.Equal(5 - 2.4f, WaitUntil(() => DamageTracker.Find().isTakingDamage), 0.1f);
        Assert.False(IsChoosing);
        Assert.Empty(All<LevelUp>());
    }

    [Fact]
    public void ALevelUpPushesTheNearestUnitsHardestAndAGiantNotAtAll()
    {
        StartLevel();
        MoveController[] units =
        [
            Dummy(3, 0).Get<MoveController>(),
            Dummy(0, 7).Get<MoveController>(),
            Place(WalkerTemplates.Giant, -3, 0).Get<MoveController>(),
        ];
        Counter.AddExperience(4);
        Step();

        Assert.Equal(12.5f - 30 * Time.FixedStep, units[0].pushSpeed, 0.01f);
        Assert.Equal((0, 0), (units[1].pushSpeed, units[2].pushSpeed));
        Assert.True(units[0].Get<RigidBody>().Velocity.X > 0);
    }

    [Fact]
    public void TheFifthTapOnTheBarShowsWhereTheCameraIs()
    {
        StartLevel();
        for (int tap = 0; tap < 4; tap++)
            Click(Bar.Owner);
        Assert.False(Bar.DebugPanel.Active);

        Click(Bar.Owner);
        Assert.True(Bar.DebugPanel.Active);
        Assert.Matches(
            @"^Debug Data:\nCamera Position:\(\d+\.\d\d, \d+\.\d\d, -10\.00\)\nCamera Rotation:\(0\.00, 0\.00, 0\.00\)$",
            Bar.DebugPanel.GetInChildren<Label>().Text);
    }
}
