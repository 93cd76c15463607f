namespace Wrelkin.Game;

/// <summary>Sends crows across the player's screen, alone or in formation. Each flight draws its side and speed.</summary>
internal readonly struct CrowFlight(Template prefab, SceneObject player, float minSpeed, float maxSpeed)
{
    /// <summary>How far to the side of the player a flight starts: just off screen.</summary>
    private const float DISTANCE = 20;

    /// <summary>How far above or below the player a single crow may fly.</summary>
    private const float SINGLE_DY = 4;

    private const float FORMATION_DY = 8;

    public void SpawnSingle()
    {
        int side = Rand.RandomSign();
        var start = player.Position + new Vector2(DISTANCE * side, Chance.Range(-SINGLE_DY, SINGLE_DY));
        Crow.Create(prefab, start, new(-side, 0), Chance.Range(minSpeed, maxSpeed));
    }

    /// <summary>A leader and <paramref name="amount"/> - 1 pairs behind it. Without an x step they fly abreast.</summary>
    public void SpawnArrow(int amount, float xStep, float yStep)
    {
        var direction = new Vector2(Rand.RandomSign(), 0);
        float speed = Chance.Range(minSpeed, maxSpeed);
        var leader = Start(direction, DISTANCE);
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
            Crow.Create(prefab, Start(direction, i * step + DISTANCE), direction, speed);
    }

    private Vector2 Start(Vector2 direction, float distance) =>
        player.Position + new Vector2(-distance * direction.X, Chance.Range(-FORMATION_DY, FORMATION_DY));
}
