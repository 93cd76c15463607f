/*
 * Supplies LevelScript with waves only; the empty crow tables keep its crow steppers idle.
 * Darkmage is the constant inherited from LevelScript, while Weak and the other walkers come from
 * the static using.
 */
using Wrelkin.Game.NewSpawner;
using static Wrelkin.Game.UnitType;

namespace Wrelkin.Game;

/// <summary>The dead wood: the first darkmages.</summary>
public sealed class Level2Spanwer() : LevelScript(WAVES, crows: [], formations: [])
{
    /// <summary>
    /// Each label is the sum of the lengths before it, without the boss wave, so a changed length
    /// moves all later labels: 60 + 60 + 90 + 60 seconds make 4:30.
    /// </summary>
    private static readonly IWave[] WAVES =
    [
        new Wave(60, // 0:00
            new Rate(Weak, 1.5f).Scale(10, 2.5f),
            new Rate(Darkmage, 0.1f).MaxUnits(1)),
        new Wave(60, // 1:00
            new Rate(Weak, 0.8f).Scale(10, 2),
            new Rate(Basic, 0.6f).Scale(5, 2)),
        new Wave(90, // 2:00
            new Rate(Basic, 1).Scale(10, 2),
            new Rate(Darkmage, 0.4f).MaxUnits(3)),
        new Wave(60, // 3:30
            new Rate(Weak, 2.5f).Scale(15, 5).Group(4)),
        new BossWave(BossType.OrangeBalls, 90, Escort(Weak, 0.5f, 0.75f, 1)),
        new Wave(90, // 4:30
            new Rate(Darkmage, 0.8f).MaxUnits(8)),
        new Wave(120, // 6:00
            new Rate(Weak, 0.8f).Scale(5, 2),
            new Rate(Basic, 0.8f).Scale(5, 2),
            new Rate(Medium, 0.5f).Scale(5, 1),
            new Rate(Darkmage, 0.1f).MaxUnits(2)),
    ];
}
