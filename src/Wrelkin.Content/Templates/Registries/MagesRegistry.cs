namespace Wrelkin.Content;

/// <summary>What fills <see cref="Mages"/>.</summary>
public static class MagesRegistry
{
    public static Template Template { get; } = new("Mages", o => o.Add(new Mages
    {
        energyMage = Pending.Template,
        natureMage = Pending.Template,
        fireMage = Pending.Template,

        energyMageIcon = Pending.Template,
        natureMageIcon = Pending.Template,
        fireMageIcon = Pending.Template,
    }));
}
