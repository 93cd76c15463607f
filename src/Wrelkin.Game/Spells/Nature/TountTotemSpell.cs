namespace Wrelkin.Game;

/// <summary>Plants a <see cref="TountTotem"/>.</summary>
public sealed class TountTotemSpell : TotemSpell
{
    public required Template TountTotemPrefab { get; init; }

    public override void Cast(Vector2 direction) => Plant(TountTotemPrefab, direction);

    public override float Cooldown() => player.Upgrades.TountTotem.GetCooldown();
}
