namespace Wrelkin.Game;

/// <summary>The burst of an <see cref="EnergyField"/>: it draws breath, then hits once.</summary>
public sealed class EnergyFieldExplosion : SpellEffect
{
    public const float DAMAGE_DELAY = 0.25f;

    private float timer;

    protected override void OnFixedStep(float dt)
    {
        if (Countdown.Reaches(ref timer, DAMAGE_DELAY, dt))
            Health.DoDamage(coll, player.Upgrades.EnergyField.GetDamage(), player.Skills.EnergyField);
        DestroyWhenEnded();
    }
}
