/*
 * Supplies LevelScript with the longest of the level tables: thirteen timed waves, then a final
 * boss wave. The timed part lasts 20:00, and no BossWave interrupts it, so the labels follow each
 * other without a gap. Single crows and formations run on clocks of their own beside it.
 */
using Wrelkin.Game.NewSpawner;
using static Wrelkin.Game.UnitType;

namespace Wrelkin.Game;

/// <summary>The black citadel: exploders, and at the end the monk.</summary>
public sealed class Level9Spawner() : LevelScript(WAVES, CROWS, CROW_WAVES)
{
    /// <summary>
    /// Twelve waves of 90 seconds and one of 120. The lambda of the last entry ignores its
    /// argument, so the rate there is 1 Weak at every boss level, unlike the result of Escort,
    /// which grows with it.
    /// </summary>
    private static readonly IWave[] WAVES =
    [
        new Wave(90, // 0:00
            new Rate(Basic, 0.9f).Scale(10, 2),
            new Rate(Exploder, 0.3f)),
        new Wave(90, // 1:30
            new Rate(Weak, 1.1f).Scale(10, 3).Group(3),
            new Rate(Medium, 0.4f).Scale(5, 1),
            new Rate(Ghost, 0.3f).MaxUnits(3)),
        new Wave(90, // 3:00
            new Rate(Medium, 0.5f).Scale(10, 1.5f),
            new Rate(Exploder, 0.5f),
            new Rate(Darkmage, 0.3f).MaxUnits(5)),
        new Wave(90, // 4:30
            new Rate(Weak, 0.8f).Scale(10, 2).Group(2),
            new Rate(Basic, 0.4f).Scale(10, 2),
            new Rate(Necromancer, 0.1f).MaxUnits(3)),
        new Wave(90, // 6:00
            new Rate(Exploder, 1.8f).Group(3)),
        new Wave(90, // 7:30
            new Rate(Weak, 1).Scale(10, 2).Group(3),
            new Rate(Skeleton2, 1).Scale(10, 2).Group(3),
            new Rate(Darkmage, 0.2f).MaxUnits(4)),
        new Wave(90, // 9:00
            new Rate(Basic, 1).Scale(10, 3).Group(3),
            new Rate(Exploder, 0.4f).Group(2),
            new Rate(Necromancer, 0.2f).MaxUnits(4)),
        new Wave(90, // 10:30
            new Rate(Giant, 0.4f).Scale(10, 1),
            new Rate(Ghost, 0.5f).MaxUnits(10)),
        new Wave(90, // 12:00
            new Rate(Basic, 1).Scale(10, 2).Group(3),
            new Rate(Skeleton2, 0.8f).Scale(10, 2).Group(3),
            new Rate(Exploder, 0.5f)),
        new Wave(90, // 13:30
            new Rate(Fast, 1).Scale(10, 2).Group(3),
            new Rate(Big, 0.5f).Scale(8, 1.5f),
            new Rate(Darkmage, 0.25f).MaxUnits(5)),
        new Wave(90, // 15:00
            new Rate(Weak, 1).Scale(10, 3).Group(3),
            new Rate(Exploder, 1).Group(3),
            new Rate(Ghost, 0.4f).MaxUnits(8)),
        new Wave(90, // 16:30
            new Rate(Medium, 1).Scale(10, 2).Group(3),
            new Rate(Big, 0.5f),
            new Rate(Necromancer, 0.3f).MaxUnits(5)),
        new Wave(120, // 18:00
            new Rate(Skeleton2, 1).Scale(10, 2).Group(3),
            new Rate(Exploder, 1).Group(3),
            new Rate(Giant, 0.1f).Scale(5, 0.5f),
            new Rate(Darkmage, 0.3f).MaxUnits(5)),
        new FinalBossWave(_ => new Rate(Weak, 1)),
    ];

    /// <summary>
    /// The first twelve phases run in step with the waves. Rate 0 in the fourth leaves 4:30 to 6:00
    /// to the lines, and as the spawn clock runs on, the fifth sends a crow in its first step. The
    /// last phase begins at 18:00 with crows 2 to 4 seconds apart, and its 900 seconds outlast the
    /// 120 of the wave beside it.
    /// </summary>
    private static readonly CrowRate[] CROWS =
    [
        new(Time: 90, Rate: 5, Variance: 1),
        new(Time: 90, Rate: 5, Variance: 1),
        new(Time: 90, Rate: 5, Variance: 1),
        new(Time: 90, Rate: 0, Variance: 0),
        new(Time: 90, Rate: 4, Variance: 1),
        new(Time: 90, Rate: 5, Variance: 1),
        new(Time: 90, Rate: 5, Variance: 1),
        new(Time: 90, Rate: 3, Variance: 1),
        new(Time: 90, Rate: 5, Variance: 1),
        new(Time: 90, Rate: 5, Variance: 1),
        new(Time: 90, Rate: 3, Variance: 1),
        new(Time: 90, Rate: 7, Variance: 1),
        new(Time: 900, Rate: 3, Variance: 1),
    ];

    /// <summary>
    /// Lines are due from 4:30 to 5:50, arrows from 12:00 to 13:20 and lines again from 16:30 to
    /// 17:50, each set inside one wave. Single crows are absent beside the first set and rarer, at
    /// Rate 7, beside the last. The array must stay in rising order: a 200 placed after the 350
    /// would leave only after it.
    /// </summary>
    private static readonly CrowWave[] CROW_WAVES =
    [
        .. Formations(CrowShape.Line, amount: 9, step: 6, times: [270, 280, 290, 300, 310, 320, 330, 340, 350]),
        .. Formations(CrowShape.Arrow, amount: 9, step: 6, times: [720, 730, 740, 750, 760, 770, 780, 790, 800]),
        .. Formations(CrowShape.Line, amount: 9, step: 6, times: [990, 1000, 1010, 1020, 1030, 1040, 1050, 1060, 1070]),
    ];
}
