namespace Wrelkin.Game;

/// <summary>The skills as they are known outside a run. The numbers are stored in the counters file: never reorder.</summary>
public enum SkillEnum
{
    Grende, Firewall, RingOfFire, Firecone, Fireslide,
    Beam, EnergySpider, Lightning, Blink, EnergyField,
    IceCone, IceWall, Blizzard, IceShards,
    Claws, Boomerang, TurretTotem, TountTotem,
    QuickShot, QuickShotBut, ExtraSlot, WeaponDamage, WeaponDamageBut,
    FireDamage, FireDamageBut, IceDamage, IceDamageBut, EnergyDamage, EnergyDamageBut, NatureDamage, NatureDamageBut,
    AreaDamagePercent, AreaDamagePercentBut, MoveSpeed, CoolDownReduction, CoolDownReductionBut, PickUpRange, ExtraLife,
    AllDamage, SpellDamage, SpellDamageBut, ExtraProjectile, BonusWeaponDamage, BonusWeaponDamageBut,
    Duration, DurationBut, BonusSpellDamage, BonusSpellDamageBut, BonusWeaponDamagePerLevel, BonusSpellDamagePerLevel,
    EnergyStaff, NatureStaff, FireStaff, Garlic, Guardian, Cometes,
}
