/*
 * Turns the levels chosen on the gauges into the parameters of the next run and loads its map.
 * OnPlay refuses while HorrorSum still has points to spend and hints at where to spend them.
 * Otherwise it resets LevelParameters, copies each gauge's level into it and hands over to the
 * LevelLoader.
 */
namespace Wrelkin.Game;

/// <summary>Starts a horror run with the gauges' levels, once every point is spent.</summary>
public sealed class HorrorPlay : Component
{
    /// <summary>
    /// Set only once a start is accepted, so a refused click can be repeated but a second start
    /// cannot follow the first.
    /// </summary>
    private bool isPressed;

    public required LevelLoader LevelLoader { get; init; }

    public required HorrorSum horrorSum { get; init; }

    public required HorrorGauge weakAndBasicUnits { get; init; }

    public required HorrorGauge weakAndBasicHealth { get; init; }

    public required HorrorGauge weakandBasicSpeed { get; init; }

    public required HorrorGauge bigUnits { get; init; }

    public required HorrorGauge bigHealth { get; init; }

    public required HorrorGauge otherBossLevel { get; init; }

    public required HorrorGauge otherExtraCrows { get; init; }

    public required HorrorGauge otherCrowsSpeed { get; init; }

    public required HorrorGauge otherExtraDarkmages { get; init; }

    public required HorrorGauge otherDarkmagesToughness { get; init; }

    public void OnPlay()
    {
        if (isPressed)
            return;

        AudioManager.i.Play("Click");
        // CanAdd being true means points are left over. The pulse shows only if that gauge is
        // open.
        if (horrorSum.CanAdd())
        {
            horrorSum.Shake();
            weakAndBasicUnits.Pulse();
            return;
        }

        isPressed = true;
        // Has to precede the assignments, or the reset could undo the levels copied below.
        LevelParameters.Reset();
        LevelParameters.HorrorLevel = horrorSum.horror;
        LevelParameters.BasicUnits_SpawnLevel = weakAndBasicUnits.level;
        LevelParameters.BasicUnits_HealthLevel = weakAndBasicHealth.level;
        LevelParameters.BasicUnits_SpeedBonusLevel = weakandBasicSpeed.level;
        LevelParameters.BigUnits_SpawnLevel = bigUnits.level;
        LevelParameters.BigUnits_HealthLevel = bigHealth.level;
        LevelParameters.Boss_Level = otherBossLevel.level;
        LevelParameters.Crows_ExtraUnitsLevel = otherExtraCrows.level;
        LevelParameters.Crows_SpeedLevel = otherCrowsSpeed.level;
        LevelParameters.Darkmages_ExtraUnits = otherExtraDarkmages.level;
        // One gauge drives two parameters, so both get the same level.
        LevelParameters.RangedUnits_HealthLevel = LevelParameters.Darkmages_FireLevel = otherDarkmagesToughness.level;
        LevelLoader.LoadLevel($"Level {LevelParameters.Map}");
    }
}
