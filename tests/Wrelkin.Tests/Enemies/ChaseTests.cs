namespace Wrelkin.Tests;

public sealed class ChaseTests : LevelTest
{
    [Theory]
    [InlineData(0f, 90f, 1)]
    [InlineData(0f, -90f, -1)]
    [InlineData(170f, -170f, 1)]
    [InlineData(-170f, 170f, -1)]
    [InlineData(0f, 180f, -1)]
    public void AWalkerTakesTheShorterTurn(float heading, float target, int sign) =>
        Assert.Equal(sign, StuckDetectionZombi.RotationDirection(heading, target));

    [Fact]
    public void AWalkerTurnsEightyDegreesASecondButGoesStraightAfterAPush()
    {
        StartLevel();
        var mover = Place(WalkerTemplates.Basic, -10, 0).Get<MoveController>();
        Wait(1);
        Mage.Position = mover.Position + new Vector2(0, 12);
        Wait(0.5f);
        Assert.Equal(40, mover.direction.Angle(), 0.1f);

        mover.Push(Vector2.UnitX, 1, 9);
        Step(2);
        Assert.Equal((Mage.Position - mover.Position).Angle(), mover.direction.Angle(), 0.5f);
    }

    [Theory]
    [InlineData(UnitType.Basic, 1.75f * 1.3f)]
    [InlineData(UnitType.Big, 1.5f)]
    public void OnlyTheSmallWalkersGainSpeedFromTheDifficulty(UnitType kind, float speed)
    {
        StartLevel(arrange: () => LevelParameters.BasicUnits_SpeedBonusLevel = 3);
        var body = Place(kind.GetPrefab()!, 10, 0).Get<RigidBody>();
        Wait(1);

        Assert.Equal(-speed, body.Velocity.X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStuckChaserTurnsAwayForHalfASecondBetweenStraightTries(bool usesState)
    {
        StartLevel();
        var unit = Place(WalkerTemplates.Basic, -10, 0);
        var mover = unit.Get<MoveController>();
        unit.Get<RigidBody>().Type = BodyType.Static;
        unit.Get<StuckDetectionZombi>().Enabled = !usesState;
        var state = usesState ? new FollowPlayerState(unit, 1, 100, null) : null;

        float Until(Func<float, bool> heading) => WaitUntil(() =>
        {
            bool isMet = heading(mover.direction.X);
            if (!isMet)
                state?.Step();
            return isMet;
        });

        Until(x => x > 0.99f);
        Assert.Equal(0.52f, Until(x => x <= 0), 0.03f);
        Assert.Equal(0.52f, Until(x => x > 0.99f), 0.03f);
        Assert.Equal(0.52f, Until(x => x <= 0), 0.03f);
    }

    [Theory]
    [InlineData(UnitType.Fast)]
    [InlineData(UnitType.Giant)]
    public void TheLowestAndTheTallestWalkerReachAStandingMageFromAbove(UnitType kind)
    {
        StartLevel();
        Place(kind.GetPrefab()!, 0, 4);

        WaitUntil(() => Lives.lifes < Lives.maxLifes, limit: 4);
    }

    [Fact]
    public void AChaseStateHandsOverWhenItsTimeIsUp()
    {
        StartLevel();
        var unit = Dummy(5, 0).Owner;
        var last = new FollowPlayerState(unit, 1, 0.01f, null);
        var first = new FollowPlayerState(unit, 1, 0.03f, () => last);

        Assert.Equal([first, last, null], new[] { first.Step(), first.Step(), last.Step() });
    }

    [Fact]
    public void ASleeperPacesOneLineUntilTheMageComesWithinFour()
    {
        StartLevel();
        var sleeper = Place(WalkerTemplates.IdleBasic, 30, 0);
        var (mover, animation) = (sleeper.Get<MoveController>(), sleeper.Get<CodeAnimation>());
        Step();
        var way = mover.direction;
        float leg = WaitUntil(() => mover.direction == -way);
        Assert.InRange(leg, 3.95f, 7.05f);
        Assert.Equal(leg, WaitUntil(() => mover.direction == way), 0.05f);
        Assert.Equal(("Idle", 0.8f), (animation.currentAnimation.Name, mover.speed));

        Mage.Position = sleeper.Position + new Vector2(3.9f, 0);
        Wait(0.3f);
        Assert.Null(sleeper.TryGet<IdleZombie>());
        Assert.Equal(("Walk", 1.75f), (animation.currentAnimation.Name, mover.speed));
        Assert.True(mover.direction.X > 0.99f);
    }

    [Fact]
    public void ASleeperWakesAfterHalfASecondAgainstAnotherUnit()
    {
        StartLevel();
        var sleeper = Place(WalkerTemplates.IdleBasic, 12, 0);
        Step();
        var obstacle = Dummy(0, 0);
        obstacle.Position = sleeper.Position + sleeper.Get<MoveController>().direction * 0.79f;
        obstacle.Get<RigidBody>().Type = BodyType.Static;

        Assert.Equal(0.54f, WaitUntil(() => sleeper.TryGet<IdleZombie>() == null), 0.05f);
    }

    [Fact]
    public void AUnitLeftMoreThanTwentyFiveBehindComesBackHealedOnTheSideTheMageWalksTo()
    {
        StartLevel();
        var unit = Dummy(0, -25);
        var place = unit.Position;
        unit.TakeDamage(10);
        Step(5);
        Assert.Equal(place, unit.Position);

        Input.KeyDown(Keys.W);
        Step(5);
        Assert.InRange(unit.Position.Y - Mage.Position.Y, 8.5f, 11.5f);
        Assert.Equal((unit.maxHp, false), (unit.hp, unit.HealthbarObject!.Active));
    }

    [Fact]
    public void AGiantGroansOnceWhenItComesIntoView()
    {
        int Groans() =>
            Device.Played.Where(sound => sound.Key.StartsWith("Zombi ", StringComparison.Ordinal)).Sum(sound => sound.Value);

        StartLevel();
        var giant = Place(WalkerTemplates.Giant, 20, 0).Get<SpriteRenderer>();
        Wait(1);
        Assert.Equal(0, Groans());
        WaitUntil(() => giant.IsVisible);
        Wait(3);
        Assert.Equal(1, Groans());
    }
}
