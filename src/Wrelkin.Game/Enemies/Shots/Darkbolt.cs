namespace Wrelkin.Game;

/// <summary>The darkmage's bolt, aimed at where the mage stood when it appeared.</summary>
public sealed class Darkbolt : DirectionBolt
{
    public float MaxDistance { get => maxDistance; init => maxDistance = value; }

    public float Speed { get; init; } = 4;

    protected override void OnActivate()
    {
        base.OnActivate();
        (direction, speed) = (player.Position - Position, Speed);
    }
}
