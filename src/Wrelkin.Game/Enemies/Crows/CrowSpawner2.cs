/*
 * Plays a table of crow phases for an owner that calls Step with the time passed. One clock ends
 * phases and the other spaces the crows. The second runs on across a change of phase, and also
 * through a phase with Rate 0, so the next phase with crows may send one in its first step.
 */
namespace Wrelkin.Game.NewSpawner;

/// <summary>Sends single crows, phase after phase. Its clocks stand still during a boss wave.</summary>
public sealed class CrowSpawner2(CrowRate[] rates)
{
    private const float DISTANCE = 20;
    private const float DY = 4;

    private readonly SceneObject player = Player.GetPlayerObject();
    private int current;
    private float spawnTimer;
    private float waveTimer;

    public void Step(float dt)
    {
        if (Events.i.isBossWave || current >= rates.Length)
            return;

        var phase = rates[current];
        spawnTimer += dt;
        if (spawnTimer > phase.Rate && phase.Rate > 0)
        {
            spawnTimer = phase.Variance > 0 ? Chance.Range(-phase.Variance, phase.Variance) : 0;
            Spawn();
        }

        waveTimer += dt;
        if (waveTimer > phase.Time)
        {
            current++;
            // Keeps the overshoot, so that phases don't drift from the timetable: 90.01 in a phase
            // of 90 starts the next one at 0.01.
            waveTimer -= phase.Time;
        }
    }

    private void Spawn() => new CrowFlight(Prefabs.i.Crow, player, DISTANCE, DY, Crow.MIN_SPEED, Crow.MAX_SPEED).SpawnSingle();
}
