/*
 * Builds the stat part of the skill catalogue. Unlike weapons, passives and spells, a stat has no
 * empty or equipping first entry: its first level already changes a number. Factors multiply the
 * current value, so four levels compound; for ReloadTime and Cooldown a factor below 1 is the gain
 * and one above 1 the price. A condition limits when a card fits: elemental stats get theirs from
 * the Stat factory, others chain SetCondition, and a stat with none always matches.
 */
using static Wrelkin.Game.Element;

namespace Wrelkin.Game;

using Effect = Action<Upgrades>;

// The stats, of four levels each. Those ending in "But" give more, at a price.
public sealed partial class Skills
{
    /// <summary>
    /// The levels compound to 0.9 * 0.8 * 0.9 * 0.8 = 0.5184, so the reload takes about half as
    /// long.
    /// </summary>
    public readonly Skill QuickShot = Stat("quickshot", Icons.i.FireRate,
        u => u.ReloadTime *= 0.9f,
        u => u.ReloadTime *= 0.8f,
        u => u.ReloadTime *= 0.9f,
        u => u.ReloadTime *= 0.8f);

    /// <summary>
    /// ReloadTime ends at about 0.31 of its start, against 0.52 for QuickShot. Each level charges a
    /// different price: spell cooldown, spell damage, a maximum life, then speed.
    /// </summary>
    public readonly Skill QuickShotBut = Stat("quickshotbut", Icons.i.FireRate,
        u => { u.ReloadTime *= 0.8f; u.Cooldown *= 1.25f; },
        u => { u.ReloadTime *= 0.7f; u.SpellDamage *= 0.75f; },
        u => { u.ReloadTime *= 0.8f; u.LoseMaxLife(); },
        u => { u.ReloadTime *= 0.7f; u.MovementSpeed *= 0.9f; })
        .SetHasBut(true);

    public readonly Skill ExtraSlot = Stat("extraoption", Icons.i.ExtraSlot,
        u => u.UpgradeChoices++,
        u => u.RerollsAmount += 2,
        u => u.RerollsAmount += 2,
        u => u.RerollsAmount += 2);

    public readonly Skill WeaponDamage = Stat("weapondamage", Icons.i.WeaponDamage, Times(4, u => u.WeaponDamage *= 1.3f));

    /// <summary>
    /// 1.5^4 makes about 5.06 times the damage, against 2.86 for WeaponDamage. Spell damage is cut
    /// twice, to 0.5625.
    /// </summary>
    public readonly Skill WeaponDamageBut = Stat("weapondamagebut", Icons.i.WeaponDamage,
        u => { u.WeaponDamage *= 1.5f; u.SpellDamage *= 0.75f; },
        u => { u.WeaponDamage *= 1.5f; u.Cooldown *= 1.5f; },
        u => { u.WeaponDamage *= 1.5f; u.MovementSpeed *= 0.9f; },
        u => { u.WeaponDamage *= 1.5f; u.SpellDamage *= 0.75f; })
        .SetHasBut(true);

    /// <summary>
    /// Passing an element makes the factory set a HasElement condition. SetCondition replaces
    /// rather than combines, so chaining another one here would drop the element check.
    /// </summary>
    public readonly Skill FireDamage = Stat("firedamage", FIRE, Icons.i.FireDamage, Times(4, u => u.FireDamage *= 1.2f));

    /// <summary>
    /// Ends at about 3.32 times, against 2.07 for FireDamage; the first level also cuts the other
    /// three elements by a fifth.
    /// </summary>
    public readonly Skill FireDamageBut = Stat("firedamagebut", FIRE, Icons.i.FireDamage,
        u => { u.FireDamage *= 1.35f; u.IceDamage *= 0.8f; u.EnergyDamage *= 0.8f; u.NatureDamage *= 0.8f; },
        u => { u.FireDamage *= 1.35f; u.WeaponDamage *= 0.8f; },
        u => { u.FireDamage *= 1.35f; u.MovementSpeed *= 0.9f; },
        u => { u.FireDamage *= 1.35f; u.Cooldown *= 1.1f; })
        .SetHasBut(true);

    public readonly Skill IceDamage = Stat("icedamage", ICE, Icons.i.IceDamage, Times(4, u => u.IceDamage *= 1.2f));

    /// <summary>
    /// Four steps of 1.4 make about 3.84 times. The price is weapon damage, then speed, the other
    /// elements, and last a maximum life.
    /// </summary>
    public readonly Skill IceDamageBut = Stat("icedamagebut", ICE, Icons.i.IceDamage,
        u => { u.IceDamage *= 1.4f; u.WeaponDamage *= 0.8f; },
        u => { u.IceDamage *= 1.4f; u.MovementSpeed *= 0.9f; },
        u => { u.IceDamage *= 1.4f; u.FireDamage *= 0.8f; u.EnergyDamage *= 0.8f; u.NatureDamage *= 0.8f; },
        u => { u.IceDamage *= 1.4f; u.LoseMaxLife(); })
        .SetHasBut(true);

    public readonly Skill EnergyDamage = Stat("energydamage", ENERGY, Icons.i.EnergyDamage,
        Times(4, u => u.EnergyDamage *= 1.2f));

