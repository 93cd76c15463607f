namespace Wrelkin.Tests;

public sealed class LivesTests : LevelTest
{
    private static DamageTracker Tracker => DamageTracker.Find();

    private static SpriteRenderer Look => Mage.Get<SpriteRenderer>();

    private static int HeartsShown => Lives.Owner.Children.Count(slot => slot.ChildCount > 0);

    [Fact]
    public void ATouchCostsOneLifeThenTintsRedForHalfASecondAndProtectsForThree()
    {
        StartLevel();
        Touch();
        Assert.Equal((2, 2, 1), (Lives.lifes, HeartsShown, Device.Played["Punch"]));
        Assert.Equal(new(0.3f, 0, 0, 0), Look.Overlay);
        Assert.True(Scene.Find(Names.DAMAGE_OVERLAY).Get<Picture>().Enabled);

        Assert.Equal(0.5f, WaitUntil(() => Look.Color.A == 0.4f), 0.03f);
        Assert.True(Tracker.Ward.Active);
        Dummy(0.1f, 0);
        Assert.Equal(3, WaitUntil(() => Tracker.isTakingDamage), 0.03f);
        Assert.Equal((Color.White, Color.Black), (Look.Color, Look.Overlay));
        Assert.False(Tracker.Ward.Active);
        Assert.False(Scene.Find(Names.DAMAGE_OVERLAY).Get<Picture>().Enabled);

        // Both units are still touching, and only the beginning of a touch counts.
        Wait(1);
        Assert.Equal(2, Lives.lifes);
        Touch();
        Assert.Equal(1, Lives.lifes);
    }

    [Fact]
    public void AProtectionGrantedDuringTheRedPhaseCountsFromItsEndAndIsNeverShortenedByAnother()
    {
        StartLevel();
        Touch();
        Tracker.DisableDamage(5, changeColor: true);
        Tracker.DisableDamage(2, changeColor: false);

        Assert.Equal(5.5f, WaitUntil(() => Tracker.isTakingDamage), 0.05f);
    }

    [Fact]
    public void TheLastLifeEndsTheRunOnceHoweverManyBlastsFollow()
    {
        StartLevel();
        for (int blast = 0; blast < 5; blast++)
            Tracker.TakeDamage(3);
        Step();

        Assert.Equal((0, 0, 1, 0f), (Lives.lifes, HeartsShown, PlayerData.i.deaths, Time.Scale));
        Assert.Single(All<DefeatOverlay>());
        Launch();
        Assert.Equal(1, PlayerData.i.deaths);
    }

    [Fact]
    public void TheRowOfHeartsFollowsLossesAndHealsWithinOneFrame()
    {
        StartLevel(arrange: () => PlayerData.i.bonusHealth = 1);
        Assert.Equal((4, 4), (Lives.maxLifes, HeartsShown));

        Lives.LoseLife();
        Lives.HealOne();
        Lives.LoseLife();
        Step();
        Assert.Equal((3, 3), (Lives.lifes, HeartsShown));

        Lives.FullHeal();
        Lives.HealOne();
        Lives.LoseMaxLife();
        Step();
        Assert.Equal((3, 3, 3), (Lives.lifes, HeartsShown, Lives.Owner.ChildCount));
    }

    private void Touch()
    {
        int lives = Lives.lifes;
        Dummy(0, 0);
        WaitUntil(() => Lives.lifes < lives, limit: 0.1f);
    }
}
