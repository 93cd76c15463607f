/*
 * Flies without physics: each fixed step works out the position afresh from percent, the share of
 * the flight done, and once that passes 1 the flask gives way to its explosion.
 */
namespace Wrelkin.Game;

/// <summary>A lobbed flask. The flatter the throw, the farther it flies and the higher it bows up the screen.</summary>
public sealed class Grenade : SpellEffect
{
    private const float MAX_DISTANCE = 7;
    private const float MIN_DISTANCE = 5.25f;
    private const float START_OFFSET = 0.1f;

    /// <summary>Flights per second.</summary>
    private const float Speed = 2.5f;

    private Vector2 direction;
    private Vector2 startingPosition;
    private float percent;

    public required Template ExplosionPrefab { get; init; }

    private Vector2 deviationDirection => direction.Orthogonal();

    /// <summary>
    /// The sign survives the cubing in the flight, so throws to the left and right bow to the same
    /// side of the screen, and a vertical one flies straight.
    /// </summary>
    private float deviationAmplitude => direction.X;

    /// <summary>
    /// From 5.25 for a vertical throw to 7 for a level one; an X of 0.6 gives 0.6 * 1.75 + 5.25 =
    /// 6.3.
    /// </summary>
    private float distance => Math.Abs(direction.X) * (MAX_DISTANCE - MIN_DISTANCE) + MIN_DISTANCE;

    public static void Create(SceneObject player, Template template, Vector2 direction) =>
        template.Create(player.Position + direction * START_OFFSET).Get<Grenade>().direction = direction.Normalized();

    protected override void OnActivate() => startingPosition = Position;

    protected override void OnFixedStep(float dt)
    {
        percent += Speed * dt;
        float bow = MathF.Sin(MathF.PI * percent) * MathF.Pow(deviationAmplitude, 3);
        Position = startingPosition + direction * (percent * distance) + deviationDirection * bow;
        if (percent <= 1)
            return;

        AudioManager.i.Play("Grenade");
        var blast = ExplosionPrefab.Create(Position).Get<CircleDamage>();
        // With both ends equal, the blast hits as hard at its edge as at its centre.
        blast.MinDamage = blast.MaxDamage = player.Upgrades.Flask.GetDamage();
        Owner.Destroy();
    }
}
