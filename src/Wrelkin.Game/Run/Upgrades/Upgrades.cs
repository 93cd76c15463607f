/*
 * Keeps the numbers of one run: flat bonuses start at 0, most factors at 1, and some start from
 * the player's lasting progress in PlayerData. Each weapon and spell has an object of its own,
 * which holds base values and reads the shared ones back through the reference passed to it. Code
 * that grants an upgrade writes to these fields, and later calls of the getters pick it up. Lives
 * are the exception, since LifeCounter holds them too, so they go through AddMaxLife and
 * LoseMaxLife.
 */
namespace Wrelkin.Game;

/// <summary>Every number of one run that skills, the shop and the mage can change. Readers ask afresh at each use.</summary>
public sealed partial class Upgrades
{
    public int BonusProjectiles;
    public int BonusProjectileDamage;
    public float ProjectileDamage = 1;
    public float BonusWeaponDamage;
    public float BonusSpellDamage;
    public float Damage = 1;
    /// <summary>
    /// Read from PlayerData once, when the run's Upgrades is constructed, as are the other fields
    /// set this way. A later change in PlayerData does not reach this object.
    /// </summary>
    public float WeaponDamage = PlayerData.i.GetWeaponDamage();
    public float FireDamage = 1;
    public float IceDamage = 1;
    public float EnergyDamage = 1;
    public float NatureDamage = 1;
    public float SpellDamage = PlayerData.i.GetSpellDamage();
    public float Luck = PlayerData.i.GetLuck();
    public float Gold = PlayerData.i.GetGold();
    public float FireSpellDamage = 1;
    public float NatureSpellCooldown = 1;
    public float EnergySpellCooldown = 1;
    public float AreaDamage = 1;
    public float BonusAreaDamage;
    public int UpgradeChoices = 3;
    public int RerollsAmount = 1;
    public float Duration = PlayerData.i.GetDuration();
    public float Cooldown = PlayerData.i.GetCooldown();
    public int MaxLifes = PlayerData.i.GetHealth();
    public float MovementSpeed = 1;

    /// <summary>Divides the cost of every level after the first.</summary>
    public float Expirence = PlayerData.i.GetExperience();
    public float ReloadTime = PlayerData.i.GetReloadTime();
    public float GrabRange = PlayerData.i.GetGrabRange();
    public float PerLevelWeaponDamage;
    public float PerLevelSpellDamage;

    /// <summary>
    /// Made at the first read and kept from then on, like all the objects below. Every reader
    /// therefore gets the same instance, and a change made to its fields lasts as long as this
    /// Upgrades does.
    /// </summary>
    public EnergyStaffUpgrades EnergyStaff => field ??= new(this);
    public BeamUpgreades Beam => field ??= new(this);
    public EnergySpiderUpgrades EnergySpider => field ??= new(this);
    public LightningUpgrades Lightning => field ??= new(this);
    public BlinkUpgrades Blink => field ??= new(this);
    public EnergyFieldUpgrades EnergyField => field ??= new(this);
    public GarlicUpgrades Garlic => field ??= new(this);
    public FireStaffUpgrades Fireball => field ??= new(this);
    public FireconeUpgrades Firecone => field ??= new(this);
    public GrenadeUpgrades Flask => field ??= new(this);
    public FirewallUpgrades Firewall => field ??= new(this);
    public RingOfFire CircleOfFire => field ??= new(this);
    public FireslideUpgrades Fireslide => field ??= new(this);
    public CometsUpgrades Comet => field ??= new(this);
    public IceWallUpgrades IceWall => field ??= new(this);
    public BlizzardUpgrades Blizzard => field ??= new(this);
    public IceConeUpgrades IceCone => field ??= new(this);
    public IceShardsUpgrades IceShards => field ??= new(this);
    public NatureStaffUpgrades NatureStaff => field ??= new(this);
    public TurretTotemUpgrades TurretTotem => field ??= new(this);
    public TountTotemUpgrades TountTotem => field ??= new(this);
    public ClawsUpgrades Claws => field ??= new(this);
    public BoomerangUpgrades Boomerang => field ??= new(this);
    public GuardianUpgrades Guardian => field ??= new(this);

    public void AddMaxLife()
    {
        // The maximum is held both here and in LifeCounter, so both must change together. Writing
        // to MaxLifes alone would leave the counter behind. The new slot is added before the heal.
        MaxLifes++;
        var counter = LifeCounter.Find();
        counter.AddMaxLife();
        counter.HealOne();
    }

    /// <summary>Never takes the last slot.</summary>
    public void LoseMaxLife()
    {
        if (MaxLifes <= 1)
            return;

        MaxLifes--;
        LifeCounter.Find().LoseMaxLife();
    }

    public float GetGrabRange() => GrabRange;

    public void OnPlayerLevelUp()
    {
        // Adds up over the levels: with 2 per level, three level-ups give 6. Both amounts are 0
        // until something sets them, and levels gained earlier are not paid afterwards.
        BonusWeaponDamage += PerLevelWeaponDamage;
        BonusSpellDamage += PerLevelSpellDamage;
    }
}
