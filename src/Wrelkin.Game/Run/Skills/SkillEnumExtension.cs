/*
 * Answers two questions about a SkillEnum value: whether the player has earned it, and which Skill
 * object stands for it in a given catalogue. The lock side rests on one table, Rules, from which
 * IsUnlockable, IsUnlocked and GetLockedText all read, so a skill's hint and its test stay in one
 * entry. The tests look at the player's progress through PlayerData.i and SkillUnlocks.i, and hold
 * no state of their own. GetSkill is separate from the locks: it returns the record even for a
 * locked skill, so callers that care must ask IsUnlocked themselves.
 */
namespace Wrelkin.Game;

/// <summary>Which skills are locked, until when, and which record of a catalogue each one is.</summary>
public static class SkillEnumExtension
{
    /// <summary>
    /// A skill without an entry is open from the start, as Grende and Beam are. Each test is a
    /// lambda, so it reads the progress when asked, not when this table is built; a plain bool
    /// would freeze the answer. The comparisons are strict: Progress(4) &gt; 2 first holds at 3,
    /// and a fireDamage of exactly 50,000 still leaves FireDamage locked. The index form of the
    /// initialiser lets a second entry for the same key replace the first without an error, so look
    /// for an existing one before adding.
    /// </summary>
    private static readonly Dictionary<SkillEnum, (string Hint, Func<bool> IsMet)> Rules = new()
    {
        [SkillEnum.RingOfFire] = ("spell.ringoffire", () => Progress(1) > 0),
        [SkillEnum.Firecone] = ("spell.firecone", () => Progress(4) > 0),
        [SkillEnum.Fireslide] = ("spell.fireslide", () => Progress(6) > 0),
        [SkillEnum.Lightning] = ("spell.lightning", () => Progress(2) > 0),
        [SkillEnum.Blink] = ("spell.blink", () => Progress(4) > 2),
        [SkillEnum.EnergyField] = ("spell.energyfield", () => Progress(8) > 0),
        [SkillEnum.IceCone] = ("spell.blizzard", () => Progress(3) > 1),
        [SkillEnum.IceShards] = ("spell.iceshards", () => Progress(5) > 0),
        [SkillEnum.TurretTotem] = ("spell.turrettotem", () => Progress(3) > 0),
        [SkillEnum.TountTotem] = ("spell.tounttotem", () => Progress(7) > 0),
        [SkillEnum.QuickShotBut] = ("skill.quickshotbut", () => Progress(2) > 1),
        [SkillEnum.ExtraSlot] = ("skill.extraslot", () => Progress(3) > 1),
        [SkillEnum.WeaponDamageBut] = ("skill.weapondamagebut", () => Progress(5) > 1),
        [SkillEnum.FireDamage] = ("skill.firedamage", () => SkillUnlocks.i.fireDamage > 50_000),
        [SkillEnum.FireDamageBut] = ("skill.firedamagebut", () => SkillUnlocks.i.killedWithFire > 10_000),
        [SkillEnum.IceDamage] = ("skill.icedamage", () => SkillUnlocks.i.iceDamage > 50_000),
        [SkillEnum.IceDamageBut] = ("skill.icedamagebut", () => SkillUnlocks.i.iceDamage > 200_000),
        [SkillEnum.EnergyDamage] = ("skill.energydamage", () => SkillUnlocks.i.killedWithEnergy > 1000),
        [SkillEnum.EnergyDamageBut] = ("skill.energydamagebut", () => SkillUnlocks.i.energyDamage > 100_000),
        [SkillEnum.NatureDamage] = ("skill.naturedamage", () => SkillUnlocks.i.killedWithNature > 2000),
        [SkillEnum.NatureDamageBut] = ("skill.naturedamagebut", () => SkillUnlocks.i.natureDamage > 300_000),
        [SkillEnum.AreaDamagePercent] = ("skill.areadamagepercent", () => SkillUnlocks.i.killedWithIce > 3000),
        [SkillEnum.AreaDamagePercentBut] = ("skill.areadamagepercentbut", () => Progress(8) > 4),
        [SkillEnum.CoolDownReductionBut] = ("skill.cooldownreductionbut", () => Progress(3) > 2),
        [SkillEnum.SpellDamageBut] = ("skill.spelldamagebut", () => Progress(2) > 3),
        [SkillEnum.ExtraProjectile] = ("skill.extraprojectile", () => Progress(1) > 1),
        [SkillEnum.BonusWeaponDamage] = ("skill.bonusweapondamage", () => Progress(4) > 1),
        [SkillEnum.BonusWeaponDamageBut] = ("skill.bonusweapondamagebut", () => Progress(7) > 3),
        [SkillEnum.Duration] = ("skill.duration", () => Progress(6) > 1),
        [SkillEnum.DurationBut] = ("skill.durationbut", () => Progress(8) > 1),
        [SkillEnum.BonusSpellDamage] = ("skill.bonusspelldamage", () => Progress(7) > 1),
        [SkillEnum.BonusSpellDamageBut] = ("skill.bonusspelldamagebut", () => Progress(5) > 3),
        [SkillEnum.BonusWeaponDamagePerLevel] = ("skill.bonusweapondamageperlevel", () => Progress(6) > 4),
        [SkillEnum.BonusSpellDamagePerLevel] = ("skill.bonusspelldamageperlevel", () => Progress(9) > 1),
    };

