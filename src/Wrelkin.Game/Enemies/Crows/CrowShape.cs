namespace Wrelkin.Game.NewSpawner;

/// <summary>The formations of a <see cref="CrowWave"/>.</summary>
public enum CrowShape
{
    Line,
    Arrow,
    Flock,
}
