/*
 * Supplies the firing cycle inherited from Staff with the energy staff's numbers, read from the
 * player's Upgrades at each call, so changes apply mid-run.
 */
namespace Wrelkin.Game;

public sealed class EnergyStaff : BulletWeapon
{
    protected override float GetDamage() => player.Upgrades.EnergyStaff.GetDamage();

    protected override float GetReloadTime() => player.Upgrades.EnergyStaff.GetReloadTime();

    protected override int GetProjectiles() => player.Upgrades.EnergyStaff.GetProjectiles();

    protected override Skill GetSkill() => player.Skills.EnergyStaff;

    protected override void PlaySound() => AudioManager.i.Play("Bolt Shot");
}
