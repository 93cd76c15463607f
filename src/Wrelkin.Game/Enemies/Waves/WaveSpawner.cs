namespace Wrelkin.Game.NewSpawner;

public sealed class WaveSpawner(float time, Rate[] rates) : PacedSpawner(rates)
{
    private float timer;

    public override void Step(SpawnUnits spawn, float dt)
    {
        timer += dt;
        base.Step(spawn, dt);
    }

    public override bool IsDone() => timer >= time;
}
