namespace Wrelkin.Bake;

/// <summary>The game's mix: each class is a level in ear-weighted decibels below full scale.</summary>
internal enum Loudness
{
    /// <summary>So brief that its peak would startle at any higher level.</summary>
    Tick = -29,

    /// <summary>Averaged over a whole track, where the others are measured at their loudest moment.</summary>
    Music = -26,

    /// <summary>Heard several times a second for a whole run.</summary>
    Frequent = -24,

    /// <summary>Gold, quick strokes and the murmur of the horde.</summary>
    Soft = -20,

    /// <summary>Spells, and enemy attacks that the player should notice.</summary>
    Clear = -17,

    /// <summary>Blasts, bosses, wounds and the turning points of a run.</summary>
    Strong = -14,
}
