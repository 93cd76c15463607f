namespace Wrelkin.Tests;

public sealed class PickupTests : LevelTest
{
    private static int Experience => Mage.Get<ExperienceCounter>().counter;

    [Fact]
    public void WhatLiesWithinReachFliesToTheMageAndCountsOnceWithoutHurting()
    {
        StartLevel();
        Place(PickupTemplates.Soul(2), 2.9f, 0);
        Place(PickupTemplates.SmallSoul, 0, 0);
        Place(PickupTemplates.Purse, 0, -2.9f);
        var beyond = Place(PickupTemplates.Coin, 3.1f, 0);
        Wait(1);

        Assert.Equal((3, 5, 3), (Experience, Mage.gold, Lives.lifes));
        Assert.Same(beyond, Assert.Single(All<Collectable>()).Owner);
    }

    [Fact]
    public void APickupTouchedByTwoBodiesInOneStepCountsOnce()
    {
        StartLevel();
        Mage.Owner.AddChild("Second Body", body =>
        {
            body.Layer = Layers.PlayerBodies;
            body.Add(new CircleCollider(0.3f));
        });
        Place(PickupTemplates.Coin, 0, 0);
        Step(3);

        Assert.Equal(1, Mage.gold);
    }

    [Fact]
    public void AMagnetPullsSoulsAndGoldWithinFiftyButNoHeartAndNoMagnet()
    {
        StartLevel();
        Lives.LoseLife();
        Place(PickupTemplates.SmallSoul, 49, 0);
        Place(PickupTemplates.Coin, 0, -20);
        SceneObject[] left =
            [Place(PickupTemplates.Coin, -51, 0), Place(PickupTemplates.Heart, 8, 0), Place(PickupTemplates.Magnet, 0, 8)];
        Place(PickupTemplates.Magnet, 1, 0);
        Wait(4);

        Assert.Equal((1, 1), (Experience, Mage.gold));
        Assert.Equal(left, All<Collectable>().Select(pickup => pickup.Owner));
    }

    [Fact]
    public void AHeartUnderTheMageWaitsAndHealsAsSoonAsALifeIsMissing()
    {
        StartLevel();
        Place(PickupTemplates.Heart, 0, 0);
        Place(PickupTemplates.Heart, 2.5f, 0);
        Wait(1);
        Assert.Equal(2, All<Heart>().Count);
        Assert.DoesNotContain("Hearth", Device.Played.Keys);

        Lives.LoseLife();
        Step(2);
        Assert.Equal(3, Lives.lifes);
        Wait(1);
        Assert.Equal(Collectable.State.Idle, Assert.Single(All<Heart>()).state);
    }

    [Fact]
    public void AHeartAgesTwiceAsFastOnceItTremblesAndRisesAsItFadesWhileASoulStays()
    {
        StartLevel();
        var soul = Place(PickupTemplates.SmallSoul, -6, 0);
        var heart = Place(PickupTemplates.Heart, 6, 0).Get<Heart>();
        float trembling = (heart.timeToLive - 0.5f - heart.wiggleTime) / 2;

        Wait(heart.wiggleTime + trembling + 0.3f);
        Assert.InRange(heart.Get<SpriteRenderer>().Color.A, 0.2f, 0.6f);
        Assert.InRange(heart.Position.Y - Mage.Position.Y, 1, 2);
        Wait(0.3f);
        Assert.False(heart.Exists());
        Assert.InRange(soul.Position.Y - Mage.Position.Y, -0.2f, 0.2f);
    }
}
