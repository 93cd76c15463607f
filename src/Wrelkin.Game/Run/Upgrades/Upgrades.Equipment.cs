/*
 * Works out the numbers of the staffs, the guardian, the garlic and the comets from their own base
 * fields and the run-wide factors of the owning Upgrades. The base fields can be changed during
 * the run, and the getters combine them anew at each call, so a change on either side shows at the
 * next read. The flat weapon bonus goes in before the factors and grows with them, while flat
 * projectile and area bonuses are added last, unmultiplied.
 */
namespace Wrelkin.Game;

// The staffs and the passive powers. Here and for the spells, the order of the factors decides how a hit is rounded.
public sealed partial class Upgrades
{
    /// <summary>Something that reloads and fires volleys.</summary>
    public abstract class ShooterUpgrades(Upgrades owner, float reloadTime, float damage, int projectiles)
    {
        public float ReloadTime = reloadTime;
        public float Damage = damage;
        public int Projectiles = projectiles;

        protected Upgrades u => owner;

        public int GetProjectiles() => Projectiles + u.BonusProjectiles;

        /// <summary>
        /// The factor scales a time, so below 1 it means faster fire: 0.55 * 0.8 = 0.44 seconds.
        /// </summary>
        public float GetReloadTime() => ReloadTime * u.ReloadTime;

        public abstract float GetDamage();
    }

    public sealed class EnergyStaffUpgrades(Upgrades owner)
        : ShooterUpgrades(owner, reloadTime: 0.55f, damage: 20, projectiles: 1)
    {
        /// <summary>
        /// With a weapon bonus of 5, a projectile bonus of 3, Damage at 1.2 and the other factors
        /// at 1, a shot does (20 + 5) * 1.2 + 3 = 33.
        /// </summary>
        public override float GetDamage() =>
            (Damage + u.BonusWeaponDamage) * u.ProjectileDamage * u.Damage * u.WeaponDamage * u.EnergyDamage
            + u.BonusProjectileDamage;
    }

    public sealed class NatureStaffUpgrades(Upgrades owner)
        : ShooterUpgrades(owner, reloadTime: 0.75f, damage: 20, projectiles: 2)
    {
        public override float GetDamage() =>
            (Damage + u.BonusWeaponDamage) * u.ProjectileDamage * u.Damage * u.WeaponDamage * u.NatureDamage
            + u.BonusProjectileDamage;
    }

    public sealed class FireStaffUpgrades(Upgrades owner) : ShooterUpgrades(owner, reloadTime: 0.75f, damage: 20, projectiles: 1)
    {
        /// <summary>
        /// Counts as an area hit: AreaDamage and BonusAreaDamage stand where the other staffs have
        /// the projectile factor and bonus.
        /// </summary>
        public override float GetDamage() =>
            (Damage + u.BonusWeaponDamage) * u.Damage * u.WeaponDamage * u.FireDamage * u.AreaDamage + u.BonusAreaDamage;
    }

    public sealed class GuardianUpgrades(Upgrades owner) : ShooterUpgrades(owner, reloadTime: 2.5f, damage: 45, projectiles: 1)
    {
        /// <summary>
        /// Neither the weapon factor nor the flat weapon bonus reaches the guardian, only the flat
        /// projectile bonus.
        /// </summary>
        public override float GetDamage() => Damage * u.NatureDamage * u.Damage + u.BonusProjectileDamage;
    }

    public sealed class GarlicUpgrades(Upgrades u)
    {
        public float Damage = 45;
        public float Cooldown = 10;
        public float Scale = 1.6f;

        /// <summary>
        /// Shares the run-wide cooldown factor with the spells, but none of their per-element ones.
        /// </summary>
        public float GetCooldown() => Cooldown * u.Cooldown;

        public float GetDamage() => Damage * u.Damage * u.EnergyDamage * u.AreaDamage + u.BonusAreaDamage;

        public float GetScale() => Scale;
    }

    public sealed class CometsUpgrades(Upgrades u)
    {
        /// <summary>Degrees per second.</summary>
        public float Speed = 80;
        public float Damage = 20;

        public float GetSpeed() => Speed;

        public float GetDamage() => Damage * u.FireDamage * u.Damage * u.AreaDamage + u.BonusAreaDamage;
    }
}
