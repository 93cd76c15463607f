namespace Wrelkin.Engine;

/// <summary>The one global value of the world's shader. Every scene starts at the resting light.</summary>
public static class Lighting
{
    private const string LightScale = "_Global_Light_Scale";
    private const float Resting = 0.45f;

    /// <summary>The light relative to its resting value, at which pictures show as they were drawn.</summary>
    public static float Factor { get; private set; } = 1;

    public static void SetGlobal(string name, float value) =>
        Factor = name == LightScale ? value / Resting : throw new ArgumentException($"No global \"{name}\".", nameof(name));

    internal static void Reset() => Factor = 1;
}