    public readonly Skill EnergyDamageBut = Stat("energydamagebut", ENERGY, Icons.i.EnergyDamage,
        u => { u.EnergyDamage *= 1.3f; u.WeaponDamage *= 0.9f; },
        u => { u.EnergyDamage *= 1.3f; u.FireDamage *= 0.85f; u.IceDamage *= 0.85f; u.NatureDamage *= 0.85f; },
        u => { u.EnergyDamage *= 1.3f; u.MovementSpeed *= 0.95f; },
        u => { u.EnergyDamage *= 1.3f; u.MovementSpeed *= 0.95f; })
        .SetHasBut(true);

    public readonly Skill NatureDamage = Stat("naturedamage", NATURE, Icons.i.NatureDamage,
        Times(4, u => u.NatureDamage *= 1.2f));

    /// <summary>
    /// The whole set costs four maximum lives, for about 3.32 times the damage.
    /// </summary>
    public readonly Skill NatureDamageBut = Stat("naturedamagebut", NATURE, Icons.i.NatureDamage,
        u => { u.NatureDamage *= 1.35f; u.LoseMaxLife(); },
        u => { u.NatureDamage *= 1.35f; u.LoseMaxLife(); },
        u => { u.NatureDamage *= 1.35f; u.LoseMaxLife(); },
        u => { u.NatureDamage *= 1.35f; u.LoseMaxLife(); })
        .SetHasBut(true);

    /// <summary>
    /// Fits only while a skill in ChosenSkills has IsArea. The check runs each time the condition
    /// is asked, so it can start to pass in the middle of a run.
    /// </summary>
    public readonly Skill AreaDamage = Stat("areadamage", Icons.i.AreaDamage, Times(4, u => u.AreaDamage *= 1.2f))
        .SetCondition(Skill.HasAreaCondition);

    public readonly Skill AreaDamageBut = Stat("areadamagebut", Icons.i.AreaDamage,
        u => { u.AreaDamage *= 1.3f; u.WeaponDamage *= 0.9f; },
        u => { u.AreaDamage *= 1.3f; u.LoseMaxLife(); },
        u => { u.AreaDamage *= 1.3f; u.MovementSpeed *= 0.9f; },
        u => { u.AreaDamage *= 1.3f; u.Cooldown *= 1.2f; })
        .SetHasBut(true).SetCondition(Skill.HasAreaCondition);

    public readonly Skill MoveSpeed = Stat("move", Icons.i.MoveSpeed, Times(4, u => u.MovementSpeed *= 1.1f));

    /// <summary>
    /// This condition asks SpellSlots, so it looks at the spell bar rather than at the list of
    /// chosen skills.
    /// </summary>
    public readonly Skill CooldownReduction = Stat("spellcooldown", Icons.i.Cooldown, Times(4, u => u.Cooldown *= 0.9f))
        .SetCondition(Skill.HasSpellCondition);

    /// <summary>
    /// 0.8^4 leaves about 0.41 of the cooldown, against 0.66 for CooldownReduction. The third level
    /// takes two maximum lives.
    /// </summary>
    public readonly Skill CooldownReductionBut = Stat("spellcooldownbut", Icons.i.Cooldown,
        u => { u.Cooldown *= 0.8f; u.WeaponDamage *= 0.9f; },
        u => { u.Cooldown *= 0.8f; u.MovementSpeed *= 0.9f; },
        u => { u.Cooldown *= 0.8f; u.LoseMaxLife(); u.LoseMaxLife(); },
        u => { u.Cooldown *= 0.8f; u.SpellDamage *= 0.9f; })
        .SetHasBut(true).SetCondition(Skill.HasSpellCondition);

    public readonly Skill PickUpRange = Stat("pickuprange", Icons.i.PickupRange, Times(4, u => u.GrabRange *= 1.2f));

    /// <summary>
    /// Three levels add a maximum life each; the fourth adds none and fills the empty slots. That
    /// one ignores the Upgrades it is given and looks up the LifeCounter when taken, not when the
    /// catalogue is built.
    /// </summary>
    public readonly Skill ExtraLife = Stat("extrahealth", Icons.i.ExtraHealth,
        [.. Times(3, u => u.AddMaxLife()), _ => LifeCounter.Find().FullHeal()]);

    public readonly Skill AllDamage = Stat("alldamage", Icons.i.AllDamage, Times(4, u => u.Damage *= 1.1f));

    public readonly Skill SpellDamage = Stat("spelldamage", Icons.i.AllDamage, Times(4, u => u.SpellDamage *= 1.2f))
        .SetCondition(Skill.HasSpellCondition);

    public readonly Skill SpellDamageBut = Stat("spelldamagebut", Icons.i.AllDamage,
        u => { u.SpellDamage *= 1.4f; u.WeaponDamage *= 0.8f; },
        u => { u.SpellDamage *= 1.4f; u.MovementSpeed *= 0.9f; },
        u => { u.SpellDamage *= 1.4f; u.WeaponDamage *= 0.8f; },
        u => { u.SpellDamage *= 1.4f; u.MovementSpeed *= 0.9f; })
        .SetHasBut(true).SetCondition(Skill.HasSpellCondition);

