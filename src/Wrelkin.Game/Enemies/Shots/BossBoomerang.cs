namespace Wrelkin.Game;

/// <summary>Flies out on an arc to its left and returns, on an arc to its right, to where it was thrown.</summary>
public sealed class BossBoomerang : Component
{
    private const float TOTAL_TIME = 2;
    private const float MAX_DISTANCE = 15;
    private const float MAX_DEVIATION = 2;

    private Vector2 start;
    private SceneObject tail = null!;
    private bool isGoingForward = true;
    private float t;

    public Vector2 direction { get; private set; }

    private float DeviationSign => isGoingForward ? 1 : -1;

    public static SceneObject Create(Template template, Vector2 position, Vector2 direction)
    {
        var created = template.Create(position, direction.ToRotation());
        created.Get<BossBoomerang>().direction = direction;
        return created;
    }

    protected override void OnActivate() => (start, tail) = (Position, Owner.Child("Tail"));

    protected override void OnFixedStep(float dt)
    {
        t += isGoingForward ? dt : -dt;
        float u = t / TOTAL_TIME;
        float deviation = MAX_DEVIATION * MathF.Sin(MathF.PI * u) * DeviationSign;
        Position = start + direction * (MAX_DISTANCE * u) + direction.Orthogonal() * deviation;

        if (isGoingForward)
        {
            isGoingForward = t <= TOTAL_TIME;
        }
        else if (t <= 0)
        {
            tail.SetParent(null);
            tail.Get<ParticleSystem>().IsEmitting = false;
            Owner.Destroy();
        }
    }
}
