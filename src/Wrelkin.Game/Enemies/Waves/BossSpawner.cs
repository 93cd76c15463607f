namespace Wrelkin.Game.NewSpawner;

/// <summary>Holds the level clock and the crows until its boss is gone or its time is up.</summary>
public sealed class BossSpawner(Template prefab, float time, float distance, Rate[] rates) : PacedSpawner(rates)
{
    private readonly Timer gameTimer = Timer.Find();
    private SceneObject? boss;
    private float timer;

    public override void Step(SpawnUnits spawn, float dt)
    {
        if (boss == null)
        {
            boss = CreateBesidePlayer(prefab, distance);
            gameTimer.Pause();
            Arrow.Create(Prefabs.i.arrow, boss, showWhenOnScreen: false);
            Events.i.isBossWave = true;
        }
        else if (boss.IsDestroyed)
        {
            timer = time;
        }

        timer += dt;
        if (IsDone())
        {
            gameTimer.Resume();
            Events.i.isBossWave = false;
        }

        base.Step(spawn, dt);
    }

    public override bool IsDone() => timer >= time;
}
