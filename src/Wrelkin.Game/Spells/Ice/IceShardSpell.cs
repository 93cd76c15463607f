namespace Wrelkin.Game;

/// <summary>Opens an <see cref="IceShardSource"/> just ahead of the mage.</summary>
public sealed class IceShardSpell : SpellCaster
{
    private const float DISTANCE = 0.5f;

    public required Template iceShardSource { get; init; }

    public override void Cast(Vector2 direction)
    {
        var (aim, numbers) = (AimOrWalk(direction), player.Upgrades.IceShards);
        IceShardSource.Create(iceShardSource, Ahead(aim, DISTANCE), aim, numbers.GetProjectiles(), numbers.GetDamage());
    }

    public override float Cooldown() => player.Upgrades.IceShards.GetCooldown();
}
