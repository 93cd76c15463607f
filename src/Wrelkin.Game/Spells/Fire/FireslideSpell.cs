/*
 * Starts the slide at the mage's current position along the aim; the slide itself then moves the
 * mage.
 */
namespace Wrelkin.Game;

/// <summary>Sends the mage on a <see cref="Fireslide"/>.</summary>
public sealed class FireslideSpell : SpellCaster
{
    public required Template FireslidePrefab { get; init; }

    public override void Cast(Vector2 direction) => Fireslide.Create(player.Position, FireslidePrefab, direction);

    public override float Cooldown() => player.Upgrades.Fireslide.GetCooldown();
}
