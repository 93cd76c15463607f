namespace Wrelkin.Game;

/// <summary>The skills' icons, and the borders drawn behind them.</summary>
public sealed class Icons : Component
{
    private static Icons? instance;

    public static Icons i => Resources.Instance(ref instance, "Icons");

    public required Sprite FireBorder { get; init; }
    public required Sprite EnergyBorder { get; init; }
    public required Sprite IceBorder { get; init; }
    public required Sprite NatureBorder { get; init; }
    public required Sprite NeutralBoarder { get; init; }
    public required Sprite GoldBorder { get; init; }
    public required Sprite VioletBorder { get; init; }
    public required Sprite RedBorder { get; init; }
    public required Sprite OrangeBorder { get; init; }
    public required Sprite GreenBorder { get; init; }
    public required Sprite BlueBorder { get; init; }

    public required Sprite GoldBoost { get; init; }
    public required Sprite MoveBoost { get; init; }
    public required Sprite HealthBoost { get; init; }
    public required Sprite SpellBoost { get; init; }
    public required Sprite XpBoost { get; init; }
    public required Sprite WeaponBoost { get; init; }

    public required Sprite Lightning { get; init; }
    public required Sprite EnergySpider { get; init; }
    public required Sprite Shield { get; init; }
    public required Sprite Bolt { get; init; }
    public required Sprite Blink { get; init; }
    public required Sprite Fireslide { get; init; }
    public required Sprite Fireball { get; init; }
    public required Sprite Firecone { get; init; }
    public required Sprite Firewall { get; init; }
    public required Sprite RingOfFire { get; init; }
    public required Sprite Grenade { get; init; }
    public required Sprite IceWall { get; init; }
    public required Sprite Blizzard { get; init; }
    public required Sprite IceCone { get; init; }
    public required Sprite Shards { get; init; }
    public required Sprite Boomerang { get; init; }
    public required Sprite Claws { get; init; }
    public required Sprite TountTotem { get; init; }
    public required Sprite TurretTotem { get; init; }

    public required Sprite FireDamage { get; init; }
    public required Sprite IceDamage { get; init; }
    public required Sprite NatureDamage { get; init; }
    public required Sprite ExtraProjectile { get; init; }
    public required Sprite AllDamage { get; init; }
    public required Sprite Duration { get; init; }
    public required Sprite ExtraHealth { get; init; }
    public required Sprite PickupRange { get; init; }
    public required Sprite FireRate { get; init; }
    public required Sprite Cooldown { get; init; }
    public required Sprite MoveSpeed { get; init; }
    public required Sprite AreaDamage { get; init; }
    public required Sprite WeaponDamage { get; init; }
    public required Sprite ExtraSlot { get; init; }
    public required Sprite EnergyDamage { get; init; }

    public required Sprite EnergyWeapon { get; init; }
    public required Sprite NatureWeapon { get; init; }
    public required Sprite FireWeapon { get; init; }
    public required Sprite EnergyWeaponBorder { get; init; }
    public required Sprite FireWeaponBorder { get; init; }
    public required Sprite NatureWeaponBoarder { get; init; }

    public required Sprite Garlic { get; init; }
    public required Sprite Gaurdian { get; init; }
    public required Sprite Comets { get; init; }

    public required Sprite BonusSpellDamage { get; init; }
    public required Sprite BonusSpellDamagePerLevel { get; init; }
    public required Sprite BonusWeaponDamagePerLevel { get; init; }
}
