namespace Wrelkin.Game.NewSpawner;

/// <summary>Keeps the pace of one <see cref="Rate"/>. The living units of its kind are children of one object.</summary>
public sealed class UnitSpawner(UnitType unitType, float unitsPerSecond)
{
    private readonly Template prefab = unitType.GetPrefab()!;
    private readonly SceneObject parent = GroupNamed(unitType.GetNodeName()!);

    /// <summary>Seconds between two units.</summary>
    private readonly float baseRate = 1 / (unitType.GetSpawnMultiplier() * unitsPerSecond);
    private int unitsPerSpawn = 1;
    private int maxUnits = -1;
    private float timer;
    private float scaleThreshold = -1;
    private float maxUnitsPerSecond;

    public void SetMaxUnits(int maxUnits) => this.maxUnits = maxUnits;

    public void SetUnitsPerSpawn(int units) => unitsPerSpawn = units;

    public void Scale(int scaleThreshold, float maxUnitsPerSecond) =>
        (this.scaleThreshold, this.maxUnitsPerSecond) = (scaleThreshold, maxUnitsPerSecond);

    public void Step(SpawnUnits spawn, float dt)
    {
        timer += dt;
        float rate = baseRate;
        if (scaleThreshold > parent.ChildCount)
        {
            rate = 1 / maxUnitsPerSecond;
            Events.i.AdaptiveSpawningOn?.Invoke();
        }

        while (timer > rate)
            SpawnUnits(spawn, rate);
    }

    private static SceneObject GroupNamed(string name) => Scene.TryFind(name) ?? Scene.Find(Names.ENEMIS).AddChild(name);

    private void SpawnUnits(SpawnUnits spawn, float rate)
    {
        // At the cap a due unit is passed over, so that no backlog builds up.
        if (maxUnits > 0 && parent.ChildCount >= maxUnits)
        {
            timer -= rate;
            return;
        }

        int units = unitsPerSpawn > 1 ? Chance.Range(1, unitsPerSpawn + 1) : 1;
        timer -= units * rate;
        spawn(parent, prefab, units);
    }
}
