namespace Wrelkin.Content;

/// <summary>What fills <see cref="Mages"/>.</summary>
public static class MagesRegistry
{
    public static Template Template { get; } = new("Mages", o => o.Add(new Mages
    {
        energyMage = MageTemplates.Energy,
        natureMage = MageTemplates.Nature,
        fireMage = MageTemplates.Fire,

        energyMageIcon = MageTemplates.EnergyIcon,
        natureMageIcon = MageTemplates.NatureIcon,
        fireMageIcon = MageTemplates.FireIcon,
    }));
}
