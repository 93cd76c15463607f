/*
 * Walks through crowData on two clocks: waveTimer ends a phase, spawnTimer sends the next crow.
 * The phase is looked up again in each step, so an entry that other code replaces counts from the
 * next step on. After the last phase the step returns early.
 */
namespace Wrelkin.Game;

/// <summary>Sends single crows in phases that a scene sets, boss wave or not.</summary>
public sealed class CrowSpawner : Component
{
    private const float DISTANCE = 20;
    private const float DY = 4;

    public required Template CrowPrefab { get; init; }

    public required CrowData[] crowData { get; init; }

    private CrowFlight flight;
    private float spawnTimer;
    private float waveTimer;
    private int current;

    protected override void OnActivate() =>
        flight = new(CrowPrefab, Player.GetPlayerObject(), DISTANCE, DY, Crow.MIN_SPEED, Crow.MAX_SPEED);

    protected override void OnFixedStep(float dt)
    {
        if (current >= crowData.Length)
            return;

        var data = crowData[current];
        spawnTimer += dt;
        if (data.Rate > 0 && spawnTimer > data.Rate)
        {
            // The random start shifts the next interval: with Rate 5 and Variance 2, a start of 2
            // leaves 3 seconds and a start of -2 leaves 7.
            spawnTimer = Chance.Range(-data.Variance, data.Variance);
            flight.SpawnSingle();
        }

        waveTimer += dt;
        if (waveTimer > data.Time)
        {
            current++;
            waveTimer = 0;
        }
    }

    /// <inheritdoc cref="NewSpawner.CrowRate"/>
    public sealed record CrowData(float Time, float Rate, float Variance);
}
