/*
 * Supplies the firing cycle inherited from Staff with the numbers of Upgrades.Fireball, read at
 * each call.
 */
namespace Wrelkin.Game;

/// <summary>The fire staff. Its shots leave a <see cref="FireballExplosion"/>.</summary>
public sealed class FireballWeapon : BulletWeapon
{
    /// <summary>
    /// The bullet carries this value, but FireballExplosion reads the damage afresh when it bursts.
    /// </summary>
    protected override float GetDamage() => player.Upgrades.Fireball.GetDamage();

    protected override float GetReloadTime() => player.Upgrades.Fireball.GetReloadTime();

    protected override int GetProjectiles() => player.Upgrades.Fireball.GetProjectiles();

    protected override Skill GetSkill() => player.Skills.FireStaff;

    protected override void PlaySound() => AudioManager.i.Play("Fireball Shot");
}
