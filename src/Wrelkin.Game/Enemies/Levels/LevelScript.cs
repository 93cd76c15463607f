using Wrelkin.Game.NewSpawner;

namespace Wrelkin.Game;

/// <summary>Runs one map's tables: its waves, its single crows and its crow formations.</summary>
public abstract class LevelScript(IWave[] waves, CrowRate[] crows, CrowWave[] formations) : Component
{
    // In the tables these names would otherwise mean the components.
    protected const UnitType Darkmage = UnitType.Darkmage;
    protected const UnitType Necromancer = UnitType.Necromancer;
    protected const UnitType Ghost = UnitType.Ghost;
    protected const UnitType Exploder = UnitType.Exploder;

    private CodeSpawner spawner = null!;
    private CrowSpawner2 crowSpawner = null!;
    private CrowWaves2 crowWaves = null!;

    public IReadOnlyList<IWave> Waves => waves;

    /// <summary>A boss's escort, in units per second at each boss level.</summary>
    protected static Func<int, Rate> Escort(UnitType unitType, float first, float second, float third) =>
        bossLevel => new Rate(unitType, bossLevel switch { 1 => first, 2 => second, _ => third });

    /// <summary>The same formation at each of several times on the crow clock.</summary>
    protected static IEnumerable<CrowWave> Formations(CrowShape shape, int amount, float step, float[] times) =>
        times.Select(time => new CrowWave(time, shape, amount, step));

    protected override void OnActivate()
    {
        spawner = new(Player.GetPlayerObject(), TerrainMap.Find(), waves);
        crowSpawner = new(crows);
        crowWaves = new(formations);
    }

    protected override void OnFixedStep(float dt)
    {
        spawner.Step(dt);
        crowSpawner.Step(dt);
        crowWaves.Step(dt);
    }
}
