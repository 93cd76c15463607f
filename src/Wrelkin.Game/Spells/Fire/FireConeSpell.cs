namespace Wrelkin.Game;

/// <summary>Breathes a <see cref="FireConeShot"/> along the aim, and at the last level a second one backwards.</summary>
public sealed class FireConeSpell : SpellCaster
{
    public required Template FireconePrefab { get; init; }

    public override void Cast(Vector2 direction)
    {
        FireConeShot.Create(playerObject, FireconePrefab, direction);
        if (player.Upgrades.Firecone.HasBottom)
            FireConeShot.Create(playerObject, FireconePrefab, -direction);
    }

    public override float Cooldown() => player.Upgrades.Firecone.GetCooldown();
}
