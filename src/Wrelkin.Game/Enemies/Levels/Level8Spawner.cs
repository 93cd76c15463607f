/*
 * Supplies LevelScript with three tables that it plays side by side. Their rows are matched by
 * time alone: phase seven of the single crows, the second set of formations and the wave of 9:00
 * all cover the same 90 seconds. Whoever moves one of them has to move the others by hand.
 */
using Wrelkin.Game.NewSpawner;
using static Wrelkin.Game.UnitType;

namespace Wrelkin.Game;

/// <summary>The bone desert: skeletons among every kind of caster.</summary>
public sealed class Level8Spawner() : LevelScript(WAVES, CROWS, CROW_WAVES)
{
    /// <summary>
    /// Eight waves of 90 seconds lead up to the boss and four follow, 1080 seconds in all without
    /// it. Skeleton2 and the walkers come from the static using, while Darkmage, Necromancer and
    /// Ghost are LevelScript's constants.
    /// </summary>
    private static readonly IWave[] WAVES =
    [
        new Wave(90, // 0:00
            new Rate(Weak, 1).Scale(10, 2),
            new Rate(Skeleton2, 0.4f)),
        new Wave(90, // 1:30
            new Rate(Basic, 0.8f).Scale(10, 2),
            new Rate(Medium, 0.4f).Scale(5, 1)),
        new Wave(90, // 3:00
            new Rate(Weak, 0.8f).Scale(10, 2).Group(2),
            new Rate(Skeleton2, 0.4f).Scale(10, 1),
            new Rate(Necromancer, 0.1f).MaxUnits(3)),
        new Wave(90, // 4:30
            new Rate(Basic, 1).Scale(10, 3),
            new Rate(Ghost, 0.3f),
            new Rate(Necromancer, 0.1f).MaxUnits(3)),
        new Wave(90, // 6:00
            new Rate(Skeleton2, 1.2f).Scale(10, 2),
            new Rate(Darkmage, 0.3f).MaxUnits(4),
            new Rate(Necromancer, 0.2f).MaxUnits(4)),
        new Wave(90, // 7:30
            new Rate(Basic, 1.2f).Scale(20, 2.4f),
            new Rate(Medium, 0.5f),
            new Rate(Ghost, 0.1f).MaxUnits(3)),
        new Wave(90, // 9:00
            new Rate(Skeleton2, 2).Scale(20, 4).Group(2)),
        new Wave(90, // 10:30
            new Rate(Weak, 2).Scale(20, 4).Group(2),
            new Rate(Darkmage, 0.3f).MaxUnits(3),
            new Rate(Ghost, 0.1f).MaxUnits(4)),
        new BossWave(BossType.Final, 90, Escort(Medium, 0.5f, 0.75f, 1)),
        new Wave(90, // 12:00
            new Rate(Basic, 1).Scale(20, 2).Group(2),
            new Rate(Skeleton2, 1).Group(2),
            new Rate(Darkmage, 0.3f).MaxUnits(4)),
        new Wave(90, // 13:30
            new Rate(Darkmage, 0.5f).MaxUnits(4),
            new Rate(Necromancer, 0.3f).Scale(5, 1)),
        new Wave(90, // 15:00
            new Rate(Basic, 1).Scale(10, 2).Group(2),
            new Rate(Medium, 0.5f).Scale(10, 1),
            new Rate(Darkmage, 0.3f).MaxUnits(4)),
        new Wave(90, // 16:30
            new Rate(Weak, 1).Scale(10, 2).Group(3),
            new Rate(Skeleton2, 1).Scale(10, 2).Group(2),
            new Rate(Ghost, 0.4f).MaxUnits(4)),
    ];

    /// <summary>
    /// Twelve phases for twelve timed waves. Rate 0 in the seventh leaves 9:00 to 10:30 to the
    /// arrows. The spawn clock isn't stopped by it and stands near 90 afterwards, above the next
    /// Rate of 7, so a single crow comes in the first step of phase eight.
    /// </summary>
    private static readonly CrowRate[] CROWS =
    [
        new(Time: 90, Rate: 7, Variance: 1),
        new(Time: 90, Rate: 8, Variance: 1),
        new(Time: 90, Rate: 6, Variance: 1),
        new(Time: 90, Rate: 7, Variance: 1),
        new(Time: 90, Rate: 7, Variance: 1),
        new(Time: 90, Rate: 7, Variance: 1),
        new(Time: 90, Rate: 0, Variance: 0),
        new(Time: 90, Rate: 7, Variance: 1),
        new(Time: 90, Rate: 7, Variance: 1),
        new(Time: 90, Rate: 7, Variance: 1),
        new(Time: 90, Rate: 7, Variance: 1),
        new(Time: 90, Rate: 7, Variance: 1),
    ];

    /// <summary>
    /// Each set has nine formations 10 seconds apart, starting with the waves of 1:30, 9:00 and
    /// 16:30. The last is due at 17:50, 10 seconds before the waves run out. Keep the times rising
    /// from row to row, since a formation queued behind a later one would wait for it.
    /// </summary>
    private static readonly CrowWave[] CROW_WAVES =
    [
        .. Formations(CrowShape.Line, amount: 9, step: 6, times: [90, 100, 110, 120, 130, 140, 150, 160, 170]),
        .. Formations(CrowShape.Arrow, amount: 9, step: 6, times: [540, 550, 560, 570, 580, 590, 600, 610, 620]),
        .. Formations(CrowShape.Arrow, amount: 9, step: 6, times: [990, 1000, 1010, 1020, 1030, 1040, 1050, 1060, 1070]),
    ];
}
