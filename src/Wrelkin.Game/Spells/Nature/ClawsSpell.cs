namespace Wrelkin.Game;

/// <summary>Starts a series of <see cref="Claws"/> beside the mage.</summary>
public sealed class ClawsSpell : SpellCaster
{
    private const float DISTANCE = 3.2f;

    public required Template Prefab { get; init; }

    public override void Cast(Vector2 direction) => Claws.Create(Prefab, direction * DISTANCE, direction);

    public override float Cooldown() => player.Upgrades.Claws.GetCooldown();
}
