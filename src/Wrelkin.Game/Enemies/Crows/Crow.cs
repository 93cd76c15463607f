namespace Wrelkin.Game;

/// <summary>Flies straight across the screen, and dies on the first thing that it touches.</summary>
public sealed class Crow : Component
{
    public const float MIN_SPEED = 7;
    public const float MAX_SPEED = 10;
    private const float MAX_DISTANCE = 40;

    // More than a dash or a few steps away can win from a crow.
    private const float LOST_GROUND = 10;

    private SceneObject playerObject = null!;
    private float nearest = float.MaxValue;

    public required Template DeathPrefab { get; init; }

    public Vector2 direction { get; private set; }

    public float speed { get; private set; }

    public static float GetSpeedBonus() => 1 + 0.1f * LevelParameters.Crows_SpeedLevel;

    public static SceneObject Create(Template prefab, Vector2 position, Vector2 direction, float speed)
    {
        var created = prefab.Create(position, direction.ToRotation());

        // Turned to fly left, it would be on its back.
        if (direction.X < 0)
            created.LocalScale *= new Vector2(1, -1);

        var crow = created.Get<Crow>();
        (crow.direction, crow.speed) = (direction.Normalized(), GetSpeedBonus() * speed);
        return created;
    }

    protected override void OnActivate() => playerObject = Player.GetPlayerObject();

    // A crow far off goes once it has flown past the mage, or once it has lost ground on him that it cannot make up while
    // he walks on. The far end of a formation starts beyond the reach, and is kept while it gains on him or loses little.
    protected override void OnFixedStep(float dt)
    {
        Position += direction * speed * dt;
        var fromPlayer = Position - playerObject.Position;
        float distance = fromPlayer.Length();
        nearest = MathF.Min(nearest, distance);
        if (distance > MAX_DISTANCE && (Vector2.Dot(fromPlayer, direction) > 0 || distance > nearest + LOST_GROUND))
            Owner.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        DeathPrefab.Create(Position, Owner.Rotation).LocalScale = Owner.LocalScale;
        Owner.Destroy();
    }
}
