namespace Wrelkin.Game;

/// <summary>
/// Its shots do not push, its range is the collider on its own object, and its volley sounds as it leaves.
/// </summary>
public sealed class NatureStaff : Staff
{
    public required SceneObject boltSource { get; init; }

    protected override Collider Range => field ??= Get<Collider>();

    protected override SceneObject Muzzle => boltSource;

    protected override bool Pushes => false;

    protected override float FullBar => float.MaxValue;

    protected override bool SoundsFirst => true;

    protected override float GetDamage() => player.Upgrades.NatureStaff.GetDamage();

    protected override float GetReloadTime() => player.Upgrades.NatureStaff.GetReloadTime();

    protected override int GetProjectiles() => player.Upgrades.NatureStaff.GetProjectiles();

    protected override Skill GetSkill() => player.Skills.NatureStaff;

    protected override void PlaySound() => AudioManager.i.Play("Bolt Shot");
}
