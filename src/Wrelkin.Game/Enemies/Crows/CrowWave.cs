/*
 * Holds one timetable entry and turns it into a call on a CrowFlight made for that spawn; the
 * caller watches the time.
 */
namespace Wrelkin.Game.NewSpawner;

/// <summary>One formation of crows, due at a time on the crow clock.</summary>
public sealed class CrowWave(float time, CrowShape shape, int amount, float step)
{
    private const float MIN_SPEED = Crow.MIN_SPEED;
    private const float MAX_SPEED = Crow.MAX_SPEED;
    private const float DISTANCE = 20;
    private const float DY = 8;

    public float time { get; } = time;

    public void Spawn(SceneObject player)
    {
        var flight = new CrowFlight(Prefabs.i.Crow, player, DISTANCE, DY, MIN_SPEED, MAX_SPEED);
        // A line is an arrow whose second argument is 0: amount 5 and step 6 give SpawnArrow(5, 0,
        // 6), where an arrow gives SpawnArrow(5, 6, 6).
        if (shape == CrowShape.Flock)
            flight.SpawnFlock(amount, step);
        else
            flight.SpawnArrow(amount, shape == CrowShape.Arrow ? step : 0, step);
    }
}
