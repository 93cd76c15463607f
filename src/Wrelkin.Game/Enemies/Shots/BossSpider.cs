namespace Wrelkin.Game;

/// <summary>Scuttles straight on or in a curve, through whatever it meets, and fades in its last second.</summary>
public sealed class BossSpider : Component
{
    private const float DegreesPerSecond = 30;

    private float speed;
    private float timeToLive;
    private bool rotate;
    private SpriteRenderer re = null!;

    public Vector2 direction { get; private set; }

    public static SceneObject Create(
        Template template, Vector2 position, Vector2 direction, float speed, float timeToLive, bool rotate)
    {
        var created = template.Create(position, direction.ToRotation());
        var spider = created.Get<BossSpider>();
        (spider.direction, spider.speed, spider.timeToLive, spider.rotate) = (direction, speed, timeToLive, rotate);
        return created;
    }

    protected override void OnActivate() => re = Get<SpriteRenderer>();

    protected override void OnFixedStep(float dt)
    {
        timeToLive -= dt;
        if (rotate)
        {
            direction = direction.Rotated(DegreesPerSecond * dt);
            Owner.Rotation += DegreesPerSecond * dt;
        }

        Position += speed * direction * dt;
        if (timeToLive < 1)
            re.Color = Color.White.NewAlpha(timeToLive);
        if (timeToLive < 0)
            Owner.Destroy();
    }
}
