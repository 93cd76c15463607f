/*
 * Plays a timetable of formations through one CrowFlight, made on activation and reused. The timer
 * is never reset, so the times count from the start and not from the formation before.
 */
namespace Wrelkin.Game;

/// <summary>Sends slow formations at times that a scene sets, boss wave or not.</summary>
public sealed class CrowWaves : Component
{
    private const float DISTANCE = 20;
    private const float DY = 8;
    private const float MIN_SPEED = 3;
    private const float MAX_SPEED = 6;

    public required Template CrowPrefab { get; init; }

    /// <summary>In the order of their times.</summary>
    public required Wave[] Waves { get; init; }

    private CrowFlight flight;
    private int currentWave;
    private float timer;

    /// <summary>
    /// Arrow is 0 and Line is 1 here, the reverse of CrowShape, so a cast between the two enums
    /// would swap them.
    /// </summary>
    public enum Shape
    {
        Arrow,
        Line,
        Flock,
    }

    protected override void OnActivate() =>
        flight = new(CrowPrefab, Player.GetPlayerObject(), DISTANCE, DY, MIN_SPEED, MAX_SPEED);

    protected override void OnFrame(float dt)
    {
        if (currentWave >= Waves.Length)
            return;

        timer += dt;
        var wave = Waves[currentWave];
        // At most one formation leaves per frame; if two are due, the second follows in the next
        // frame.
        if (timer <= wave.Time)
            return;

        currentWave++;
        if (wave.Shape == Shape.Flock)
            flight.SpawnFlock(wave.Amount, wave.Step);
        else
            flight.SpawnArrow(wave.Amount, wave.Shape == Shape.Arrow ? wave.Step : 0, wave.Step);
    }

    public sealed record Wave(float Time, int Amount, float Step, Shape Shape);
}
