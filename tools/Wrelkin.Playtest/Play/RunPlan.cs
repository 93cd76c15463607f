namespace Wrelkin.Playtest;

/// <summary>What the menus would have set for a run.</summary>
public sealed record RunPlan(int Map = 1, ulong Seed = 1)
{
    public MageType Mage { get; init; } = MageType.EnergyMage;

    public PassiveType Passive { get; init; } = PassiveType.GARLIC;

    public int Horror { get; init; }

    public Profile Profile { get; init; }

    /// <summary>Lost lives are given back at once.</summary>
    public bool IsImmortal { get; init; }

    public void Apply()
    {
        Profile.Apply();
        LevelParameters.SetMap(Map);
        (LevelParameters.Mage, LevelParameters.Passive, LevelParameters.HorrorLevel) = (Mage, Passive, Horror);
        SpendHorror();
    }

    /// <summary>One point on each gauge in turn, the boss first.</summary>
    private void SpendHorror()
    {
        (int Highest, Action Raise)[] gauges =
        [
            (3, () => LevelParameters.Boss_Level++),
            (5, () => LevelParameters.BasicUnits_SpawnLevel++),
            (5, () => LevelParameters.BigUnits_SpawnLevel++),
            (5, () => LevelParameters.BasicUnits_HealthLevel++),
            (5, () => LevelParameters.BigUnits_HealthLevel++),
            (3, () => LevelParameters.BasicUnits_SpeedBonusLevel++),
            (3, () => LevelParameters.Crows_ExtraUnitsLevel++),
            (3, () => LevelParameters.Crows_SpeedLevel++),
            (Map > 1 ? 3 : 0, () => LevelParameters.Darkmages_ExtraUnits++),
            (Map > 1 ? 5 : 0, () => LevelParameters.RangedUnits_HealthLevel = ++LevelParameters.Darkmages_FireLevel),
        ];
        var points = from round in Enumerable.Range(1, gauges.Max(gauge => gauge.Highest))
                     from gauge in gauges
                     where round <= gauge.Highest
                     select gauge.Raise;
        foreach (var raise in points.Take(Horror))
            raise();
    }
}
