namespace Wrelkin.Game;

/// <summary>Lays an <see cref="Game.EnergyField"/> ahead of the mage.</summary>
public sealed class EnergyFieldSpell : SpellCaster
{
    private const float DISTANCE = 3;

    public required Template EnergyField { get; init; }

    public override void Cast(Vector2 direction) => EnergyField.Create(Ahead(direction, DISTANCE));

    public override float Cooldown() => player.Upgrades.EnergyField.GetCooldown();
}
