/*
 * Throws one flask down the aim if their number is odd, and the rest in pairs turned equally to
 * both sides.
 */
namespace Wrelkin.Game;

/// <summary>Throws a fan of <see cref="Grenade"/>s round the aim.</summary>
public sealed class GrenadeSpell : SpellCaster
{
    public required Template GrenadePrefab { get; init; }

    public override void Cast(Vector2 direction)
    {
        int flasks = player.Upgrades.Flask.GetProjectiles();
        bool isOdd = flasks % 2 == 1;
        if (isOdd)
            Grenade.Create(playerObject, GrenadePrefab, direction);

        for (int pair = 1; pair <= flasks / 2; pair++)
        {
            // Three flasks fly at 0 and 20 degrees either side, and five add 35; four fly at 10
            // and 20.
            float degrees = isOdd ? 15 * pair + 5 : 10 * pair;
            Grenade.Create(playerObject, GrenadePrefab, direction.Rotated(degrees));
            Grenade.Create(playerObject, GrenadePrefab, direction.Rotated(-degrees));
        }
    }

    public override float Cooldown() => player.Upgrades.Flask.GetCooldown();
}
