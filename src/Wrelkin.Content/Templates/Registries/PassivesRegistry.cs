namespace Wrelkin.Content;

/// <summary>What fills <see cref="Passives"/>.</summary>
public static class PassivesRegistry
{
    public static Template Template { get; } = new("Passives", o => o.Add(new Passives
    {
        garlic = Pending.Template,
        guardian = Pending.Template,
        comets = Pending.Template,

        garlicIcon = Pending.Template,
        guardianIcon = Pending.Template,
        cometsIcon = Pending.Template,
    }));
}
