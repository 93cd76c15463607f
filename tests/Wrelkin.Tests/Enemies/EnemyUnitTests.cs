namespace Wrelkin.Tests;

public sealed class EnemyUnitTests : LevelTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void AGhostChargesWhereItsArrowPointed(float side, bool dodges)
    {
        StartLevel();
        int lives = Lives.lifes;
        var ghost = Place(Prefabs.i.Ghost, 12 * side, 9).Get<Ghost>();

        Assert.Equal(5, WaitUntil(() => ghost.arrow.Active && ghost.Owner.Distance2D(Mage.Owner) < 6), 0.05f);
        var (start, aim) = (ghost.Position, Vector2.Normalize(Mage.Position - ghost.Position));
        Assert.Equal(1, Vector2.Dot(aim, Vector2.Normalize(ghost.arrow.TransformPoint(Vector2.UnitX) - start)), 0.001f);

        Mage.Position += new Vector2(dodges ? 2 : 0, 0);
        Assert.Equal(1, WaitUntil(() => !ghost.arrow.Active), 0.05f);
        Wait(0.7f);
        Assert.Equal(0, Vector2.Distance(start + aim * 11.4f, ghost.Position), 0.01f);
        Assert.Equal(dodges ? lives : lives - 1, Lives.lifes);
    }

    [Fact]
    public void AGhostThatAimsFromTheMagesOwnSpotStillEndsItsCharge()
    {
        StartLevel();
        DamageTracker.Find().DisableDamage(60, changeColor: false);
        var ghost = Place(Prefabs.i.Ghost, 0, 0);

        WaitUntil(() => ghost.Distance2D(Mage.Owner) > 11, limit: 7);
    }

    [Fact]
    public void ANecromancerStandsToRaiseFourSkeletonsOutsideTheWaves()
    {
        StartLevel();
        var necromancer = Place(Prefabs.i.Necromancer, 23, 0);
        var animation = necromancer.Get<CodeAnimation>();

        Assert.Equal(8, WaitUntil(() => animation.currentAnimation.Name == "Summon"), 0.1f);
        var stand = necromancer.Position;
        Assert.Equal(1, WaitUntil(() => All<Summon>().Count == 1), 0.05f);
        Assert.Equal(0, All<Summon>()[0].Owner.Distance2D(stand - new Vector2(0, 2)), 0.01f);
        Assert.Equal(4, WaitUntil(() => animation.currentAnimation.Name == "Walk"), 0.05f);

        var raised = All<Health>().FindAll(unit => unit.unitType == UnitType.Skeleton);
        Assert.Equal(4, raised.Count);
        Assert.All(raised, skeleton => Assert.True(skeleton.HasNoDrops && skeleton.Owner.Parent == null));
        Assert.Empty(All<Summon>());
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(5, 1.5f)]
    [InlineData(12, 0)]
    public void ADarkmageShootsSoonerAtAHigherFireLevel(int level, float chase)
    {
        StartLevel(arrange: () => LevelParameters.Darkmages_FireLevel = level);
        int lives = Lives.lifes;
        var darkmage = Place(Prefabs.i.Darkmage, 20, 3);

        Assert.Equal(chase + 0.5f, WaitUntil(() => All<Darkbolt>().Count == 1), 0.07f);
        var first = All<Darkbolt>()[0];
        Assert.Equal(chase + 1.5f, WaitUntil(() => All<Darkbolt>().Exists(bolt => bolt != first)), 0.1f);

        darkmage.Destroy();
        WaitUntil(() => !first.Exists());
        Assert.Equal(lives - 1, Lives.lifes);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void AKilledExploderSwellsThenCostsALifeEvenUnderProtection(float distance, int lost)
    {
        // A dropped heart would give the life back.
        StartLevel(arrange: () => LevelParameters.HeartChance = 0);
        int lives = Lives.lifes;
        DamageTracker.Find().DisableDamage(60, changeColor: false);
        var exploder = Place(Prefabs.i.Exploder, distance, 0);
        Step();

        Health.DoDamage(exploder, 100, null);
        Step(2);
        Health.DoDamage(exploder, 100, null);
        MoveController.Push(exploder, Vector2.UnitX, 20, 1);
        Assert.Equal(0.46f, WaitUntil(() => !exploder.Exists()), 0.03f);
        Assert.Equal(distance, Assert.Single(All<ExploderExplosion>()).Owner.Distance2D(Mage.Owner), 0.05f);
        Assert.Equal(lives, Lives.lifes);

        WaitUntil(() => All<ExploderExplosion>().Count == 0);
        Assert.Equal(lives - lost, Lives.lifes);
        Assert.Equal(1, LevelStats.ZOMBIES);
    }

    [Theory]
    [InlineData(0.85f, 60)]
    [InlineData(0.88f, 40)]
    [InlineData(2, 14)]
    [InlineData(2.57f, 0)]
    public void ABlastHurtsAUnitLessTheFartherItIs(float distance, float damage)
    {
        StartLevel();
        var unit = Dummy(8, 0, hp: 100);
        Prefabs.i.exploderExplosion.Create(unit.Owner.Child("Body").Position + new Vector2(distance, 0));
        Wait(1);

        Assert.Equal(100 - damage, unit.hp);
    }

    [Fact]
    public void ACrowBurstsOnTheMageAndCostsALife()
    {
        StartLevel();
        int lives = Lives.lifes;
        var crow = Crow.Create(Prefabs.i.Crow, Mage.Position + new Vector2(8, 0), -Vector2.UnitX, 8);

        WaitUntil(() => !crow.Exists(), limit: 1);
        Assert.Equal(lives - 1, Lives.lifes);
        var feathers = Scene.Find("Crow Death(Clone)");
        WaitUntil(() => !feathers.Exists(), limit: 2);
    }
}
