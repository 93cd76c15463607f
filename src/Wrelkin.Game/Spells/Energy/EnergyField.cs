/*
 * Plays a sound on activation, lets the fixed steps add up to TIME, then creates the explosion at
 * its own position and destroys its owner with it.
 */
namespace Wrelkin.Game;

/// <summary>Charges on the spot, then bursts.</summary>
public sealed class EnergyField : Component
{
    public const float TIME = 2;

    private float timer;

    public required Template Explosion { get; init; }

    protected override void OnActivate() => AudioManager.i.Play("Energy Field");

    protected override void OnFixedStep(float dt)
    {
        if (!Countdown.Reaches(ref timer, TIME, dt))
            return;

        AudioManager.i.Play("Energy Explosion");
        Explosion.Create(Position);
        Owner.Destroy();
    }
}
