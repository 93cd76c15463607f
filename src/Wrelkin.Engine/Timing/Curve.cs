namespace Wrelkin.Engine;

/// <summary>A value over time, through a few keys. It holds its end values, unless it loops.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool isSmooth;
    private readonly bool isLooping;

    private Curve((float Time, float Value)[] keys, bool isSmooth, bool isLooping) =>
        (this.keys, this.isSmooth, this.isLooping) = (keys, isSmooth, isLooping);

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false, isLooping: false);

    /// <summary>Eases in and out and never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true, isLooping: false);

    /// <summary>The same curve, starting again from time 0 after its last key.</summary>
    public Curve Looped() => new(keys, isSmooth, isLooping: true);

    public float Evaluate(float time)
    {
        if (isLooping)
            time %= keys[^1].Time;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int i = 0;
        while (keys[i + 1].Time < time)
            i++;

        float span = keys[i + 1].Time - keys[i].Time;
        float t = (time - keys[i].Time) / span;
        if (!isSmooth)
            return float.Lerp(keys[i].Value, keys[i + 1].Value, t);

        float eased = float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t));
        return eased + span * t * (1 - t) * (Tangent(i) * (1 - t) - Tangent(i + 1) * t);
    }

    // The harmonic mean of the slopes on both sides keeps a cubic between its keys.
    private float Tangent(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        float before = Slope(key - 1), after = Slope(key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
