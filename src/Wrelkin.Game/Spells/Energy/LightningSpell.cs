namespace Wrelkin.Game;

/// <summary>Strikes the nearest units with <see cref="Lightning"/>, whatever the aim.</summary>
public sealed class LightningSpell : SpellCaster
{
    /// <summary>Four bolts, from the longest to the shortest.</summary>
    public required Template[] lightnings { get; init; }

    public override void Cast(Vector2 direction) =>
        Lightning.CastCircle(lightnings, player.Position, player.Upgrades.Lightning.GetProjectiles());

    public override float Cooldown() => player.Upgrades.Lightning.GetCooldown();
}
