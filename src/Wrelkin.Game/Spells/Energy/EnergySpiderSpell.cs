/*
 * Hands the generator the mage's position, the aim as given and the upgrade's projectile count,
 * which sets the size of the first fan.
 */
namespace Wrelkin.Game;

/// <summary>Starts a <see cref="WaveGenerator"/> where the mage stands.</summary>
public sealed class EnergySpiderSpell : SpellCaster
{
    public required Template WaveGeneratorPrefab { get; init; }

    public override void Cast(Vector2 direction) =>
        WaveGenerator.Cast(WaveGeneratorPrefab, player.Position, direction, player.Upgrades.EnergySpider.GetProjectiles());

    public override float Cooldown() => player.Upgrades.EnergySpider.GetCooldown();
}
