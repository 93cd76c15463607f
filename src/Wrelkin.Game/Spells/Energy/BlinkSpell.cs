namespace Wrelkin.Game;

/// <summary>Opens a <see cref="Game.Blink"/> ahead of the mage.</summary>
public sealed class BlinkSpell : SpellCaster
{
    private const float DISTANCE = 6;

    public required Template Blink { get; init; }

    public override void Cast(Vector2 direction) => Blink.Create(Ahead(direction, DISTANCE));

    public override float Cooldown() => player.Upgrades.Blink.GetCooldown();
}
