namespace Wrelkin.Game;

/// <summary>Raises a row of <see cref="IceChunk"/>s one by one, from the right of the aim to its left.</summary>
public sealed class IceWall : SpellEffect
{
    private const float DISTANCE = 5;
    private const float DELAY = 0.25f;

    /// <summary>Seconds beyond the duration in which the last chunks rise and melt.</summary>
    private const float GRACE_TIME = 2;

    private static readonly Vector2 SPACING = new(1.5f, 0);

    private int amount;
    private int chunks;
    private float delayTimer;
    private float timeToLive;
    private float timer;

    public required Template iceChunk { get; init; }

    public static SceneObject Create(Template template, SceneObject playerObject, Vector2 direction)
    {
        AudioManager.i.Play("Ice Wall");
        return template.Create(playerObject.Position + direction.Normalized() * DISTANCE, direction.ToUpRotation());
    }

    protected override void OnActivate()
    {
        amount = player.Upgrades.IceWall.GetChunks();
        chunks = amount / 2;
        timeToLive = player.Upgrades.IceWall.GetDuration();
    }

    protected override void OnFixedStep(float dt)
    {
        if (amount > 0 && Countdown.Repeats(ref delayTimer, DELAY, dt))
        {
            IceChunk.Create(iceChunk, Owner, SPACING * chunks, timeToLive);
            amount--;
            chunks--;
        }

        timer += dt;
        if (timer > timeToLive + GRACE_TIME)
            Owner.Destroy();
    }
}
