namespace Wrelkin.Content;

/// <summary>Everything that makes one map what it is. Where letters of the legend are listed, repeats weigh the draw.</summary>
public sealed record MapDesign
{
    public required string Name { get; init; }

    public required ulong Seed { get; init; }

    public required Legend Legend { get; init; }

    /// <summary>What the player sees first, centred on the map.</summary>
    public required SetPiece Start { get; init; }

    public required Road[] Roads { get; init; }

    /// <summary>Stands once in each quarter of the map.</summary>
    public required SetPiece Landmark { get; init; }

    /// <summary>Repeated all over the map, wherever there is room.</summary>
    public required SetPiece[] Sights { get; init; }

    /// <summary>Obstacles that stand alone in the gaps between the sights.</summary>
    public required string Strays { get; init; }

    /// <summary>Dressing strewn over all free ground.</summary>
    public required string Litter { get; init; }

    /// <summary>The obstacles that close the map in.</summary>
    public string Border { get; init; } = "#";

    /// <summary>What fills the view beyond the border wall.</summary>
    public required string Outskirts { get; init; }

    /// <summary>The share of free cells with a pool.</summary>
    public float Pools { get; init; } = 0.006f;

    /// <summary>What drifts through the air round the camera.</summary>
    public required Func<ParticleStyle> Weather { get; init; }
}
