namespace Wrelkin.Bake;

/// <summary>Key values spread evenly over a clip, joined by a smooth curve that never overshoots them.</summary>
public static class Keys
{
    public static float At(float[] keys, int frame, int frames, bool loop)
    {
        float position = loop ? frame * keys.Length / (float)frames : frame * (keys.Length - 1f) / Math.Max(frames - 1, 1);
        int index = (int)position;
        float t = position - index, from = Key(index), rise = Key(index + 1) - from;
        return from + rise * t * t * (3 - 2 * t) + t * (1 - t) * (Slope(index) * (1 - t) - Slope(index + 1) * t);

        float Key(int at) => keys[loop ? (at + keys.Length) % keys.Length : Math.Clamp(at, 0, keys.Length - 1)];

        float Slope(int at)
        {
            float before = Key(at) - Key(at - 1), after = Key(at + 1) - Key(at);
            if (!loop && (at == 0 || at == keys.Length - 1))
                return before + after;

            return before * after > 0 ? 2 * before * after / (before + after) : 0f;
        }
    }
}
