/*
 * Supplies LevelScript with waves, single crows and formations. The crow clocks stand still while
 * a boss wave is on, and the labels beside the waves leave the boss out too, so a time in one
 * table can be compared with a label in another.
 */
using Wrelkin.Game.NewSpawner;
using static Wrelkin.Game.UnitType;

namespace Wrelkin.Game;

/// <summary>The snowy pass: giants.</summary>
public sealed class Level7Spawner() : LevelScript(WAVES, CROWS, CROW_WAVES)
{
    /// <summary>
    /// Ten waves of 90 seconds make 15:00, with the boss between the sixth and the seventh. A wave
    /// added or removed before a given point shifts everything after it by 90 seconds against the
    /// crow tables.
    /// </summary>
    private static readonly IWave[] WAVES =
    [
        new Wave(90, // 0:00
            new Rate(Basic, 0.8f).Scale(5, 1.5f),
            new Rate(Giant, 0.05f)),
        new Wave(90, // 1:30
            new Rate(Basic, 0.5f).Scale(10, 1),
            new Rate(Medium, 0.5f).Scale(5, 1),
            new Rate(Darkmage, 0.1f).MaxUnits(4)),
        new Wave(90, // 3:00
            new Rate(Giant, 0.25f).Scale(5, 0.5f).MaxUnits(30)),
        new Wave(90, // 4:30
            new Rate(Basic, 0.5f).Scale(10, 1),
            new Rate(Medium, 0.5f).Scale(5, 1),
            new Rate(Necromancer, 0.1f)),
        new Wave(90, // 6:00
            new Rate(Big, 0.5f).Scale(5, 1),
            new Rate(Giant, 0.1f).Scale(5, 0.2f),
            new Rate(Darkmage, 0.1f).MaxUnits(3)),
        new Wave(90, // 7:30
            new Rate(Basic, 1).Scale(10, 2),
            new Rate(Big, 0.5f).Scale(10, 1),
            new Rate(Ghost, 0.2f).MaxUnits(3)),
        new BossWave(BossType.Final, 90, Escort(Medium, 0.5f, 0.75f, 1)),
        new Wave(90, // 9:00
            new Rate(Basic, 0.8f).Scale(10, 2),
            new Rate(Giant, 0.1f).Scale(5, 0.2f),
            new Rate(Necromancer, 0.1f).MaxUnits(5)),
        new Wave(90, // 10:30
            new Rate(Basic, 2).Scale(10, 4),
            new Rate(Darkmage, 0.1f).MaxUnits(3),
            new Rate(Ghost, 0.1f).MaxUnits(5)),
        new Wave(90, // 12:00
            new Rate(Big, 2).Scale(10, 4)),
        new Wave(90, // 13:30
            new Rate(Medium, 1).Scale(10, 2),
            new Rate(Big, 0.5f).Scale(5, 1),
            new Rate(Giant, 0.2f),
            new Rate(Necromancer, 0.1f).MaxUnits(3)),
    ];

    /// <summary>
    /// One phase for each timed wave, 900 seconds in all. The third is the exception: Rate 0.8 from
    /// 3:00 to 4:30 makes a steady stream of up to about 112 crows (90 / 0.8) beside the giants.
    /// Elsewhere they come 7 to 9 seconds apart.
    /// </summary>
    private static readonly CrowRate[] CROWS =
    [
        new(Time: 90, Rate: 8, Variance: 1),
        new(Time: 90, Rate: 8, Variance: 1),
        new(Time: 90, Rate: 0.8f, Variance: 0),
        new(Time: 90, Rate: 8, Variance: 1),
        new(Time: 90, Rate: 8, Variance: 1),
        new(Time: 90, Rate: 8, Variance: 1),
        new(Time: 90, Rate: 8, Variance: 1),
        new(Time: 90, Rate: 8, Variance: 1),
        new(Time: 90, Rate: 8, Variance: 1),
        new(Time: 90, Rate: 8, Variance: 1),
    ];

    /// <summary>
    /// Three sets of six, 15 seconds apart, starting with the waves of 4:30, 9:00 and 13:30. The
    /// last of a set is due 75 seconds after its first, so it still falls within the same wave.
    /// </summary>
    private static readonly CrowWave[] CROW_WAVES =
    [
        .. Formations(CrowShape.Line, amount: 9, step: 6, times: [270, 285, 300, 315, 330, 345]),
        .. Formations(CrowShape.Arrow, amount: 9, step: 6, times: [540, 555, 570, 585, 600, 615]),
        .. Formations(CrowShape.Line, amount: 9, step: 6, times: [810, 825, 840, 855, 870, 885]),
    ];
}
