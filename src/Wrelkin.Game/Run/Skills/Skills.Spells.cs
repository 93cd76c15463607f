/*
 * Builds the spell part of the skill catalogue. Spell joins an equip effect and the upgrades into
 * one level list, which Skill.Upgrade walks one entry at a time, each effect changing the numbers
 * in Upgrades. Factors compound on the value left by earlier levels, while plain assignments
 * replace it, so the order of the entries matters. The area and duration flags chained at the end
 * feed the conditions of the stat skills: a chosen spell with a flag lets the matching stats pass.
 */
using static Wrelkin.Game.Element;

namespace Wrelkin.Game;

using Effect = Action<Upgrades>;

// The spells. The first level of each puts its button into the spell bar.
public sealed partial class Skills
{
    /// <summary>
    /// UpgradeTime is assigned, not scaled, so the last level replaces 20 with 10. Player calls
    /// Upgrades.Boomerang.Update on each fixed step, whether or not this spell is held, while
    /// StartCounting waits for the first level here.
    /// </summary>
    public readonly Skill Boomerang = Spell("boomerang", NATURE, Icons.i.Boomerang,
        u => { SpellSlots.Eqip(Buttons.i.BoomerangSpell); u.Boomerang.StartCounting(); },
        u => u.Boomerang.Cooldown *= 0.66f,
        u => u.Boomerang.UpgradeDamage++,
        u => u.Boomerang.UpgradeTime = 20,
        u => u.Boomerang.UpgradeTime = 10)
        .SetDamageThresholds(40, 60);

    /// <summary>
    /// Times fills levels two to five with the same effect, so Duration and Damage each end at
    /// 1.1^4, about 1.46 times their start. The duration flag lets this totem satisfy
    /// HasDurationCondition.
    /// </summary>
    public readonly Skill TurretTotem = Spell("turret", NATURE, Icons.i.TurretTotem,
        _ => SpellSlots.Eqip(Buttons.i.TurretTotemSpell),
        Times(4, u => { u.TurretTotem.FireRate *= 0.9f; u.TurretTotem.Duration *= 1.1f; u.TurretTotem.Damage *= 1.1f; }))
        .SetDamageThresholds(70, 90).SetIsDuration(true);

    public readonly Skill TountTotem = Spell("tount", NATURE, Icons.i.TountTotem,
        _ => SpellSlots.Eqip(Buttons.i.TountTotemSpell),
        u => u.TountTotem.Duration *= 1.5f,
        u => u.TountTotem.Duration *= 0.5f,
        u => u.TountTotem.Duration *= 1.5f,
        u => u.TountTotem.Duration *= 0.5f)
        .SetIsDuration(true);

    /// <summary>
    /// KillsForUpgrade is set to 8 outright, whatever it was. The two cooldown cuts compound to
    /// 0.75 * 0.75 = 0.5625, and Attacks rises by three in all.
    /// </summary>
    public readonly Skill Claws = Spell("claws", NATURE, Icons.i.Claws,
        _ => SpellSlots.Eqip(Buttons.i.ClawsSpell),
        u => u.Claws.Attacks++,
        u => u.Claws.KillsForUpgrade = 8,
        u => { u.Claws.Attacks++; u.Claws.Cooldown *= 0.75f; },
        u => { u.Claws.Attacks++; u.Claws.Cooldown *= 0.75f; })
        .SetDamageThresholds(35, 50).SetIsArea(true);

    /// <summary>
    /// Its numbers live under Upgrades.Flask, not under a name like its own. Four upgrades add four
    /// projectiles.
    /// </summary>
    public readonly Skill Grenade = Spell("grenade", FIRE, Icons.i.Grenade,
        _ => SpellSlots.Eqip(Buttons.i.GrenadeSpell),
        Times(4, u => u.Flask.Projectiles++))
        .SetDamageThresholds(60, 80).SetIsArea(true);

