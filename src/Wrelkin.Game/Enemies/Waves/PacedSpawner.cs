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

    /// <summary>Makes something to the right of the player, or on the nearest free cell if that place is not free.</summary>
    protected static SceneObject CreateBesidePlayer(Template prefab, float distance) =>
        prefab.Create(TerrainMap.Find().NearestFree(Player.GetPlayerObject().Position + new Vector2(distance, 0)));
}
