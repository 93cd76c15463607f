namespace Wrelkin.Game.NewSpawner;

/// <summary>Sends formations, which must be in the order of their times. Its clock stands still during a boss wave.</summary>
public sealed class CrowWaves2(CrowWave[] schedule)
{
    private readonly SceneObject player = Player.GetPlayerObject();
    private readonly Queue<CrowWave> waves = new(schedule);
    private float timer;

    public void Step(float dt)
    {
        if (Events.i.isBossWave || waves.Count == 0)
            return;

        timer += dt;
        if (timer > waves.Peek().time)
            waves.Dequeue().Spawn(player);
    }
}