    /// <summary>
    /// Damage ends at 1.6 * 1.5 = 2.4 times its start; the last level turns on a flag instead of
    /// scaling a number.
    /// </summary>
    public readonly Skill Firecone = Spell("firecone", FIRE, Icons.i.Firecone,
        _ => SpellSlots.Eqip(Buttons.i.FireconeSpell),
        u => u.Firecone.Damage *= 1.6f,
        u => u.Firecone.Cooldown *= 0.7f,
        u => u.Firecone.Damage *= 1.5f,
        u => u.Firecone.HasBottom = true)
        .SetDamageThresholds(70, 100).SetIsArea(true);

    public readonly Skill Firewall = Spell("firewall", FIRE, Icons.i.Firewall,
        _ => SpellSlots.Eqip(Buttons.i.FirewallSpell),
        u => u.Firewall.Damage *= 1.5f,
        u => u.Firewall.Amount += 5,
        u => u.Firewall.Duration *= 1.5f,
        u => u.Firewall.Cooldown *= 0.5f)
        .SetDamageThresholds(15, 20).SetIsArea(true);

    /// <summary>
    /// Its numbers live under Upgrades.CircleOfFire. Two steps of 1.25 make Duration 1.5625 times
    /// as long.
    /// </summary>
    public readonly Skill RingOfFire = Spell("ringoffire", FIRE, Icons.i.RingOfFire,
        _ => SpellSlots.Eqip(Buttons.i.RingOfFireSpell),
        u => u.CircleOfFire.Cooldown *= 0.5f,
        u => u.CircleOfFire.Duration *= 1.25f,
        u => u.CircleOfFire.Damage *= 1.34f,
        u => u.CircleOfFire.Duration *= 1.25f)
        .SetDamageThresholds(15, 20).SetIsArea(true);

    public readonly Skill Fireslide = Spell("fireslide", FIRE, Icons.i.Fireslide,
        _ => SpellSlots.Eqip(Buttons.i.FireslideSpell),
        u => u.Fireslide.Cooldown *= 0.75f,
        u => u.Fireslide.Damage *= 1.5f,
        u => u.Fireslide.Cooldown *= 0.75f,
        u => u.Fireslide.Damage *= 1.5f)
        .SetDamageThresholds(70, 90).SetIsArea(true);

    public readonly Skill EnergySpider = Spell("energyspider", ENERGY, Icons.i.EnergySpider,
        _ => SpellSlots.Eqip(Buttons.i.EnergySpiderSpell),
        u => u.EnergySpider.Projectiles++,
        u => u.EnergySpider.Duration *= 1.25f,
        u => u.EnergySpider.Projectiles++,
        u => u.EnergySpider.Duration *= 1.25f)
        .SetDamageThresholds(15, 20).SetIsDuration(true);

    /// <summary>
    /// Prejectiles rises by 1, 1, 2 and 3, seven in all, while Damage grows only on the first two
    /// upgrades, to about 1.77 times.
    /// </summary>
    public readonly Skill Lightning = Spell("lightning", ENERGY, Icons.i.Lightning,
        _ => SpellSlots.Eqip(Buttons.i.LightnigSpell),
        u => { u.Lightning.Prejectiles++; u.Lightning.Damage *= 1.33f; },
        u => { u.Lightning.Prejectiles++; u.Lightning.Damage *= 1.33f; },
        u => u.Lightning.Prejectiles += 2,
        u => u.Lightning.Prejectiles += 3)
        .SetDamageThresholds(100, 130);

    public readonly Skill Blink = Spell("blink", ENERGY, Icons.i.Shield,
        _ => SpellSlots.Eqip(Buttons.i.BlinkSpell),
        u => u.Blink.Cooldown *= 0.75f,
        u => u.Blink.Damage *= 1.5f,
        u => u.Blink.Cooldown *= 0.75f,
        u => u.Blink.Damage *= 1.5f)
        .SetDamageThresholds(70, 90).SetIsArea(true);

    /// <summary>
    /// Two halvings leave a quarter of the cooldown, and Damage ends at 2.25 times.
    /// </summary>
    public readonly Skill EnergyField = Spell("energyfield", ENERGY, Icons.i.Blink,
        _ => SpellSlots.Eqip(Buttons.i.EnergyFieldSpell),
        u => u.EnergyField.Cooldown *= 0.5f,
        u => u.EnergyField.Damage *= 1.5f,
        u => u.EnergyField.Cooldown *= 0.5f,
        u => u.EnergyField.Damage *= 1.5f)
        .SetDamageThresholds(80, 110).SetIsArea(true);

