namespace Wrelkin.Bake;

/// <summary>The game's mix: each class is a level in ear-weighted decibels below full scale.</summary>
internal enum Loudness
{
    /// <summary>Averaged over a whole track, where the others are measured at their loudest moment.</summary>
    Music = -25,

    /// <summary>Heard several times a second for a whole run.</summary>
    Frequent = -24,

    /// <summary>Buttons, gold and the murmur of the horde.</summary>
    Soft = -20,

    /// <summary>Spells, and enemy attacks that the player should notice.</summary>
    Clear = -17,

    /// <summary>Blasts, bosses, wounds and the turning points of a run.</summary>
    Strong = -14,
}
