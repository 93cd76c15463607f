namespace Wrelkin.Game;

/// <summary>Breathes an <see cref="IceCone"/> along the aim.</summary>
public sealed class IceConeSpell : SpellCaster
{
    public required Template icecone { get; init; }

    public override void Cast(Vector2 direction) => IceCone.Create(icecone, playerObject, direction);

    public override float Cooldown() => player.Upgrades.IceCone.GetCooldown();
}