    public readonly Skill Beam = Spell("beam", ENERGY, Icons.i.Bolt,
        _ => SpellSlots.Eqip(Buttons.i.BeamSpell),
        u => u.Beam.Damage *= 1.5f,
        u => u.Beam.HasBottom = true,
        u => u.Beam.Cooldown *= 0.66f,
        u => u.Beam.Damage *= 1.5f)
        .SetDamageThresholds(60, 80).SetIsArea(true);

    /// <summary>
    /// Chunks gains three in all; Damage and Duration are each raised twice, to 2.25 times.
    /// </summary>
    public readonly Skill IceWall = Spell("icewall", ICE, Icons.i.IceWall,
        _ => SpellSlots.Eqip(Buttons.i.IceWallSpell),
        u => { u.IceWall.Chunks++; u.IceWall.Damage *= 1.5f; },
        u => u.IceWall.Duration *= 1.5f,
        u => { u.IceWall.Chunks++; u.IceWall.Damage *= 1.5f; },
        u => { u.IceWall.Chunks++; u.IceWall.Duration *= 1.5f; })
        .SetDamageThresholds(60, 80).SetIsDuration(true);

    public readonly Skill Blizzard = Spell("blizzard", ICE, Icons.i.Blizzard,
        _ => SpellSlots.Eqip(Buttons.i.BlizzardSpell),
        u => u.Blizzard.Waves++,
        u => u.Blizzard.Damage *= 1.5f,
        u => u.Blizzard.Waves++,
        u => u.Blizzard.Cooldown *= 0.5f)
        .SetDamageThresholds(20, 30);

    // Its third level halves the cooldown of every spell, not only its own.
    public readonly Skill IceCone = Spell("icecone", ICE, Icons.i.IceCone,
        _ => SpellSlots.Eqip(Buttons.i.IceConeSpell),
        u => { u.IceCone.Damage *= 1.25f; u.IceCone.Duration *= 1.5f; },
        u => { u.IceCone.Duration *= 1.5f; u.Cooldown *= 0.5f; },
        u => { u.IceCone.Damage *= 1.25f; u.IceCone.Duration *= 1.5f; },
        u => { u.IceCone.Damage *= 1.25f; u.IceCone.Duration *= 1.5f; })
        .SetDamageThresholds(70, 90).SetIsArea(true);

    /// <summary>
    /// The four upgrades add 5 + 7 + 9 + 11 = 32 projectiles. IceShardTutorial shares the id and
    /// the same Upgrades.IceShards numbers, so levels taken of both against one Upgrades would add
    /// up.
    /// </summary>
    public readonly Skill IceShard = Spell("iceshards", ICE, Icons.i.Shards,
        _ => SpellSlots.Eqip(Buttons.i.IceShardSpell),
        u => u.IceShards.Projectiles += 5,
        u => u.IceShards.Projectiles += 7,
        u => u.IceShards.Projectiles += 9,
        u => u.IceShards.Projectiles += 11)
        .SetDamageThresholds(60, 80);

    /// <summary>The tutorial's one card. It is in no offer set.</summary>
    public readonly Skill IceShardTutorial = Spell("iceshards", ICE, Icons.i.Shards,
        u => { SpellSlots.Eqip(Buttons.i.IceShardSpell); u.IceShards.Cooldown -= 5; },
        u => { u.IceShards.Projectiles += 5; u.IceShards.Damage += 5; },
        u => u.IceShards.Projectiles += 7,
        u => { u.IceShards.Projectiles += 9; u.IceShards.Damage += 5; },
        u => u.IceShards.Projectiles += 11)
        .SetDamageThresholds(40, 60);

    /// <summary>
    /// As equip is a parameter of its own, a spell declared without one does not compile, and it
    /// lands at index 0, where currentUpgrade starts. The four upgrades follow, so a spell has five
    /// levels.
    /// </summary>
    private static Skill Spell(string id, Element element, Sprite icon, Effect equip, params Effect[] upgrades) =>
        Make("spell." + id, Skill.Type.Spell, element, icon, BorderOf(element), [equip, .. upgrades]);
}
