namespace Wrelkin.Game;

/// <summary>The eighteen spell buttons, each with its caster.</summary>
public sealed class Buttons : Component
{
    private static Buttons? instance;

    public static Buttons i => Resources.Instance(ref instance, "Buttons");

    public required Template GrenadeSpell { get; init; }
    public required Template FireconeSpell { get; init; }
    public required Template FirewallSpell { get; init; }
    public required Template FireslideSpell { get; init; }
    public required Template RingOfFireSpell { get; init; }

    public required Template EnergySpiderSpell { get; init; }
    public required Template LightnigSpell { get; init; }
    public required Template BlinkSpell { get; init; }
    public required Template EnergyFieldSpell { get; init; }
    public required Template BeamSpell { get; init; }

    public required Template IceWallSpell { get; init; }
    public required Template BlizzardSpell { get; init; }
    public required Template IceConeSpell { get; init; }
    public required Template IceShardSpell { get; init; }

    public required Template TurretTotemSpell { get; init; }
    public required Template TountTotemSpell { get; init; }
    public required Template ClawsSpell { get; init; }
    public required Template BoomerangSpell { get; init; }
}
