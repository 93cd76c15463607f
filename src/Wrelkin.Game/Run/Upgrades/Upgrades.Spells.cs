/*
 * Holds the base numbers of each spell and works out the final ones from the factors of the owning
 * Upgrades. Every class inherits its cooldown from SpellUpgrades and adds its own getters, which
 * compute anew at each call. Three private helpers carry damage formulas shared by fire, ice and
 * nature spells; the nested classes can reach them through u. Claws and Boomerang also keep
 * progress of their own, fed by ReportKill and Update, so the same instance has to serve for the
 * whole run.
 */
namespace Wrelkin.Game;

// The spells. Those that hit again and again get only a third of the flat bonus.
public sealed partial class Upgrades
{
    /// <summary>
    /// Unlike the ice and nature helpers, this does not add BonusSpellDamage. The caller puts it
    /// into the argument, whole or as a third, and adding it here as well would count it twice.
    /// </summary>
    private float FireAreaHit(float damage) =>
        damage * AreaDamage * Damage * FireDamage * SpellDamage * FireSpellDamage + BonusAreaDamage;

    /// <summary>
    /// Adds the flat spell bonus itself, so callers pass the bare base damage. It leaves out
    /// AreaDamage: the ice spells that hit an area multiply the result by it, and IceShards does
    /// not.
    /// </summary>
    private float IceHit(float damage) => (damage + BonusSpellDamage) * Damage * SpellDamage * IceDamage;

    /// <summary>
    /// Adds the flat spell bonus itself and already includes AreaDamage. No flat area bonus
    /// follows.
    /// </summary>
    private float NatureAreaHit(float damage) => (damage + BonusSpellDamage) * NatureDamage * Damage * AreaDamage * SpellDamage;

    /// <summary>What every spell has: a cooldown, which two of the mages shorten for their own element.</summary>
    public abstract class SpellUpgrades(Upgrades owner, Element element, float cooldown)
    {
        public float Cooldown = cooldown;

        /// <summary>
        /// Derived classes read the run's factors through this. Using their own constructor
        /// parameter in a member would store the same reference a second time.
        /// </summary>
        protected Upgrades u => owner;

        /// <summary>
        /// The switch binds tighter than the products, so the element only picks the last factor.
        /// With Cooldown at 0.9 and EnergySpellCooldown at 0.8, the beam's 15 becomes 15 * 0.9 *
        /// 0.8 = 10.8. Fire and ice have no factor of their own and use 1.
        /// </summary>
        public float GetCooldown() => Cooldown * u.Cooldown * element switch
        {
            Element.ENERGY => u.EnergySpellCooldown,
            Element.NATURE => u.NatureSpellCooldown,
            _ => 1,
        };
    }

    public sealed class BeamUpgreades(Upgrades owner) : SpellUpgrades(owner, Element.ENERGY, cooldown: 15)
    {
        public float Damage = 40;

        /// <summary>Whether a second one is cast backwards.</summary>
        public bool HasBottom;

        /// <summary>
        /// The only energy spell here that also gets the flat area bonus, added after all the
        /// factors.
        /// </summary>
        public float GetDamage() =>
            (Damage + u.BonusSpellDamage) * u.AreaDamage * u.EnergyDamage * u.SpellDamage * u.Damage + u.BonusAreaDamage;
    }

