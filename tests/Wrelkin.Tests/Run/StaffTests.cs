/*
 * Fires the starting staffs of the different mages at motionless units and checks reloading,
 * targeting, damage and the reload bar. Firing starts a level with the chosen mage and holds the
 * trigger; FinishVolley then lets exactly one volley fly and land before health is compared.
 * Bullets, explosions and the bar are looked up in the running scene.
 */
namespace Wrelkin.Tests;

public sealed class StaffTests : LevelTest
{
    private const float Hp = 100;

    private static ReloadBar Bar => All<ReloadBar>().Single();

    private static bool IsShotFlying => All<Bullet>().Count > 0;

    [Fact]
    public void ALoadedStaffWaitsForATargetAndLettingGoThrowsTheReloadAway()
    {
        Firing(MageType.EnergyMage);
        // Nine units away is out of reach, so the full bar waits; the unit at seven is in reach
        // and draws the shot on the next step.
        Dummy(9, 0);
        Wait(2);
        Assert.Equal((1, false), (Bar.Percent, IsShotFlying));

        Dummy(7, 0);
        Step();
        Assert.True(IsShotFlying);
        Wait(0.4f);
        Mage.StopFire();
        Step();
        Assert.Equal((0, false), (Bar.Percent, IsShotFlying));

        Mage.StartFire();
        // A whole reload from zero, because letting go discarded the 0.4 s already gathered.
        Assert.Equal(0.58f, WaitUntil(() => IsShotFlying), 0.001f);
        Assert.Equal(2, Device.Played["Bolt Shot"]);
    }

    /// <summary>
    /// The units stand 6.5, 3 and 4 away. One shot takes the nearest, the nature mage's two take
    /// the nearest two, and six shots still hit each unit only once for 20.
    /// </summary>
    [Theory]
    [InlineData(MageType.EnergyMage, 0, new[] { 100f, 80f, 100f }, true)]
    [InlineData(MageType.EnergyMage, 5, new[] { 80f, 80f, 80f }, true)]
    [InlineData(MageType.NatureMage, 0, new[] { 100f, 80f, 80f }, false)]
    public void AVolleySendsOneShotAtEachOfTheNearestUnits(MageType mage, int extraShots, float[] left, bool pushes)
    {
        Firing(mage);
        Mage.Upgrades.BonusProjectiles = extraShots;
        Health[] units = [Dummy(-6.5f, 0, Hp), Dummy(3, 0, Hp), Dummy(0, -4, Hp)];
        FinishVolley();

        Assert.Equal(left, units.Select(unit => unit.hp));
        Assert.Equal(pushes, units[1].Position.X - Mage.Position.X > 3.01f);
    }

    [Fact]
    public void AShotHurtsOnlyOneOfTwoUnitsThatItTouchesAtOnce()
    {
        Firing(MageType.EnergyMage);
        Health[] units = [Dummy(4, 0, Hp), Dummy(4, 0, Hp)];
        // Without colliders both units can share one spot, so the shot meets them in the same
        // step.
        Array.ForEach(units, unit => unit.Get<CircleCollider>().Enabled = false);
        FinishVolley();

        Assert.Equal(2 * Hp - 20, units.Sum(unit => unit.hp));
    }

    [Fact]
    public void AFireballHurtsWhoeverIsInsideHalfASecondLaterAsItBursts()
    {
        Firing(MageType.FireMage);
        Health[] units = [Dummy(4, 0, Hp), Dummy(4, -1, Hp), Dummy(7, 0, Hp)];
        FinishVolley();
        var explosion = All<FireballExplosion>().Single().Get<SpriteRenderer>();
        // Raised while the explosion is already under way: the loss of 30 instead of 20 shows that
        // damage is read at the burst.
        Mage.Upgrades.Fireball.Damage = 30;

        Assert.Equal(0.48f, WaitUntil(() => units[0].hp < Hp), 0.03f);
        Step();
        Assert.Contains(explosion.Sprite, Assets.Frames("effects/fireball/burst")[..2]);
        // Moved in after the burst, this unit must stay unhurt although the picture is still
        // playing.
        units[2].Position = units[1].Position;
        WaitUntil(() => !explosion.Exists());
        Assert.Equal([70, 70, Hp], units.Select(unit => unit.hp));
    }

    [Fact]
    public void AShotThatLeavesTheWorldGoesWithoutATrace()
    {
        StartLevel();
        var shot = Bullet.Create(ShotTemplates.FireShot, new(5, 50), -Vector2.UnitX, 20, null, push: false);

        Assert.Equal(0.22f, WaitUntil(() => !shot.Exists()), 0.03f);
        Assert.Empty(All<FireballExplosion>());
    }

    [Fact]
    public void TheReloadBarFillsFromTheLeftWhicheverWayTheMageFaces()
    {
        Firing(MageType.EnergyMage);
        var fill = Bar.Owner.Child("Bar Fill");
        foreach (var key in (Keys[])[Keys.A, Keys.D])
        {
            Input.KeyDown(key);
            Wait(0.2f);
            Input.KeyUp(key);
            // Measured in world space, so a bar mirrored along with the mage would fail by its
            // place or by the sign of its scale.
            Assert.Equal(-Bar.MaxScale / 2, fill.Position.X - Mage.Position.X, 0.001f);
            Assert.Equal(Bar.MaxScale * Bar.Percent, fill.WorldScale.X, 0.001f);
        }
    }

    private void Firing(MageType mage)
    {
        // The mage has to be set before the level starts, hence the arrange callback. Fire stays
        // held until StopFire.
        StartLevel(arrange: () => LevelParameters.Mage = mage);
        Mage.StartFire();
    }

    private void FinishVolley()
    {
        // Needs held fire. Letting go once the first shot flies prevents a second volley, and the
        // last step lets the final hit take effect.
        WaitUntil(() => IsShotFlying);
        Mage.StopFire();
        WaitUntil(() => !IsShotFlying, limit: 1);
        Step();
    }
}
