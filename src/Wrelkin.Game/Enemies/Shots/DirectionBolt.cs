namespace Wrelkin.Game;

/// <summary>A bolt that flies straight until it touches something or is far from the mage.</summary>
public class DirectionBolt : Component
{
    public float maxDistance { get; init; } = 40;

    public float speed { get; protected set; }

    public Vector2 direction
    {
        get;
        protected set
        {
            field = value.Normalized();
            Owner.Rotation = field.ToRotation();
        }
    }

    protected SceneObject player { get; private set; } = null!;

    public static SceneObject Create(Template template, Vector2 position, Vector2 direction, float speed)
    {
        var created = template.Create(position);
        var bolt = created.Get<DirectionBolt>();
        (bolt.direction, bolt.speed) = (direction, speed);
        return created;
    }

    protected override void OnActivate() => player = Player.GetPlayerObject();

    protected override void OnFixedStep(float dt)
    {
        Position += direction * speed * dt;
        if (Owner.Distance2D(player) > maxDistance)
            Owner.Destroy();
    }

    protected override void OnTriggerEnter(Collider other) => Owner.Destroy();
}
