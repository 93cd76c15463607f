namespace Wrelkin.Game.NewSpawner;

/// <summary>The pace of one kind of unit within a wave.</summary>
public sealed class Rate(UnitType unitType, float unitsPerSecond)
{
    public UnitType unitType { get; } = unitType;

    public float unitsPerSecond { get; } = unitsPerSecond;

    public int maxUnits { get; private set; } = -1;

    public int groupSize { get; private set; } = 1;

    public int scaleThreshold { get; private set; } = -1;

    public float scaleMaxUnitsPerSecond { get; private set; }

    /// <summary>Units come in groups of one up to this many, at the same average pace.</summary>
    public Rate Group(int size)
    {
        groupSize = size;
        return this;
    }

    /// <summary>While fewer than the threshold are alive, they come at the faster pace.</summary>
    public Rate Scale(int scaleThreshold, float scaleMaxUnitsPerSecond)
    {
        (this.scaleThreshold, this.scaleMaxUnitsPerSecond) = (scaleThreshold, scaleMaxUnitsPerSecond);
        return this;
    }

    /// <summary>None come while this many are alive.</summary>
    public Rate MaxUnits(int maxUnits)
    {
        this.maxUnits = maxUnits;
        return this;
    }

    public UnitSpawner GetSpawner()
    {
        var spawner = new UnitSpawner(unitType, unitsPerSecond);
        spawner.SetMaxUnits(maxUnits);
        spawner.Scale(scaleThreshold, scaleMaxUnitsPerSecond);
        spawner.SetUnitsPerSpawn(groupSize);
        return spawner;
    }
}
