namespace Wrelkin.Game.NewSpawner;

/// <summary>A running wave that keeps the pace of several rates.</summary>
public abstract class PacedSpawner(Rate[] rates) : IWaveSpawner
{
    private readonly UnitSpawner[] rates = Array.ConvertAll(rates, rate => rate.GetSpawner());

    public virtual void Step(SpawnUnits spawn, float dt)
    {
        foreach (var rate in rates)
            rate.Step(spawn, dt);
    }

    public abstract bool IsDone();

    /// <summary>
    /// Makes something at the distance to the right of the player, or where it keeps that distance if that place is in a
    /// wall or beyond the border.
    /// </summary>
    protected static SceneObject CreateBesidePlayer(Template prefab, float distance) =>
        prefab.Create(TerrainMap.Find().FreeAtDistance(Player.GetPlayerObject().Position, distance));
}
