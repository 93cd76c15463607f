/*
 * Adds flames in pairs on both sides of its middle until Amount pairs are laid, while its own
 * collider deals the damage on a second timer. Create turns the object to the aim, so its local Y
 * axis, along which the flames are spaced, runs across the throw. The wall goes when Duration runs
 * out.
 */
namespace Wrelkin.Game;

/// <summary>A line of flames that grows from its middle. What burns is its box, however many flames there are.</summary>
public sealed class Firewall : SpellEffect
{
    private const float DELAY = 0.13f;
    private const float SPACING = 0.5f;
    private const float DAMAGE_TIME = 0.5f;
    private const float DISTANCE = 4;

    private float Duration;
    private int fires;
    private float delayTimer;
    private float damageTimer = DAMAGE_TIME;
    private float damage;
    private int Amount;

    public required Template FirePrefab { get; init; }

    public static SceneObject Create(SceneObject playerObject, Template template, Vector2 direction)
    {
        AudioManager.i.Play("Firewall");
        return template.Create(playerObject.Position + direction.Normalized() * DISTANCE, direction.ToRotation());
    }

    protected override void OnActivate()
    {
        var numbers = player.Upgrades.Firewall;
        (Duration, damage, Amount) = (numbers.GetDuration(), numbers.GetDamage(), numbers.GetAmount());
    }

    protected override void OnFixedStep(float dt)
    {
        if (fires < Amount && Countdown.Repeats(ref delayTimer, DELAY, dt))
        {
            // Pair 0 puts both flames in the middle, pair 3 at 1.5 and -1.5. Later pairs get less
            // time, so they die along with the first.
            Fire.CreateFire(Owner, FirePrefab, Duration - Fire.FADE_TIME, 0, SPACING * fires, 1);
            Fire.CreateFire(Owner, FirePrefab, Duration - Fire.FADE_TIME, 0, -SPACING * fires, 1);
            fires++;
        }

        if (Countdown.Repeats(ref damageTimer, DAMAGE_TIME, dt))
            Health.DoDamage(coll, damage, player.Skills.Firewall);

        Duration -= dt;
        if (Duration <= 0)
            Owner.Destroy();
    }
}