    public sealed class EnergySpiderUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.ENERGY, cooldown: 12)
    {
        public float Damage = 10;
        public float Duration = 5;
        public int Projectiles = 5;

        public int GetProjectiles() => Projectiles + u.BonusProjectiles;

        /// <summary>
        /// A float division, so no part of the bonus is lost: a bonus of 4 adds about 1.33 to the
        /// base before the factors.
        /// </summary>
        public float GetDamage() => (Damage + u.BonusSpellDamage / 3) * u.EnergyDamage * u.Damage * u.SpellDamage;

        public float GetTimeToLive() => Duration * u.Duration;
    }

    public sealed class LightningUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.ENERGY, cooldown: 14)
    {
        public float Damage = 70;
        public int Prejectiles = 5;

        public int GetProjectiles() => Prejectiles + u.BonusProjectiles;

        public float GetDamage() => (Damage + u.BonusSpellDamage) * u.EnergyDamage * u.Damage * u.SpellDamage;
    }

    public sealed class BlinkUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.ENERGY, cooldown: 20)
    {
        public float Damage = 45;

        public float GetDamage() => (Damage + u.BonusSpellDamage) * u.EnergyDamage * u.Damage * u.AreaDamage * u.SpellDamage;
    }

    public sealed class EnergyFieldUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.ENERGY, cooldown: 16)
    {
        public float Damage = 50;

        public float GetDamage() => (Damage + u.BonusSpellDamage) * u.EnergyDamage * u.Damage * u.SpellDamage * u.AreaDamage;
    }

    public sealed class FireconeUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.FIRE, cooldown: 10)
    {
        public float Damage = 45;

        /// <summary>Whether a second one is cast backwards.</summary>
        public bool HasBottom;

        public float GetDamage() => u.FireAreaHit(Damage + u.BonusSpellDamage);
    }

    public sealed class GrenadeUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.FIRE, cooldown: 9)
    {
        public float Damage = 40;
        public int Projectiles = 1;

        public float GetDamage() => u.FireAreaHit(Damage + u.BonusSpellDamage);

        public int GetProjectiles() => Projectiles + u.BonusProjectiles;
    }

    public sealed class FirewallUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.FIRE, cooldown: 12)
    {
        public float Damage = 12;
        public float Duration = 6;
        public int Amount = 5;

        /// <summary>
        /// With a spell bonus of 6 the helper receives 12 + 6 / 3 = 14. If all its factors are 1
        /// and the flat area bonus is 2, a hit does 16.
        /// </summary>
        public float GetDamage() => u.FireAreaHit(Damage + u.BonusSpellDamage / 3);

        public float GetDuration() => Duration * u.Duration;

        public int GetAmount() => Amount;
    }

    public sealed class RingOfFire(Upgrades owner) : SpellUpgrades(owner, Element.FIRE, cooldown: 30)
    {
        public float Damage = 12;
        public float Duration = 6;

        public float GetDamage() => u.FireAreaHit(Damage + u.BonusSpellDamage / 3);

        public float GetDuration() => Duration * u.Duration;

        /// <summary>
        /// Fixed: no upgrade, not even AreaDamage, widens the ring.
        /// </summary>
        public float GetRadius() => 5;
    }

    public sealed class FireslideUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.FIRE, cooldown: 15)
    {
        public float Damage = 40;

        /// <summary>
        /// Has the same five factors as FireAreaHit but in another order, and adds no flat area
        /// bonus. Calling the helper instead would change the results.
        /// </summary>
        public float GetDamage() =>
            (Damage + u.BonusSpellDamage) * u.FireDamage * u.Damage * u.AreaDamage * u.SpellDamage * u.FireSpellDamage;
    }

    public sealed class IceWallUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.ICE, cooldown: 20)
    {
        public float Duration = 10;
        public int Chunks = 3;
        public float Damage = 40;

        public float GetDamage() => u.IceHit(Damage) * u.AreaDamage;

        public float GetDuration() => Duration * u.Duration;

        /// <summary>
        /// Extra projectiles do not add chunks; only a change to the field does.
        /// </summary>
        public int GetChunks() => Chunks;
    }

    public sealed class BlizzardUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.ICE, cooldown: 15)
    {
        public float Damage = 11;
        public int Waves = 4;

        public float GetDamage() => u.IceHit(Damage) * u.AreaDamage;

        /// <summary>
        /// Extra projectiles count as extra waves here: a bonus of 2 makes 6.
        /// </summary>
        public int GetWaves() => Waves + u.BonusProjectiles;
    }

    public sealed class IceConeUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.ICE, cooldown: 25)
    {
        public float Duration = 2;
        public float Damage = 45;

        public float GetDamage() => u.IceHit(Damage) * u.AreaDamage;

        public float GetDuration() => Duration * u.Duration;
    }

    public sealed class IceShardsUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.ICE, cooldown: 16)
    {
        public float Damage = 40;
        public int Projectiles = 7;

        public float GetDamage() => u.IceHit(Damage);

        public int GetProjectiles() => Projectiles + u.BonusProjectiles;
    }

    public sealed class TurretTotemUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.NATURE, cooldown: 30)
    {
        /// <summary>Seconds between volleys.</summary>
        public float FireRate = 0.5f;
        public float Duration = 10;
        public float Damage = 40;

        public float GetDamage() => (Damage + u.BonusSpellDamage) * u.Damage * u.SpellDamage * u.NatureDamage;

        /// <summary>
        /// Despite the name this is an interval, so a smaller value fires faster. It follows the
        /// staffs' reload factor: 0.5 * 0.8 = 0.4 seconds, while the wait between casts follows the
        /// cooldown factors.
        /// </summary>
        public float GetFireRate() => FireRate * u.ReloadTime;

        public float GetDuration() => Duration * u.Duration;

        /// <summary>
        /// The base of one is fixed here, with no field to raise it, so only the run-wide bonus
        /// adds shots.
        /// </summary>
        public int GetProjectiles() => u.BonusProjectiles + 1;
    }

    public sealed class TountTotemUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.NATURE, cooldown: 30)
    {
        public float Duration = 10;

        public float GetDuration() => Duration * u.Duration;
    }

    /// <summary>The claws grow with their kills.</summary>
    public sealed class ClawsUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.NATURE, cooldown: 12)
    {
        /// <summary>
        /// Stays constant; growth collects in extraDamage, which joins it before the flat bonus and
        /// the factors, so each point gained is multiplied too.
        /// </summary>
        private const float baseDamage = 20;

        public int Attacks = 2;
        public int KillsForUpgrade = 15;

        private float extraDamage;
        private int kills;

        public float GetDamage() => u.NatureAreaHit(extraDamage + baseDamage);

        public int GetAttacks() => Attacks;

        /// <summary>
        /// To be called once for each kill that should count towards the growth.
        /// </summary>
        public void ReportKill()
        {
            if (++kills < KillsForUpgrade)
                return;

            // Subtracts instead of resetting, so kills beyond the threshold carry over if
            // KillsForUpgrade is lowered midway. With 12 kills and a threshold cut to 10, the next
            // kill makes 13, grants one point and leaves 3. One call grants one point at most.
            kills -= KillsForUpgrade;
            extraDamage++;
        }
    }

    /// <summary>The boomerang grows with time, from the moment it is taken.</summary>
    public sealed class BoomerangUpgrades(Upgrades owner) : SpellUpgrades(owner, Element.NATURE, cooldown: 15)
    {
        /// <summary>
        /// Seconds between two steps of growth, measured by the dt handed to Update.
        /// </summary>
        public float UpgradeTime = 20;
        public float UpgradeDamage = 1;
        public float Damage = 18;

        private float timer;
        private bool isCouting;

        public float GetDamage() => u.NatureAreaHit(Damage);

        /// <summary>
        /// Until this is called, Update does nothing. Calling it again changes nothing, and the
        /// timer is not restarted.
        /// </summary>
        public void StartCounting() => isCouting = true;

        public void Update(float dt)
        {
            if (!isCouting)
                return;

            timer += dt;
            if (timer < UpgradeTime)
                return;

            // Drops any time beyond UpgradeTime, so a step can come slightly late and the delay is
            // not made up.
            timer = 0;
            // Raises the base itself, so the gain is kept and is multiplied like the rest: after
            // three steps at the default values the base is 18 + 3 = 21.
            Damage += UpgradeDamage;
        }
    }
}
