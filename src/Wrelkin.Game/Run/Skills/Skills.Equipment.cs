/*
 * Builds the part of the skill catalogue that covers boosts, staffs and passive powers. Each field
 * is made along with its Skills object by one of three factories, which fix the key prefix, the
 * type and the shape of the level list. The effects are only stored here; Skill.Upgrade runs the
 * one at currentUpgrade against the player's Upgrades. The initialisers read Icons.i, so it must
 * be ready before a Skills is constructed.
 */
using static Wrelkin.Game.Element;

namespace Wrelkin.Game;

using Effect = Action<Upgrades>;

// The boosts, the staffs and the passive powers.
public sealed partial class Skills
{
    public readonly Skill BoostWeapon = Boost("weapon", Icons.i.WeaponBoost, Icons.i.BlueBorder,
        u => { u.WeaponDamage *= 1.2f; u.ReloadTime *= 0.95f; });

    public readonly Skill BoostSpells = Boost("spell", Icons.i.SpellBoost, Icons.i.OrangeBorder,
        u => { u.SpellDamage *= 1.1f; u.Cooldown *= 0.9f; });

    public readonly Skill BoostMovement = Boost("move", Icons.i.MoveBoost, Icons.i.VioletBorder, u => u.MovementSpeed *= 1.1f);

    public readonly Skill BoostHealth = Boost("lives", Icons.i.HealthBoost, Icons.i.RedBorder, u => u.AddMaxLife());

    public readonly Skill BoostExperience = Boost("exp", Icons.i.XpBoost, Icons.i.GreenBorder, u => u.Expirence *= 1.1f);

    public readonly Skill BoostGold = Boost("gold", Icons.i.GoldBoost, Icons.i.GoldBorder, u => u.Gold *= 1.2f);

    public readonly Skill EnergyStaff = Weapon("energystaff", ENERGY, Icons.i.EnergyWeapon, Icons.i.EnergyWeaponBorder,
        u => u.EnergyStaff.ReloadTime *= 0.9f,
        u => u.EnergyStaff.Damage *= 1.5f,
        u => u.EnergyStaff.Projectiles++,
        u => u.EnergyStaff.Damage *= 1.5f);

    public readonly Skill NatureStaff = Weapon("naturestaff", NATURE, Icons.i.NatureWeapon, Icons.i.NatureWeaponBoarder,
        u => u.NatureStaff.ReloadTime *= 0.9f,
        u => u.NatureStaff.Damage *= 1.5f,
        u => u.NatureStaff.Projectiles++,
        u => u.NatureStaff.Projectiles++);

    public readonly Skill FireStaff = Weapon("fireball", FIRE, Icons.i.FireWeapon, Icons.i.FireWeaponBorder,
        u => u.Fireball.Damage *= 1.5f,
        u => u.Fireball.ReloadTime *= 0.9f,
        u => u.Fireball.Projectiles++,
        u => u.Fireball.Damage *= 1.25f);

    /// <summary>
    /// Over all levels Scale grows by 1.3 * 1.2 = 1.56 and Damage by 1.6 * 1.34 = 2.144.
    /// </summary>
    public readonly Skill Garlic = Passive("garlic", ENERGY, Icons.i.Garlic,
        u => u.Garlic.Scale *= 1.3f,
        u => u.Garlic.Damage *= 1.6f,
        u => u.Garlic.Cooldown *= 0.75f,
        u => { u.Garlic.Damage *= 1.34f; u.Garlic.Scale *= 1.2f; })
        .SetDamageThresholds(60, 90);

    public readonly Skill Guardian = Passive("guardian", NATURE, Icons.i.Gaurdian,
        u => u.Guardian.ReloadTime *= 0.8f,
        u => u.Guardian.Damage *= 1.5f,
        u => u.Guardian.ReloadTime *= 0.8f,
        u => u.Guardian.Projectiles++)
        .SetDamageThresholds(70, 90);

    public readonly Skill Comet = Passive("comets", FIRE, Icons.i.Comets,
        u => u.Comet.Speed *= 1.25f,
        u => u.Comet.Damage *= 1.5f,
        u => u.Comet.Speed *= 1.25f,
        u => u.Comet.Damage *= 1.5f)
        .SetDamageThresholds(35, 50);

    /// <summary>
    /// A single level, so HasUpgrade is false once currentUpgrade is 1.
    /// </summary>
    private static Skill Boost(string id, Sprite icon, Sprite border, Effect effect) =>
        Make("boost." + id, Skill.Type.Stat, ALL, icon, border, [effect]);

    /// <summary>
    /// Taking the weapon itself changes no stat, so NoEffect fills index 0 and four upgrades make
    /// five levels. The thresholds of 30 and 40 apply to each staff.
    /// </summary>
    private static Skill Weapon(string id, Element element, Sprite icon, Sprite border, params Effect[] upgrades) =>
        Make("weapon." + id, Skill.Type.Weapon, element, icon, border, [Level.NoEffect, .. upgrades]).SetDamageThresholds(30, 40);

    /// <summary>
    /// NoEffect fills index 0 as for weapons. No thresholds are set here, so each passive chains
    /// its own.
    /// </summary>
    private static Skill Passive(string id, Element element, Sprite icon, params Effect[] upgrades) =>
        Make("passive." + id, Skill.Type.Passive, element, icon, BorderOf(element), [Level.NoEffect, .. upgrades]);

    /// <summary>
    /// Also serves the spells. The default arm covers ICE, and would give ALL the ice border too.
    /// </summary>
    private static Sprite BorderOf(Element element) => element switch
    {
        FIRE => Icons.i.FireBorder,
        ENERGY => Icons.i.EnergyBorder,
        NATURE => Icons.i.NatureBorder,
        _ => Icons.i.IceBorder,
    };
}
