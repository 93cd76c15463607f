namespace Wrelkin.Game.NewSpawner;

public sealed class FinalBossSpawner(Template prefab, float distance, Rate[] rates) : PacedSpawner(rates)
{
    private bool spawnedBoss;

    public override void Step(SpawnUnits spawn, float dt)
    {
        if (!spawnedBoss)
        {
            CreateBesidePlayer(prefab, distance);
            Events.i.isBossWave = spawnedBoss = true;
        }

        base.Step(spawn, dt);
    }

    public override bool IsDone() => false;
}
