namespace Wrelkin.Game;

/// <summary>One fall of ice: it hits its area once and slows the units in it.</summary>
public sealed class BlizzardWave : SpellEffect
{
    public const float DAMAGE_DELAY = 0.2f;

    private const float SLOW_TIME = 3;
    private const float SLOW_PERCENT = 0.6f;

    private float damageTimer = DAMAGE_DELAY;

    protected override void OnFixedStep(float dt)
    {
        if (Countdown.RunsOut(ref damageTimer, dt))
        {
            Health.DoDamage(coll, player.Upgrades.Blizzard.GetDamage(), player.Skills.Blizzard);
            MoveController.Slow(coll, SLOW_PERCENT, SLOW_TIME);
        }

        DestroyWhenEnded();
    }
}
