namespace Wrelkin.Game;

/// <summary>The three mages, and their pictures for the statistics screen.</summary>
public sealed class Mages : Component
{
    private static Mages? instance;

    public static Mages i => Resources.Instance(ref instance, "Mages");

    public required Template energyMage { get; init; }
    public required Template natureMage { get; init; }
    public required Template fireMage { get; init; }

    public required Template energyMageIcon { get; init; }
    public required Template natureMageIcon { get; init; }
    public required Template fireMageIcon { get; init; }

    public static MageType GetMageType(int mageNumber) =>
        Enum.IsDefined((MageType)mageNumber) ? (MageType)mageNumber : throw new ArgumentException("Wrong mage number!");

    public static int GetMageNumber(MageType mage) =>
        Enum.IsDefined(mage) ? (int)mage : throw new ArgumentException("Wrong mage type!");

    public Template GetMage(MageType mage) => Choose(mage, energyMage, natureMage, fireMage);

    public Template GetIcon(MageType mage) => Choose(mage, energyMageIcon, natureMageIcon, fireMageIcon);

    private static Template Choose(MageType mage, params ReadOnlySpan<Template> templates) =>
        Enum.IsDefined(mage) ? templates[(int)mage] : throw new ArgumentException("Wrong mage type");
}
