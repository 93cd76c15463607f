namespace Wrelkin.Engine;

/// <summary>A small seeded random generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class Dice(ulong seed)
{
    private const int FloatBits = 24;

    private ulong state = seed;

    /// <summary>A draw from 0 to 1, both included.</summary>
    public float Value => (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper bound is excluded; equal bounds give that bound.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)(max - min));

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
