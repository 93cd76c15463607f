/*
 * Passes on the mage's object and the aim; the wall works out its own place ahead of the mage.
 */
namespace Wrelkin.Game;

/// <summary>Raises a <see cref="Firewall"/> across the aim.</summary>
public sealed class FirewallSpell : SpellCaster
{
    public required Template FirewallPrefab { get; init; }

    public override void Cast(Vector2 direction) => Firewall.Create(playerObject, FirewallPrefab, direction);

    public override float Cooldown() => player.Upgrades.Firewall.GetCooldown();
}
