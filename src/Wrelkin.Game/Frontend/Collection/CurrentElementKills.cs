namespace Wrelkin.Game;

/// <summary>Shows the kills made with an element so far.</summary>
public sealed class CurrentElementKills : ElementTotal
{
    protected override string Total(SkillUnlocks counters) => element switch
    {
        Element.FIRE => $"{counters.killedWithFire}",
        Element.ENERGY => $"{counters.killedWithEnergy}",
        Element.NATURE => $"{counters.killedWithNature}",
        _ => $"{counters.killedWithIce}",
    };
}
