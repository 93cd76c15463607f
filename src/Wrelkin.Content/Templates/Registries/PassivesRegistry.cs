namespace Wrelkin.Content;

/// <summary>What fills <see cref="Passives"/>.</summary>
public static class PassivesRegistry
{
    public static Template Template { get; } = new("Passives", o => o.Add(new Passives
    {
        garlic = PassiveTemplates.Garlic,
        guardian = PassiveTemplates.Guardian,
        comets = PassiveTemplates.Comets,

        garlicIcon = PassiveTemplates.GarlicIcon,
        guardianIcon = PassiveTemplates.GuardianIcon,
        cometsIcon = PassiveTemplates.CometsIcon,
    }));
}
