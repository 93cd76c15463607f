namespace Wrelkin.Game;

/// <summary>Calls a <see cref="Blizzard"/> down ahead of the mage.</summary>
public sealed class BlizzardSpell : SpellCaster
{
    private const float DISTANCE = 5;

    public required Template blizzard { get; init; }

    public override void Cast(Vector2 direction) => blizzard.Create(Ahead(direction, DISTANCE));

    public override float Cooldown() => player.Upgrades.Blizzard.GetCooldown();
}
