namespace Wrelkin.Game;

/// <summary>Appends a lifetime total to a label of a locked card.</summary>
public abstract class ElementTotal : Component
{
    public required Element element { get; init; }

    public required Label field { get; init; }

    protected abstract string Total(SkillUnlocks counters);

    protected override void OnActivate()
    {
        if (element != Element.ALL && !Get<UnlockSkillCard>().skillEnum.IsUnlocked())
            field.Text += $" {Total(SkillUnlocks.i)}";
    }
}
