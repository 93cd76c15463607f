/*
 * Supplies LevelScript with the waves and crows of one map. LevelScript makes a stepper for each
 * table on activation and advances all three in every fixed step, so this class needs no code of
 * its own beyond the data.
 */
using Wrelkin.Game.NewSpawner;
using static Wrelkin.Game.UnitType;

namespace Wrelkin.Game;

/// <summary>The catacombs: necromancers.</summary>
public sealed class Level5Spawner() : LevelScript(WAVES, CROWS, CROW_WAVES)
{
    /// <summary>
    /// Without the boss, the waves last 660 seconds: seven lengths, six of 90 and a last one of
    /// 120.
    /// </summary>
    private static readonly IWave[] WAVES =
    [
        new Wave(90, // 0:00
            new Rate(Basic, 0.8f).Scale(10, 2),
            new Rate(Necromancer, 0.1f).MaxUnits(1)),
        new Wave(90, // 1:30
            new Rate(Basic, 0.5f).Scale(10, 2),
            new Rate(Medium, 0.4f).Scale(10, 2),
            new Rate(Darkmage, 0.1f).MaxUnits(3)),
        new Wave(90, // 3:00
            new Rate(Necromancer, 0.5f).MaxUnits(5)),
        new Wave(90, // 4:30
            new Rate(Weak, 2.5f).Scale(10, 5).Group(3)),
        new BossWave(BossType.Electric, 90, Escort(Basic, 0.5f, 0.75f, 1)),
        new Wave(90, // 6:00
            new Rate(Basic, 1).Scale(10, 2),
            new Rate(Necromancer, 0.1f).MaxUnits(3),
            new Rate(Darkmage, 0.1f).MaxUnits(2)),
        new Wave(90, // 7:30
            new Rate(Medium, 0.8f).Scale(10, 2),
            new Rate(Big, 0.4f)),
        new Wave(120, // 9:00
            new Rate(Basic, 1).Scale(10, 2),
            new Rate(Medium, 1).Scale(10, 2),
            new Rate(Necromancer, 0.1f).MaxUnits(2),
            new Rate(Darkmage, 0.1f).MaxUnits(2)),
    ];

    /// <summary>
    /// The second phase sends crows 4 to 6 seconds apart from 3:00 to 4:30, beside the wave of
    /// necromancers. The third then lasts until 19:30 on the crow clock, well past the waves.
    /// </summary>
    private static readonly CrowRate[] CROWS =
    [
        new(Time: 180, Rate: 7, Variance: 3),
        new(Time: 90, Rate: 5, Variance: 1),
        new(Time: 900, Rate: 7, Variance: 3),
    ];

    /// <summary>
    /// The arrows belong to the wave of 4:30: the first is due as it starts, the last at 5:50.
    /// </summary>
    private static readonly CrowWave[] CROW_WAVES =
    [
        .. Formations(CrowShape.Arrow, amount: 7, step: 4, times: [270, 280, 290, 300, 310, 320, 330, 340, 350]),
    ];
}
