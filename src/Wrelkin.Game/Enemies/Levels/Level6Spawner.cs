/*
 * Supplies LevelScript with three tables that are timed by hand to fit each other. Ghost, Darkmage
 * and Necromancer are constants inherited from LevelScript; without them these names would mean
 * components.
 */
using Wrelkin.Game.NewSpawner;
using static Wrelkin.Game.UnitType;

namespace Wrelkin.Game;

/// <summary>The ruined abbey: ghosts.</summary>
public sealed class Level6Spawner() : LevelScript(WAVES, CROWS, CROW_WAVES)
{
    /// <summary>
    /// Five waves of 90 seconds come before the boss, so the label after it is 7:30. The escort is
    /// a function and not a fixed Rate, because its pace depends on the boss level.
    /// </summary>
    private static readonly IWave[] WAVES =
    [
        new Wave(90, // 0:00
            new Rate(Basic, 0.9f).Scale(10, 1.5f),
            new Rate(Ghost, 0.5f).MaxUnits(3)),
        new Wave(90, // 1:30
            new Rate(Medium, 0.3f).Scale(10, 1.5f),
            new Rate(Weak, 0.4f).Scale(10, 1.5f),
            new Rate(Ghost, 0.4f).MaxUnits(2)),
        new Wave(90, // 3:00
            new Rate(Basic, 0.6f).Scale(10, 1.5f),
            new Rate(Big, 0.2f).Scale(5, 1),
            new Rate(Darkmage, 0.2f).MaxUnits(3)),
        new Wave(90, // 4:30
            new Rate(Necromancer, 0.5f).MaxUnits(5),
            new Rate(Ghost, 0.5f).MaxUnits(3)),
        new Wave(90, // 6:00
            new Rate(Basic, 0.7f).Scale(10, 1.5f),
            new Rate(Medium, 0.7f).Scale(10, 1.5f)),
        new BossWave(BossType.Electric, 90, Escort(Basic, 0.5f, 0.75f, 1)),
        new Wave(90, // 7:30
            new Rate(Ghost, 1).MaxUnits(10)),
        new Wave(90, // 9:00
            new Rate(Basic, 1).Scale(10, 2),
            new Rate(Big, 0.3f).Scale(5, 0.5f),
            new Rate(Necromancer, 0.1f).MaxUnits(3)),
        new Wave(90, // 10:30
            new Rate(Ghost, 0.5f).MaxUnits(5),
            new Rate(Darkmage, 0.5f).MaxUnits(5)),
    ];

    /// <summary>
    /// Variance 0 skips the random start, so each interval is just over the Rate. The first phase
    /// spans four waves; the second, 6:00 to 7:30, has crows 1 to 3 seconds apart in the wave
    /// before the boss. The table lasts 810 seconds, longer than the waves' 720.
    /// </summary>
    private static readonly CrowRate[] CROWS =
    [
        new(Time: 360, Rate: 8, Variance: 0),
        new(Time: 90, Rate: 2, Variance: 1),
        new(Time: 90, Rate: 5, Variance: 0),
        new(Time: 90, Rate: 5, Variance: 0),
        new(Time: 90, Rate: 10, Variance: 0),
        new(Time: 90, Rate: 10, Variance: 0),
    ];

    /// <summary>
    /// Nine lines of nine, due from 1:30 to 2:50, all within the second wave.
    /// </summary>
    private static readonly CrowWave[] CROW_WAVES =
    [
        .. Formations(CrowShape.Line, amount: 9, step: 6, times: [90, 100, 110, 120, 130, 140, 150, 160, 170]),
    ];
}
