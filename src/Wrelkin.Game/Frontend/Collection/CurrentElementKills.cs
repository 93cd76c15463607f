namespace Wrelkin.Game;

/// <summary>Shows the kills made with an element so far.</summary>
public sealed class CurrentElementKills : ElementTotal
{
    protected override string Total(SkillUnlocks counters) => $"{counters.KillsOf(element)}";
}
