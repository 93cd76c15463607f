namespace Wrelkin.Tests;

public sealed class PlayerTests : LevelTest
{
    [Theory]
    [InlineData(Keys.D, 1f, 4f, 0f, 1)]
    [InlineData(Keys.A, 1.2f, -4.8f, 0f, -1)]
    [InlineData(Keys.W, 1f, 0f, 4f, -1)]
    [InlineData(Keys.D | Keys.Space, 1.2f, 2.16f, 0f, 1)]
    public void TheMageWalksAtItsOwnSpeedOrAtTheFiringSpeed(Keys keys, float movementSpeed, float x, float y, int facing)
    {
        StartLevel();
        Mage.Upgrades.MovementSpeed = movementSpeed;
        Input.KeyDown(keys);
        Step(5);
        var start = Mage.Position;
        Wait(1);

        Assert.InRange(Vector2.Distance(new(x, y), Mage.Position - start), 0, 0.01f);
        Assert.Equal(facing, Mage.Owner.LocalScale.X);
        var clip = Mage.Get<CodeAnimation>().currentAnimation;
        Assert.Equal(("Walk", keys.HasFlag(Keys.Space) ? 1f / 9 : 1f / 12), (clip.Name, clip.FrameTime));
    }

    [Fact]
    public void LettingGoStopsTheMageAndLeavesTheGuidePointingTheLastWay()
    {
        StartLevel();
        Input.KeyDown(Keys.A);
        Wait(0.5f);
        Input.KeyUp(Keys.A);
        Step(2);

        var guide = Scene.FindTagged(Names.AIM_GUIDE);
        Assert.Equal(Vector2.Zero, Mage.Get<RigidBody>().Velocity);
        Assert.Equal("Idle", Mage.Get<CodeAnimation>().currentAnimation.Name);
        Assert.InRange(Vector2.Distance(guide.TransformPoint(Vector2.UnitY), guide.Position - Vector2.UnitX), 0, 0.001f);
        Assert.Equal(Mage.Position + Mage.aimGuideOffset, guide.Position);
    }

    [Fact]
    public void TheCameraCatchesUpWithALeapAtTenUnitsASecond()
    {
        StartLevel();
        Mage.Position += new Vector2(5, 0);

        Assert.Equal(0.5f, WaitUntil(() => Camera.Main!.Position == Mage.Position), 0.03f);
    }

    [Theory]
    [InlineData(Keys.D, 6)]
    [InlineData(Keys.D | Keys.Space, 4)]
    public void FootprintsBeginAtOnceComeMoreSlowlyWhileFiringAndFade(Keys keys, int prints)
    {
        StartLevel();
        Input.KeyDown(keys);
        WaitUntil(() => Mage.isWalking);
        Assert.Single(All<FootSteps>());
        Wait(1.1f);
        Assert.Equal(prints, All<FootSteps>().Count);

        Input.KeyUp(keys);
        WaitUntil(() => All<FootSteps>().Count == 0);
    }

    [Theory]
    [InlineData(MageType.EnergyMage, 0.9f, 1f, 1f, "weapon.energystaff.name")]
    [InlineData(MageType.NatureMage, 1f, 0.85f, 1f, "weapon.naturestaff.name")]
    [InlineData(MageType.FireMage, 1f, 1f, 1.1f, "weapon.fireball.name")]
    public void EachMageBringsItsBonusAndItsStaff(MageType mage, float energy, float nature, float fire, string staff)
    {
        StartLevel(arrange: () => LevelParameters.Mage = mage);

        var stats = Mage.Upgrades;
        Assert.Equal((energy, nature, fire), (stats.EnergySpellCooldown, stats.NatureSpellCooldown, stats.FireSpellDamage));
        Assert.Equal(staff, DamageStats.BASIC_ATTACK!.Name);
    }

    [Fact]
    public void TheRegistriesDieWithTheirSceneAndRefuseUnknownChoices()
    {
        StartLevel();
        var first = Prefabs.i;
        Assert.Same(first, Prefabs.i);
        Scene.Load("Level 2");
        Step(2);
        Assert.NotSame(first, Prefabs.i);

        Assert.Equal(MageType.FireMage, Mages.GetMageType(2));
        Assert.Equal("Wrong mage number!", Assert.Throws<ArgumentException>(() => Mages.GetMageType(3)).Message);
        Assert.Equal("Wrong passive:5", Assert.Throws<ArgumentException>(() => Passives.i.GetIcon((PassiveType)5)).Message);
    }
}
