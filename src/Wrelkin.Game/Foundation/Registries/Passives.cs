namespace Wrelkin.Game;

/// <summary>The three passive powers, and their pictures for the menus.</summary>
public sealed class Passives : Component
{
    private static Passives? instance;

    public static Passives i => Resources.Instance(ref instance, "Passives");

    public required Template garlic { get; init; }
    public required Template guardian { get; init; }
    public required Template comets { get; init; }

    public required Template garlicIcon { get; init; }
    public required Template guardianIcon { get; init; }
    public required Template cometsIcon { get; init; }

    public static int GetNumber(PassiveType passive) =>
        Enum.IsDefined(passive) ? (int)passive : throw new ArgumentException("Wrong passive:" + passive);

    public static PassiveType GetPassiveType(int number) =>
        Enum.IsDefined((PassiveType)number) ? (PassiveType)number : throw new ArgumentException("Wrong passive number");

    public Template GetPassive(PassiveType passive) => new[] { garlic, guardian, comets }[GetNumber(passive)];

    public Template GetIcon(PassiveType passive) => new[] { garlicIcon, guardianIcon, cometsIcon }[GetNumber(passive)];
}
