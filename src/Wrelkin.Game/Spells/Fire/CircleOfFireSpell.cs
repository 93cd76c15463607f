namespace Wrelkin.Game;

/// <summary>Lays a <see cref="CircleOfFire"/> round the spot where the mage stands.</summary>
public sealed class CircleOfFireSpell : SpellCaster
{
    public required Template RingOfFire { get; init; }

    public override void Cast(Vector2 direction) => CircleOfFire.Create(player.Position, RingOfFire, direction);

    public override float Cooldown() => player.Upgrades.CircleOfFire.GetCooldown();
}
