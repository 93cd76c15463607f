namespace Wrelkin.Game;

/// <summary>Raises an <see cref="IceWall"/> across the aim.</summary>
public sealed class IceWallSpell : SpellCaster
{
    public required Template iceWall { get; init; }

    public override void Cast(Vector2 direction) => IceWall.Create(iceWall, playerObject, direction);

    public override float Cooldown() => player.Upgrades.IceWall.GetCooldown();
}
