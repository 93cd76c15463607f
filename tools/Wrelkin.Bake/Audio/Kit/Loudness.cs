namespace Wrelkin.Bake;

/// <summary>
/// The game's mix: each class is a loudness in LUFS (<see cref="LoudnessMeter"/>), the music's over a whole track and
/// an effect's over its loudest moment. The music plays at full volume and the effects at half, which leaves a sound
/// that is asked for again while it plays room to grow, so an effect is heard 6 dB below its class.
/// </summary>
internal enum Loudness
{
    /// <summary>So brief that its peak would startle at any higher level.</summary>
    Tick = -24,

    /// <summary>Heard several times a second for a whole run.</summary>
    Frequent = -21,

    /// <summary>The music at full volume: as loud as published games are mixed, and under the effects that matter.</summary>
    Music = -18,

    /// <summary>Gold, quick strokes and the murmur of the horde.</summary>
    Soft = -17,

    /// <summary>Spells, and enemy attacks that the player should notice.</summary>
    Clear = -13,

    /// <summary>Blasts, bosses, wounds and the turning points of a run.</summary>
    Strong = -10,
}
