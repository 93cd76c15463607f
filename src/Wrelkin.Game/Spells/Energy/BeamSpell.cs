namespace Wrelkin.Game;

/// <summary>Casts a <see cref="Beam"/> along the aim, and at a higher level a second one backwards.</summary>
public sealed class BeamSpell : SpellCaster
{
    private const float DISTANCE = 0.5f;

    public required Template beam { get; init; }

    public override void Cast(Vector2 direction)
    {
        Beam.Create(beam, Ahead(direction, DISTANCE), direction);
        if (player.Upgrades.Beam.HasBottom)
            Beam.Create(beam, Ahead(-direction, DISTANCE), -direction);
    }

    public override float Cooldown() => player.Upgrades.Beam.GetCooldown();
}
