/*
 * Supplies LevelScript with three tables: waves, single crows and crow formations. Each is played
 * by its own stepper on its own clock, and nothing ties them together but their numbers.
 * Lengthening a wave therefore moves the later waves but not the crows meant to go with them.
 */
using Wrelkin.Game.NewSpawner;
using static Wrelkin.Game.UnitType;

namespace Wrelkin.Game;

/// <summary>The stubble fields: big walkers, and the first crows.</summary>
public sealed class Level3Spawner() : LevelScript(WAVES, CROWS, CROW_WAVES)
{
    private static readonly IWave[] WAVES =
    [
        new Wave(90, // 0:00
            new Rate(Weak, 0.7f).Scale(5, 1.5f),
            new Rate(Basic, 0.5f).Scale(5, 1)),
        new Wave(90, // 1:30
            new Rate(Weak, 0.7f).Scale(10, 2),
            new Rate(Big, 0.5f).Scale(5, 1)),
        new Wave(90, // 3:00
            new Rate(Basic, 1.5f).Scale(10, 3),
            new Rate(Darkmage, 0.5f).MaxUnits(2)),
        new Wave(90, // 4:30
            new Rate(Weak, 0.5f).Scale(5, 1.5f),
            new Rate(Basic, 0.5f).Scale(5, 2),
            new Rate(Big, 0.2f).Scale(5, 0.6f)),
        new BossWave(BossType.Electric, 90, Escort(Basic, 0.5f, 0.6f, 0.7f)),
        new Wave(10, // 6:00
            new Rate(Big, 2)),
        new Wave(80, // 6:10
            new Rate(Big, 1).Scale(15, 3)),
        new Wave(90, // 7:30
            new Rate(Weak, 1.3f).Scale(10, 2),
            new Rate(Basic, 0.5f).Scale(10, 1),
            new Rate(Big, 0.5f).Scale(5, 0.6f),
            new Rate(Darkmage, 0.1f).MaxUnits(2)),
    ];

    /// <summary>
    /// The phases add up to 540 seconds, as the waves do without the boss. Rate 0 stops single
    /// crows from 6:30 to 7:00; the spawn clock runs on meanwhile, so the next phase sends one in
    /// its first step.
    /// </summary>
    private static readonly CrowRate[] CROWS =
    [
        new(Time: 90, Rate: 5, Variance: 2),
        new(Time: 90, Rate: 10, Variance: 3),
        new(Time: 90, Rate: 5, Variance: 2),
        new(Time: 90, Rate: 10, Variance: 3),
        new(Time: 30, Rate: 5, Variance: 2),
        new(Time: 30, Rate: 0, Variance: 0),
        new(Time: 30, Rate: 5, Variance: 2),
        new(Time: 90, Rate: 10, Variance: 2),
    ];

    /// <summary>
    /// The times must rise across all three rows, because CrowWaves2 looks only at the head of its
    /// queue. The rows fall in the waves of 1:30, 4:30 and 7:30.
    /// </summary>
    private static readonly CrowWave[] CROW_WAVES =
    [
        .. Formations(CrowShape.Arrow, amount: 2, step: 1.5f, times: [90, 105, 120, 135, 150, 165]),
        .. Formations(CrowShape.Arrow, amount: 3, step: 4, times: [270, 285, 300, 315, 330, 345]),
        .. Formations(CrowShape.Line, amount: 5, step: 6, times: [450, 465, 480, 495, 510, 525]),
    ];
}
