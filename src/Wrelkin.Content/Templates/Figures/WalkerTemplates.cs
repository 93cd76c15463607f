namespace Wrelkin.Content;

/// <summary>The units that do nothing but walk at the mage.</summary>
public static class WalkerTemplates
{
    private static readonly UnitBuild MediumBuild = new(UnitType.Medium, Height: 2.05f, Feet: 0.5f);

    private static readonly Walker WeakKind = new(
        "weak", new(UnitType.Weak, Height: 1.4f, Feet: 0.35f), experience: 1, speed: 1.6f, frameTime: 0.08f);

    private static readonly Walker BasicKind = new(
        "basic", new(UnitType.Basic, Height: 1.7f, Feet: 0.4f), experience: 1, speed: 1.75f, frameTime: 0.087f);

    private static readonly Walker MediumKind = new(
        "medium", MediumBuild, experience: 2, speed: 1.7f, frameTime: 0.093f);

    private static readonly Walker BigKind = new(
        "big", new(UnitType.Big, Height: 2.4f, Feet: 0.7f), experience: 2, speed: 1.5f, frameTime: 0.108f, groans: 0.25f);

    private static readonly Walker GiantKind = new(
        "giant", new(UnitType.Giant, Height: 4.1f, Feet: 1.1f) { CanBePushed = false },
        experience: 5, speed: 1.3f, frameTime: 0.13f, groans: 1);

    private static readonly Walker FastKind = new(
        "fast", new(UnitType.Fast, Height: 1.3f, Feet: 0.35f), experience: 1, speed: 3.2f, frameTime: 0.056f);

    private static readonly Walker WarriorKind = new(
        "skeleton2", new(UnitType.Skeleton2, Height: 1.8f, Feet: 0.4f) { SoulOdds = 0.25f },
        experience: 1, speed: 2.7f, frameTime: 0.061f, groans: 0);

    private static readonly Walker SummonedKind = new(
        "skeleton", new(UnitType.Skeleton, Height: 1.3f, Feet: 0.3f), experience: 0, speed: 3, frameTime: 0.045f, groans: 0);

    private static readonly Walker HuskKind = Hollow("husk", UnitType.Big);

    private static readonly Walker ElderHuskKind = Hollow("elder-husk", UnitType.Giant);

    public static Template Weak { get; } = new("Weak Zombie", WeakKind.Chaser);

    public static Template Basic { get; } = new("Basic Zombie", BasicKind.Chaser);

    public static Template Medium { get; } = new("Medium Zombie", MediumKind.Chaser);

    public static Template Big { get; } = new("Big Zombie", BigKind.Chaser);

    public static Template Giant { get; } = new("Giant", GiantKind.Chaser);

    public static Template Fast { get; } = new("Fast Zombie", FastKind.Chaser);

    public static Template Skeleton2 { get; } = new("Skeleton2", WarriorKind.Chaser);

    /// <summary>The small one that is summoned. It drops nothing.</summary>
    public static Template Skeleton { get; } = new("Skeleton", SummonedKind.Chaser);

    /// <summary>
    /// A hollow zombie of a medium one's size, as tough as a big one and quicker. It takes shots and leaves nothing: a
    /// pack that a weak staff can't thin keeps the mage on the run until the levels come.
    /// </summary>
    public static Template Husk { get; } = new("Husk", HuskKind.Chaser);

    /// <summary>
    /// A husk that has walked for longer, darker and with eyes that burn, as tough as a giant. Before the levels
    /// come no staff thins a pack of husks of either kind, so a few of these weigh on the opening no more than a
    /// few husks; but a strong staff that fells a husk in a moment still has to stop for each of these, all the way
    /// to the map's last waves.
    /// </summary>
    public static Template ElderHusk { get; } = new("Elder Husk", ElderHuskKind.Chaser);

    public static Template IdleWeak { get; } = new("Idle Weak Zombie", WeakKind.Sleeper);

    public static Template IdleBasic { get; } = new("Idle Basic Zombie", BasicKind.Sleeper);

    public static Template IdleMedium { get; } = new("Idle Medium Zombie", MediumKind.Sleeper);

    public static Template PracticeTarget { get; } = new("Practice Zombie", BasicKind.Target);

    /// <summary>A soulless zombie of a medium one's build, quicker, and as tough as <paramref name="toughness"/>.</summary>
    private static Walker Hollow(string art, UnitType toughness) =>
        new(art, MediumBuild with { Type = toughness }, experience: 0, speed: 2, frameTime: 0.079f, groans: 0)
        {
            HasSpeedBonus = true,
        };
}
