/*
 * Supplies LevelScript with its tables, which are static and shared by all instances of this
 * script. That does no harm to the formations: each activation copies them into a new queue, so a
 * replay starts with the first again.
 */
using Wrelkin.Game.NewSpawner;
using static Wrelkin.Game.UnitType;

namespace Wrelkin.Game;

/// <summary>The marsh: fast walkers.</summary>
public sealed class Level4Spanwer() : LevelScript(WAVES, CROWS, CROW_WAVES)
{
    /// <summary>
    /// The waves last 630 seconds without the boss, which the labels leave out.
    /// </summary>
    private static readonly IWave[] WAVES =
    [
        new Wave(90, // 0:00
            new Rate(Basic, 0.4f).Scale(5, 0.8f),
            new Rate(Fast, 0.5f).Scale(5, 1)),
        new Wave(90, // 1:30
            new Rate(Weak, 1.7f).Scale(10, 3).Group(2),
            new Rate(Darkmage, 0.1f).MaxUnits(3)),
        new Wave(90, // 3:00
            new Rate(Medium, 0.4f).Scale(5, 1),
            new Rate(Fast, 1).Scale(5, 2)),
        new Wave(90, // 4:30
            new Rate(Basic, 0.8f).Scale(10, 2),
            new Rate(Big, 0.3f).Scale(5, 1)),
        new BossWave(BossType.Electric, 90, Escort(Basic, 0.5f, 0.75f, 1)),
        new Wave(90, // 6:00
            new Rate(Fast, 1.9f).Scale(8, 3).Group(2),
            new Rate(Darkmage, 0.5f).MaxUnits(3)),
        new Wave(90, // 7:30
            new Rate(Weak, 0.9f).Scale(10, 2),
            new Rate(Medium, 0.8f).Scale(10, 1)),
        new Wave(90, // 9:00
            new Rate(Fast, 0.5f).Scale(10, 2),
            new Rate(Basic, 0.4f).Scale(10, 2),
            new Rate(Big, 0.3f).Scale(10, 2),
            new Rate(Darkmage, 0.1f).MaxUnits(2)),
    ];

    /// <summary>
    /// The first crow comes just after 7 seconds, and later ones 4 to 10 seconds apart. The last
    /// phase starts at 6:00 and its 900 seconds outlast the waves.
    /// </summary>
    private static readonly CrowRate[] CROWS =
    [
        new(Time: 180, Rate: 7, Variance: 3),
        new(Time: 90, Rate: 15, Variance: 3),
        new(Time: 90, Rate: 3, Variance: 1),
        new(Time: 900, Rate: 7, Variance: 3),
    ];

    /// <summary>
    /// Nine arrows, 10 seconds apart from 3:00 to 4:20, fall in the phase with the fewest single
    /// crows, Rate 15.
    /// </summary>
    private static readonly CrowWave[] CROW_WAVES =
    [
        .. Formations(CrowShape.Arrow, amount: 7, step: 5, times: [180, 190, 200, 210, 220, 230, 240, 250, 260]),
    ];
}
