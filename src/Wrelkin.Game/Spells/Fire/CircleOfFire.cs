/*
 * Builds a ring of flames, one per fixed step, while a separate timer damages the units near its
 * edge. Create sets the starting angle, OnActivate takes size and duration from the upgrades, and
 * OnFixedStep lays, burns, fades the sound and counts down. The flames do no damage themselves:
 * hits come from the collider and a distance test.
 */
namespace Wrelkin.Game;

/// <summary>A ring of flames that burns the units on its band and spares those inside.</summary>
public sealed class CircleOfFire : SpellEffect
{
    private const float HALF_BAND = 1.2f;
    private const int FIRES_PER_RADIUS = 6;

    private readonly List<Collider> hits = [];
    private float radius;
    private float duration;
    private float angleStep;
    private float damageTimer;
    private int fires;
    private float currentAngle;
    private AudioSource audioSource = null!;
    private float fullVolume;

    public required Template FirePrefab { get; init; }

    /// <summary>Seconds between hits.</summary>
    public float DamageTime { get; init; } = 0.5f;

    /// <summary>The flames are laid counter-clockwise, starting in <paramref name="direction"/>.</summary>
    public static SceneObject Create(Vector2 position, Template template, Vector2 direction)
    {
        AudioManager.i.Play("Ring of Fire");
        var ring = template.Create(position);
        ring.Get<CircleOfFire>().currentAngle = MathF.Atan2(direction.Y, direction.X);
        return ring;
    }

    protected override void OnActivate()
    {
        duration = player.Upgrades.CircleOfFire.GetDuration();
        radius = player.Upgrades.CircleOfFire.GetRadius();
        damageTimer = DamageTime;
        // The cast applies to the radius before the product, so a radius of 3.5 gives 3 * 6 = 18
        // flames, 20 degrees apart.
        fires = (int)radius * FIRES_PER_RADIUS;
        angleStep = MathF.Tau / fires;
        // Reaches the outer edge of the band only; Burn leaves out the inside.
        Get<CircleCollider>().Radius = radius + HALF_BAND;
        audioSource = Get<AudioSource>();
        fullVolume = audioSource.Volume;
    }

    protected override void OnFixedStep(float dt)
    {
        if (fires > 0)
            LayFlame();
        if (Countdown.Repeats(ref damageTimer, DamageTime, dt))
            Burn();
        // The sound fades in step with the dying flames: with 0.25 seconds left it is at half
        // volume.
        if (duration < Fire.FADE_TIME)
            audioSource.Volume = fullVolume * duration / Fire.FADE_TIME;

        duration -= dt;
        if (duration <= 0)
            Owner.Destroy();
    }

    private void LayFlame()
    {
        var place = Vector2Extension.FromRadians(currentAngle) * radius;
        // Each flame gets the time the ring has left, less the fade, so those laid later burn
        // shorter and the ring dies nearly together.
        Fire.CreateFire(Owner, FirePrefab, duration - Fire.FADE_TIME, place.X, place.Y, Chance.Decoration.Range(0.8f, 1.2f));
        fires--;
        currentAngle += angleStep;
    }

    private void Burn()
    {
        Physics.Overlap(coll, Layers.BulletBodies, hits);
        foreach (var body in hits)
        {
            // With a radius of 4 the band starts at 2.8: a unit at 2.5 is spared, one at 3 is hit.
            if (body.Owner.Distance2D(Owner) > radius - HALF_BAND)
                Health.DoDamage(body.Owner, player.Upgrades.CircleOfFire.GetDamage(), player.Skills.RingOfFire);
        }
    }
}
