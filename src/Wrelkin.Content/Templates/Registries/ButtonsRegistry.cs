namespace Wrelkin.Content;

/// <summary>What fills <see cref="Buttons"/>.</summary>
public static class ButtonsRegistry
{
    public static Template Template { get; } = new("Buttons", o => o.Add(new Buttons
    {
        GrenadeSpell = Pending.Template,
        FireconeSpell = Pending.Template,
        FirewallSpell = Pending.Template,
        FireslideSpell = Pending.Template,
        RingOfFireSpell = Pending.Template,

        EnergySpiderSpell = Pending.Template,
        LightnigSpell = Pending.Template,
        BlinkSpell = Pending.Template,
        EnergyFieldSpell = Pending.Template,
        BeamSpell = Pending.Template,

        IceWallSpell = Pending.Template,
        BlizzardSpell = Pending.Template,
        IceConeSpell = Pending.Template,
        IceShardSpell = Pending.Template,

        TurretTotemSpell = Pending.Template,
        TountTotemSpell = Pending.Template,
        ClawsSpell = Pending.Template,
        BoomerangSpell = Pending.Template,
    }));
}
