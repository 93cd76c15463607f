using static Wrelkin.Content.SpellButtonTemplates;

namespace Wrelkin.Content;

/// <summary>What fills <see cref="Buttons"/>.</summary>
public static class ButtonsRegistry
{
    public static Template Template { get; } = new("Buttons", o => o.Add(new Buttons
    {
        GrenadeSpell = For("Grenade Button", "icons/grenade", () => new GrenadeSpell { GrenadePrefab = FireTemplates.Flask }),
        FireconeSpell = For("Firecone Button", "icons/firecone", () => new FireConeSpell { FireconePrefab = FireTemplates.Cone }),
        FirewallSpell = For("Firewall Button", "icons/firewall", () => new FirewallSpell { FirewallPrefab = FireTemplates.Wall }),
        FireslideSpell = For("Fireslide Button", "icons/fireslide",
            () => new FireslideSpell { FireslidePrefab = FireTemplates.Slide }),
        RingOfFireSpell = For("Ring of Fire Button", "icons/ring-of-fire",
            () => new CircleOfFireSpell { RingOfFire = FireTemplates.Ring }),

        EnergySpiderSpell = For("Energy Spider Button", "icons/energy-spider",
            () => new EnergySpiderSpell { WaveGeneratorPrefab = EnergyTemplates.SpiderWaves }),
        LightnigSpell = For("Lightning Button", "icons/lightning",
            () => new LightningSpell { lightnings = EnergyTemplates.Bolts }),
        BlinkSpell = For("Blink Button", "icons/shield", () => new BlinkSpell { Blink = EnergyTemplates.Blink }),
        EnergyFieldSpell = For("Energy Field Button", "icons/blink",
            () => new EnergyFieldSpell { EnergyField = EnergyTemplates.Field }),
        BeamSpell = For("Beam Button", "icons/bolt", () => new BeamSpell { beam = EnergyTemplates.Beam }),

        IceWallSpell = For("Ice Wall Button", "icons/ice-wall", () => new IceWallSpell { iceWall = IceTemplates.Wall }),
        BlizzardSpell = For("Blizzard Button", "icons/blizzard", () => new BlizzardSpell { blizzard = IceTemplates.Blizzard }),
        IceConeSpell = For("Ice Cone Button", "icons/ice-cone", () => new IceConeSpell { icecone = IceTemplates.Cone }),
        IceShardSpell = For("Ice Shard Button", "icons/shards",
            () => new IceShardSpell { iceShardSource = IceTemplates.ShardSource }),

        TurretTotemSpell = For("Turret Totem Button", "icons/turret-totem",
            () => new TurretTotemSpell { TurretTotemPrefab = NatureTemplates.TurretTotem }),
        TountTotemSpell = For("Tount Totem Button", "icons/tount-totem",
            () => new TountTotemSpell { TountTotemPrefab = NatureTemplates.TauntTotem }),
        ClawsSpell = For("Claws Button", "icons/claws", () => new ClawsSpell { Prefab = NatureTemplates.Claws }),
        BoomerangSpell = For("Boomerang Button", "icons/boomerang",
            () => new BoomerangSpell { ball = NatureTemplates.Boomerang }),
    }));
}
