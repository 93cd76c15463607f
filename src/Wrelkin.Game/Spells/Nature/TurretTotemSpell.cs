namespace Wrelkin.Game;

/// <summary>Plants a <see cref="TurretTotem"/>.</summary>
public sealed class TurretTotemSpell : TotemSpell
{
    public required Template TurretTotemPrefab { get; init; }

    public override void Cast(Vector2 direction) => Plant(TurretTotemPrefab, direction);

    public override float Cooldown() => player.Upgrades.TurretTotem.GetCooldown();
}