    /// <summary>
    /// Carries HasBut although its name does not end in But. Its first level takes away one upgrade
    /// choice, which cancels the one ExtraSlot gives.
    /// </summary>
    public readonly Skill ExtraProjectile = Stat("extraprojectiles", Icons.i.ExtraProjectile,
        u => { u.BonusProjectiles++; u.UpgradeChoices--; u.Damage *= 0.9f; },
        u => { u.BonusProjectiles++; u.WeaponDamage *= 0.8f; },
        u => { u.BonusProjectiles++; u.Cooldown *= 1.5f; },
        u => { u.BonusProjectiles++; u.LoseMaxLife(); u.LoseMaxLife(); })
        .SetHasBut(true);

    public readonly Skill BonusWeaponDamage = Stat("bonusweapondamage", Icons.i.WeaponDamage,
        Times(4, u => u.BonusWeaponDamage += 5));

    /// <summary>
    /// Adds 32 in all, against 20 for BonusWeaponDamage. These are sums, not factors, so the order
    /// of levels does not change that total.
    /// </summary>
    public readonly Skill BonusWeaponDamageBut = Stat("bonusweapondamagebut", Icons.i.WeaponDamage,
        u => { u.BonusWeaponDamage += 8; u.SpellDamage *= 0.8f; },
        u => { u.BonusWeaponDamage += 8; u.Cooldown *= 1.2f; },
        u => { u.BonusWeaponDamage += 8; u.LoseMaxLife(); u.LoseMaxLife(); },
        u => { u.BonusWeaponDamage += 8; u.MovementSpeed *= 0.8f; })
        .SetHasBut(true);

    /// <summary>
    /// Needs a chosen skill with IsDuration, such as TurretTotem or IceWall.
    /// </summary>
    public readonly Skill Duration = Stat("duration", Icons.i.Duration, Times(4, u => u.Duration *= 1.1f))
        .SetCondition(Skill.HasDurationCondition);

    public readonly Skill DurationBut = Stat("durationbut", Icons.i.Duration,
        u => { u.Duration *= 1.2f; u.WeaponDamage *= 0.8f; },
        u => { u.Duration *= 1.2f; u.ReloadTime *= 1.2f; },
        u => { u.Duration *= 1.2f; u.Cooldown *= 1.2f; },
        u => { u.Duration *= 1.2f; u.MovementSpeed *= 0.9f; })
        .SetHasBut(true).SetCondition(Skill.HasDurationCondition);

    public readonly Skill BonusSpellDamage = Stat("bonusspelldamage", Icons.i.BonusSpellDamage,
        Times(4, u => u.BonusSpellDamage += 5))
        .SetCondition(Skill.HasSpellCondition);

    /// <summary>
    /// Adds 48 in all, against 20 for BonusSpellDamage.
    /// </summary>
    public readonly Skill BonusSpellDamageBut = Stat("bonusspelldamagebut", Icons.i.BonusSpellDamage,
        u => { u.BonusSpellDamage += 12; u.WeaponDamage *= 0.8f; },
        u => { u.BonusSpellDamage += 12; u.Cooldown *= 1.2f; },
        u => { u.BonusSpellDamage += 12; u.ReloadTime *= 1.2f; },
        u => { u.BonusSpellDamage += 12; u.MovementSpeed *= 0.9f; })
        .SetHasBut(true).SetCondition(Skill.HasSpellCondition);

    /// <summary>
    /// The steps grow, 2 + 3 + 4 + 5 = 14 in all, where BonusSpellDamagePerLevel adds 3 each time,
    /// 12 in all.
    /// </summary>
    public readonly Skill BonusWeaponDamagePerLevel = Stat("weapondamageper", Icons.i.BonusWeaponDamagePerLevel,
        u => u.PerLevelWeaponDamage += 2,
        u => u.PerLevelWeaponDamage += 3,
        u => u.PerLevelWeaponDamage += 4,
        u => u.PerLevelWeaponDamage += 5);

    public readonly Skill BonusSpellDamagePerLevel = Stat("spelldamageper", Icons.i.BonusSpellDamagePerLevel,
        u => u.PerLevelSpellDamage += 3,
        u => u.PerLevelSpellDamage += 3,
        u => u.PerLevelSpellDamage += 3,
        u => u.PerLevelSpellDamage += 3);

    /// <summary>
    /// Gives the element ALL and no condition, so a stat that needs one must chain it.
    /// </summary>
    private static Skill Stat(string id, Sprite icon, params Effect[] levels) =>
        Make("skill." + id, Skill.Type.Stat, ALL, icon, Icons.i.NeutralBoarder, levels);

    /// <summary>Offered only once the player holds a skill of that element.</summary>
    private static Skill Stat(string id, Element element, Sprite icon, params Effect[] levels) =>
        Make("skill." + id, Skill.Type.Stat, element, icon, Icons.i.NeutralBoarder, levels)
            .SetCondition(skills => Skill.HasElement(skills, element));
}
