/*
 * Supplies LevelScript with a wave table and two empty crow tables, so both crow steppers return
 * at once.
 */
using Wrelkin.Game.NewSpawner;
using static Wrelkin.Game.UnitType;

namespace Wrelkin.Game;

/// <summary>The churchyard: walkers only.</summary>
public sealed class Level1Spawner() : LevelScript(WAVES, crows: [], formations: [])
{
    /// <summary>
    /// The labels leave out the boss wave: 3:00 plus 60 seconds gives 4:00, although the boss
    /// stands between. The escort's rate is 0.5 at boss level 1, 0.75 at 2 and 1 at any other.
    /// </summary>
    private static readonly IWave[] WAVES =
    [
        new Wave(60, // 0:00
            new Rate(Weak, 1).Scale(10, 2).Group(2)),
        new Wave(60, // 1:00
            new Rate(Weak, 0.9f).Scale(10, 2).Group(2),
            new Rate(Basic, 0.4f).Scale(10, 1)),
        new Wave(60, // 2:00
            new Rate(Weak, 0.7f).Scale(10, 1.5f).Group(2),
            new Rate(Medium, 0.3f).Scale(5, 1)),
        new Wave(60, // 3:00
            new Rate(Basic, 1).Scale(15, 3).Group(2)),
        new BossWave(BossType.OrangeBalls, 90, Escort(Weak, 0.5f, 0.75f, 1)),
        new Wave(60, // 4:00
            new Rate(Weak, 0.5f).Scale(5, 1).Group(2),
            new Rate(Basic, 0.5f).Scale(5, 1),
            new Rate(Medium, 0.3f).Scale(5, 1)),
    ];
}
