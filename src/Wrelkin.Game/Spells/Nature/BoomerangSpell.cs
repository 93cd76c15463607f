namespace Wrelkin.Game;

/// <summary>Throws a <see cref="Boomerang"/> along the aim.</summary>
public sealed class BoomerangSpell : SpellCaster
{
    private const float START = 1;

    public required Template ball { get; init; }

    public override void Cast(Vector2 direction)
    {
        var aim = AimOrWalk(direction);
        Boomerang.Create(ball, Ahead(aim, START), aim);
    }

    public override float Cooldown() => player.Upgrades.Boomerang.GetCooldown();
}
