namespace Wrelkin.Game;

/// <summary>Sends crows across the player's screen, alone or in formation. Each flight draws its side and speed.</summary>
/// <param name="prefab">The crow.</param>
/// <param name="player">Whose screen they cross.</param>
/// <param name="distance">How far to the side of the player a flight starts.</param>
/// <param name="dy">How far above or below the player it may start.</param>
/// <param name="minSpeed">The slowest flight.</param>
/// <param name="maxSpeed">The fastest.</param>
internal readonly struct CrowFlight(Template prefab, SceneObject player, float distance, float dy, float minSpeed, float maxSpeed)
{
    public void SpawnSingle()
    {
        int side = Rand.RandomSign();
        var start = player.Position + new Vector2(distance * side, Chance.Range(-dy, dy));
        Crow.Create(prefab, start, new(-side, 0), Chance.Range(minSpeed, maxSpeed));
    }

    /// <summary>A leader and <paramref name="amount"/> - 1 pairs behind it. Without an x step they fly abreast.</summary>
    public void SpawnArrow(int amount, float xStep, float yStep)
    {
        var direction = new Vector2(Rand.RandomSign(), 0);
        float speed = Chance.Range(minSpeed, maxSpeed);
        var leader = Start(direction, distance);
        Crow.Create(prefab, leader, direction, speed);
        for (int i = 1; i < amount; i++)
        {
            Crow.Create(prefab, leader - direction.X * i * new Vector2(xStep, yStep), direction, speed);
            Crow.Create(prefab, leader - direction.X * i * new Vector2(xStep, -yStep), direction, speed);
        }
    }

    /// <summary>One crow after the other, each at a height of its own.</summary>
    public void SpawnFlock(int amount, float step)
    {
        var direction = new Vector2(Rand.RandomSign(), 0);
        float speed = Chance.Range(minSpeed, maxSpeed);
        for (int i = 0; i < amount; i++)
            Crow.Create(prefab, Start(direction, i * step + distance), direction, speed);
    }

    private Vector2 Start(Vector2 direction, float behind) =>
        player.Position + new Vector2(-behind * direction.X, Chance.Range(-dy, dy));
}
