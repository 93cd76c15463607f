namespace Wrelkin.Engine;

/// <summary>The planes of the world, from the bottom up.</summary>
public enum DrawLayer
{
    Ground,

    /// <summary>Flat marks that stay: paths, footprints, bones.</summary>
    Decals,

    /// <summary>Auras, glows and warnings that lie under everybody's feet.</summary>
    GroundEffects,

    Pickups,

    /// <summary>Figures, props and walls. Only these sort by their feet: what stands lower is in front.</summary>
    Standing,

    Effects,

    EnemyShots,

    /// <summary>Bars, numbers and speech.</summary>
    Overhead,
}
