namespace Wrelkin.Content;

/// <summary>What <see cref="Figures.AddUnit"/> needs to know of a unit. Lengths are world units.</summary>
/// <param name="Type">Decides its hit points.</param>
/// <param name="Height">From its soles to the top of its head.</param>
/// <param name="Feet">The radius with which it stands in a crowd; 0 passes through units and walls.</param>
public sealed record UnitBuild(UnitType Type, float Height, float Feet)
{
    /// <summary>The radius of its hit body.</summary>
    public float Body { get; init; } = Height * 0.28f;

    /// <summary>Decides who gives way in a crowd.</summary>
    public float Mass { get; init; } = Height * Height * Height;

    /// <summary>From its position down to its soles.</summary>
    public Vector2 Soles { get; init; } = Figures.Soles;

    /// <inheritdoc cref="Health.DeathPrefab"/>
    public Template? Death { get; init; }

    /// <summary>A unit without one drops nothing at all.</summary>
    public Template? Soul { get; init; }

    /// <summary>
    /// The chance that it leaves its soul, which luck raises. The undead come by the hundred, so only one in two leaves
    /// one: a mage who took them all would outgrow the later waves of every map long before they come.
    /// </summary>
    public float SoulOdds { get; init; } = 0.5f;

    public bool CanBePushed { get; init; } = true;

    public bool CanBeFrozen { get; init; } = true;
}
