namespace Wrelkin.Tests;

public sealed class PassiveTests : LevelTest
{
    private const float Hp = 1000;

    [Fact]
    public void TheGarlicFadesInPulsesOnceAndTakesNewLevelsFromItsNextCycle()
    {
        var aura = With(PassiveTemplates.Garlic).Get<SpriteRenderer>();
        Health[] units = [Dummy(3, 0, Hp), Dummy(-4.3f, 0, Hp)];
        Wait(7.9f);
        Assert.Equal(0, aura.Color.A);
        (Mage.Upgrades.Garlic.Cooldown, Mage.Upgrades.Garlic.Scale) = (4, 2.1f);
        Wait(1.7f);
        Assert.Equal(50f / 255, aura.Color.A);

        Assert.InRange(WaitUntil(() => units[0].hp < Hp), 0.35f, 0.7f);
        Assert.Equal([Hp - 45, Hp], units.Select(unit => unit.hp));
        Assert.InRange(WaitUntil(() => units[1].hp < Hp), 4.5f, 5);
        Assert.Equal([Hp - 90, Hp - 45], units.Select(unit => unit.hp));
        Assert.Equal((2, 135f), (Device.Played["Garlic"], DamageStats.DAMAGE[Mage.Skills.Garlic]));
    }

    [Theory]
    [InlineData(1, new[] { 0f, 45f, 0f, 0f })]
    [InlineData(2, new[] { 0f, 45f, 45f, 0f })]
    [InlineData(5, new[] { 45f, 45f, 45f, 0f })]
    public void TheGuardianShootsTheFarthestInItsRangeByItself(int projectiles, float[] damage)
    {
        With(PassiveTemplates.Guardian);
        Mage.Upgrades.Guardian.Projectiles = projectiles;
        Wait(2.6f);
        Assert.DoesNotContain("Guardian Shot", Device.Played.Keys);

        Health[] units = [Dummy(-1, 4, Hp), Dummy(5, 1, Hp), Dummy(-1, -3, Hp), Dummy(-12, 0, Hp)];
        Wait(2.3f);
        Assert.Empty(DamageStats.DAMAGE);
        Wait(0.7f);
        Assert.Equal(damage, units.Select(unit => Hp - unit.hp));
        Assert.Equal(1, Device.Played["Guardian Shot"]);
    }

    [Fact]
    public void TheGuardianCanChooseAmongManyUnitsAtTheSameDistance()
    {
        With(PassiveTemplates.Guardian);
        for (int i = 0; i < 40; i++)
            Dummy(4, 0).Get<CircleCollider>().Enabled = false;
        Wait(3);

        Assert.Equal(45, DamageStats.DAMAGE[Mage.Skills.Guardian]);
    }

    [Fact]
    public void TheGuardianFollowsOnceItsPostIsAUnitAwayAndSettlesOnIt()
    {
        var guardian = With(PassiveTemplates.Guardian).Get<Guardian>();
        Step();
        Mage.Position -= new Vector2(0.9f, 0);
        Wait(2);
        Assert.Equal(Guardian.State.Idle, guardian.state);

        Mage.Position -= new Vector2(4, 0);
        Step(2);
        Assert.Equal((Guardian.State.Reposition, true), (guardian.state, guardian.Get<SpriteRenderer>().FlipX));
        WaitUntil(() => guardian.state == Guardian.State.Idle, limit: 3);
        Assert.InRange(Vector2.Distance(guardian.Position, Mage.Position + guardian.deltaFromPlayer), 0, 0.1f);
    }

    [Fact]
    public void ACometHurtsAUnitOncePerRevolutionAndTakesANewSpeedFromTheNext()
    {
        With(PassiveTemplates.Comets);
        var comet = All<Comet>()[0];
        All<Comet>()[1].Owner.Destroy();
        var unit = Dummy(0, 4, Hp);
        Wait(2.25f);
        Assert.Equal(Hp - 20, unit.hp);

        Mage.Upgrades.Comet.Speed = 160;
        unit.Position = Mage.Position + new Vector2(0, -4);
        Assert.Equal(2.25f, WaitUntil(() => comet.angle < 10), 0.05f);
        Assert.Equal(Hp - 20, unit.hp);
        Assert.Equal(260f / 160, WaitUntil(() => unit.hp < Hp - 20), 0.08f);
    }

    private SceneObject With(Template passive)
    {
        StartLevel();
        return passive.Create();
    }
}
