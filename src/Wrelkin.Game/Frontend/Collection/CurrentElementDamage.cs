namespace Wrelkin.Game;

/// <summary>Shows the damage dealt with an element so far.</summary>
public sealed class CurrentElementDamage : ElementTotal
{
    protected override string Total(SkillUnlocks counters) => DamageStats.FormatDamage(counters.DamageOf(element));
}
