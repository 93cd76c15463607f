namespace Wrelkin.Tests;

/// <summary>Pushes on the real units while they chase, from every source that pushes.</summary>
public sealed class PushTests : SpellTest
{
    private const float Tough = 10_000;

    // Every kind that walks at the mage and can be pushed; the sleeper is one that has woken up.
    private static readonly string[] Kinds =
    [
        "Weak Zombie", "Basic Zombie", "Medium Zombie", "Big Zombie", "Fast Zombie", "Skeleton2", "Skeleton", "Husk",
        "Elder Husk", "Idle Basic Zombie", "Exploder", "Darkmage", "Acolyte",
    ];

    public static TheoryData<string> Walkers { get; } = new(Kinds);

    private static Template KindOf(string name) => name switch
    {
        "Exploder" => EnemyTemplates.Exploder,
        "Darkmage" => EnemyTemplates.Darkmage,
        "Acolyte" => EnemyTemplates.Acolyte,
        _ => (Template)typeof(WalkerTemplates).GetProperties()
            .Single(property => property.GetValue(null) is Template template && template.Name == name).GetValue(null)!,
    };

    [Theory]
    [MemberData(nameof(Walkers))]
    public void APushThrowsAChaserBackAndThenItChasesAgain(string kind)
    {
        StartLevel();
        var unit = Chaser(kind, -6, 0);
        Wait(1);
        Assert.True(unit.Get<RigidBody>().Velocity.X > 1, "It walks at the mage before the push.");

        float before = unit.Position.X;
        MoveController.Push(unit, -Vector2.UnitX, 25, 30);
        Wait(0.5f);

        // 25 units a second, falling by 30 a second: 8.6 units in 25 steps.
        Assert.Equal(8.6f, before - unit.Position.X, 0.2f);
        WaitUntil(() => unit.Get<MoveController>().pushSpeed <= 0);
        Wait(0.5f);
        Assert.True(unit.Get<RigidBody>().Velocity.X > 1, "It walks at the mage again after the push.");
    }

    [Fact]
    public void TheLevelUpThrowsEveryKindThatWalksAwayFromTheMage()
    {
        StartLevel();
        var units = AfterALevelUp(Kinds, (kind, at) => Chaser(kind, at.X, at.Y), radius: 2, seconds: 1);

        // From 2 units of a radius of 6, a push of 16.7 that falls by 30 a second: 4.6 units.
        Assert.All(units, unit => Assert.True(unit.Distance > 5.5f, $"{unit.Name} is only {unit.Distance} from the mage."));
    }

    [Fact]
    public void TheKindsThatStandTheirGroundAreNotThrownByTheLevelUp()
    {
        StartLevel();
        Template[] standing =
        [
            WalkerTemplates.Giant, EnemyTemplates.Necromancer, EnemyTemplates.Ghost,
            .. Enum.GetValues<BossType>().Select(type => type.GetPrefab()!),
        ];
        var units = AfterALevelUp(standing, PlaceTough, radius: 3, seconds: 0.3f);

        // A thrown unit would be more than 3 units further out by now.
        Assert.All(units, unit => Assert.True(unit.Distance < 3.8f, $"{unit.Name} was thrown to {unit.Distance} from the mage."));
    }

    [Fact]
    public void TheEnergyStaffHoldsABigWalkerOff()
    {
        StartLevel();
        var unit = Chaser("Big Zombie", 6.5f, 0);
        Mage.StartFire();
        Wait(1);
        float held = unit.Position.X - Mage.Position.X;
        Wait(4);

        // Each shot throws it back further than it walks before the next.
        Assert.True(unit.Position.X - Mage.Position.X > held, $"It came from {held} to {unit.Position.X - Mage.Position.X}.");
    }

    [Fact]
    public void TheFireConeThrowsWalkersExplodersAndCastersAlike()
    {
        StartWith("Firecone");
        var units = new[] { "Basic Zombie", "Exploder", "Darkmage" }.Select((kind, i) => Chaser(kind, 4, 1.2f * (i - 1))).ToList();
        Step();
        var before = units.Select(unit => unit.Position.X).ToList();

        Cast(Vector2.UnitX);
        Wait(0.6f);

        // About 4.5 units from a push of 15 that falls by 25 a second.
        Assert.All(units.Zip(before), pair => Assert.True(pair.First.Position.X - pair.Second > 3.5f, pair.First.Name));
    }

    [Fact]
    public void AUnitThrownAtTheBorderStaysInsideTheWorld()
    {
        StartLevel();
        var map = TerrainMap.Find();
        map.Owner.Child("Walls").Active = true;
        Mage.Position = new(TerrainMap.CELL_SIZE * map.cols - 6, Mage.Position.Y);
        var unit = Chaser("Basic Zombie", 2, 0);
        Step();

        Mage.Get<ExperienceCounter>().AddExperience(4);
        Wait(1.5f);

        Assert.True(map.IsFree(unit.Position), $"{unit.Position} is not free.");
    }

    /// <summary>
    /// Places one unit of each kind in a ring of that radius around the mage, levels the mage up, and says how far out
    /// each stands after those seconds.
    /// </summary>
    private List<(string Name, float Distance)> AfterALevelUp<T>(
        IReadOnlyList<T> kinds, Func<T, Vector2, SceneObject> place, float radius, float seconds)
    {
        var placed = kinds.Select((kind, i) =>
        {
            var direction = Vector2.UnitX.Rotated(360f * i / kinds.Count);
            return (Unit: place(kind, radius * direction), Direction: direction);
        }).ToList();
        Step();

        Mage.Get<ExperienceCounter>().AddExperience(4);
        Wait(seconds);
        return [.. placed.Select(p => (p.Unit.Name, Vector2.Dot(p.Unit.Position - Mage.Position, p.Direction)))];
    }

    private static SceneObject PlaceTough(Template template, Vector2 offset)
    {
        var unit = Place(template, offset.X, offset.Y);
        unit.Get<Health>().SetHealth(Tough);
        return unit;
    }

    private SceneObject Chaser(string kind, float x, float y)
    {
        var unit = PlaceTough(KindOf(kind), new(x, y));
        if (unit.TryGet<IdleZombie>() is { } sleeper)
        {
            Step();
            sleeper.WakeUp();
        }

        return unit;
    }
}