    /// <summary>
    /// Tells whether a rule exists, not whether it is still unmet, so it stays true after the skill
    /// has been unlocked.
    /// </summary>
    public static bool IsUnlockable(this SkillEnum skill) => Rules.ContainsKey(skill);

    /// <summary>
    /// TryGetValue fails for a skill with no rule, and the short circuit then returns true without
    /// touching rule. For Lightning the rule is run: a Progress(2) of 0 gives false and 1 gives
    /// true.
    /// </summary>
    public static bool IsUnlocked(this SkillEnum skill) => !Rules.TryGetValue(skill, out var rule) || rule.IsMet();

    /// <summary>The key of the hint that states the rule.</summary>
    public static string GetLockedText(this SkillEnum skill) =>
        Rules.TryGetValue(skill, out var rule) ? rule.Hint + ".locked" : "Not locked";

    /// <summary>
    /// The result is the live object of the catalogue passed in, with its own currentUpgrade, so
    /// two catalogues give different objects for one value. Some names differ between the two
    /// sides, such as Grende and Grenade, AreaDamagePercent and AreaDamage, or Cometes and Comet. A
    /// new enum member needs an arm here, or it falls through to null. The boosts and
    /// IceShardTutorial have no enum value and cannot be reached this way.
    /// </summary>
    public static Skill? GetSkill(this SkillEnum skill, Skills skills) => skill switch
    {
        SkillEnum.Grende => skills.Grenade,
        SkillEnum.Firewall => skills.Firewall,
        SkillEnum.RingOfFire => skills.RingOfFire,
        SkillEnum.Firecone => skills.Firecone,
        SkillEnum.Fireslide => skills.Fireslide,
        SkillEnum.Beam => skills.Beam,
        SkillEnum.EnergySpider => skills.EnergySpider,
        SkillEnum.Lightning => skills.Lightning,
        SkillEnum.Blink => skills.Blink,
        SkillEnum.EnergyField => skills.EnergyField,
        SkillEnum.IceCone => skills.IceCone,
        SkillEnum.IceWall => skills.IceWall,
        SkillEnum.Blizzard => skills.Blizzard,
        SkillEnum.IceShards => skills.IceShard,
        SkillEnum.Claws => skills.Claws,
        SkillEnum.Boomerang => skills.Boomerang,
        SkillEnum.TurretTotem => skills.TurretTotem,
        SkillEnum.TountTotem => skills.TountTotem,
        SkillEnum.QuickShot => skills.QuickShot,
        SkillEnum.QuickShotBut => skills.QuickShotBut,
        SkillEnum.ExtraSlot => skills.ExtraSlot,
        SkillEnum.WeaponDamage => skills.WeaponDamage,
        SkillEnum.WeaponDamageBut => skills.WeaponDamageBut,
        SkillEnum.FireDamage => skills.FireDamage,
        SkillEnum.FireDamageBut => skills.FireDamageBut,
        SkillEnum.IceDamage => skills.IceDamage,
        SkillEnum.IceDamageBut => skills.IceDamageBut,
        SkillEnum.EnergyDamage => skills.EnergyDamage,
        SkillEnum.EnergyDamageBut => skills.EnergyDamageBut,
        SkillEnum.NatureDamage => skills.NatureDamage,
        SkillEnum.NatureDamageBut => skills.NatureDamageBut,
        SkillEnum.AreaDamagePercent => skills.AreaDamage,
        SkillEnum.AreaDamagePercentBut => skills.AreaDamageBut,
        SkillEnum.MoveSpeed => skills.MoveSpeed,
        SkillEnum.CoolDownReduction => skills.CooldownReduction,
        SkillEnum.CoolDownReductionBut => skills.CooldownReductionBut,
        SkillEnum.PickUpRange => skills.PickUpRange,
        SkillEnum.ExtraLife => skills.ExtraLife,
        SkillEnum.AllDamage => skills.AllDamage,
        SkillEnum.SpellDamage => skills.SpellDamage,
        SkillEnum.SpellDamageBut => skills.SpellDamageBut,
        SkillEnum.ExtraProjectile => skills.ExtraProjectile,
        SkillEnum.BonusWeaponDamage => skills.BonusWeaponDamage,
        SkillEnum.BonusWeaponDamageBut => skills.BonusWeaponDamageBut,
        SkillEnum.Duration => skills.Duration,
        SkillEnum.DurationBut => skills.DurationBut,
        SkillEnum.BonusSpellDamage => skills.BonusSpellDamage,
        SkillEnum.BonusSpellDamageBut => skills.BonusSpellDamageBut,
        SkillEnum.BonusWeaponDamagePerLevel => skills.BonusWeaponDamagePerLevel,
        SkillEnum.BonusSpellDamagePerLevel => skills.BonusSpellDamagePerLevel,
        SkillEnum.EnergyStaff => skills.EnergyStaff,
        SkillEnum.NatureStaff => skills.NatureStaff,
        SkillEnum.FireStaff => skills.FireStaff,
        SkillEnum.Garlic => skills.Garlic,
        SkillEnum.Guardian => skills.Guardian,
        SkillEnum.Cometes => skills.Comet,
        _ => null,
    };

    /// <summary>
    /// The map number is the index, with no shift. The rules ask for 1 to 9, so mapLevels needs an
    /// entry for each of them.
    /// </summary>
    private static int Progress(int map) => PlayerData.i.mapLevels[map];
}
