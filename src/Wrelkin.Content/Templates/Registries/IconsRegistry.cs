namespace Wrelkin.Content;

/// <summary>What fills <see cref="Icons"/>.</summary>
public static class IconsRegistry
{
    public static Template Template { get; } = new("Icons", o => o.Add(new Icons
    {
        FireBorder = Assets.Sprite("icons/fire-border"),
        EnergyBorder = Assets.Sprite("icons/energy-border"),
        IceBorder = Assets.Sprite("icons/ice-border"),
        NatureBorder = Assets.Sprite("icons/nature-border"),
        NeutralBoarder = Assets.Sprite("icons/neutral-boarder"),
        GoldBorder = Assets.Sprite("icons/gold-border"),
        VioletBorder = Assets.Sprite("icons/violet-border"),
        RedBorder = Assets.Sprite("icons/red-border"),
        OrangeBorder = Assets.Sprite("icons/orange-border"),
        GreenBorder = Assets.Sprite("icons/green-border"),
        BlueBorder = Assets.Sprite("icons/blue-border"),

        GoldBoost = Assets.Sprite("icons/gold-boost"),
        MoveBoost = Assets.Sprite("icons/move-boost"),
        HealthBoost = Assets.Sprite("icons/health-boost"),
        SpellBoost = Assets.Sprite("icons/spell-boost"),
        XpBoost = Assets.Sprite("icons/xp-boost"),
        WeaponBoost = Assets.Sprite("icons/weapon-boost"),

        Lightning = Assets.Sprite("icons/lightning"),
        EnergySpider = Assets.Sprite("icons/energy-spider"),
        Shield = Assets.Sprite("icons/shield"),
        Bolt = Assets.Sprite("icons/bolt"),
        Blink = Assets.Sprite("icons/blink"),
        Fireslide = Assets.Sprite("icons/fireslide"),
        Fireball = Assets.Sprite("icons/fireball"),
        Firecone = Assets.Sprite("icons/firecone"),
        Firewall = Assets.Sprite("icons/firewall"),
        RingOfFire = Assets.Sprite("icons/ring-of-fire"),
        Grenade = Assets.Sprite("icons/grenade"),
        IceWall = Assets.Sprite("icons/ice-wall"),
        Blizzard = Assets.Sprite("icons/blizzard"),
        IceCone = Assets.Sprite("icons/ice-cone"),
        Shards = Assets.Sprite("icons/shards"),
        Boomerang = Assets.Sprite("icons/boomerang"),
        Claws = Assets.Sprite("icons/claws"),
        TountTotem = Assets.Sprite("icons/tount-totem"),
        TurretTotem = Assets.Sprite("icons/turret-totem"),

        FireDamage = Assets.Sprite("icons/fire-damage"),
        IceDamage = Assets.Sprite("icons/ice-damage"),
        NatureDamage = Assets.Sprite("icons/nature-damage"),
        ExtraProjectile = Assets.Sprite("icons/extra-projectile"),
        AllDamage = Assets.Sprite("icons/all-damage"),
        Duration = Assets.Sprite("icons/duration"),
        ExtraHealth = Assets.Sprite("icons/extra-health"),
        PickupRange = Assets.Sprite("icons/pickup-range"),
        FireRate = Assets.Sprite("icons/fire-rate"),
        Cooldown = Assets.Sprite("icons/cooldown"),
        MoveSpeed = Assets.Sprite("icons/move-speed"),
        AreaDamage = Assets.Sprite("icons/area-damage"),
        WeaponDamage = Assets.Sprite("icons/weapon-damage"),
        ExtraSlot = Assets.Sprite("icons/extra-slot"),
        EnergyDamage = Assets.Sprite("icons/energy-damage"),

        EnergyWeapon = Assets.Sprite("icons/energy-weapon"),
        NatureWeapon = Assets.Sprite("icons/nature-weapon"),
        FireWeapon = Assets.Sprite("icons/fire-weapon"),
        EnergyWeaponBorder = Assets.Sprite("icons/energy-weapon-border"),
        FireWeaponBorder = Assets.Sprite("icons/fire-weapon-border"),
        NatureWeaponBoarder = Assets.Sprite("icons/nature-weapon-boarder"),

        Garlic = Assets.Sprite("icons/garlic"),
        Gaurdian = Assets.Sprite("icons/gaurdian"),
        Comets = Assets.Sprite("icons/comets"),

        BonusSpellDamage = Assets.Sprite("icons/bonus-spell-damage"),
        BonusSpellDamagePerLevel = Assets.Sprite("icons/bonus-spell-damage-per-level"),
        BonusWeaponDamagePerLevel = Assets.Sprite("icons/bonus-weapon-damage-per-level"),
    }));
}
