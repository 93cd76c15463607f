namespace Wrelkin.Bake;

/// <summary>
/// A named sound. It renders as one array per channel (mono or stereo) of samples from -1 to 1. Music is packed with a
/// lossy codec; effects, short and played at once, stay WAV.
/// </summary>
public sealed record Sound(string Name, Func<float[][]> Render, bool IsMusic = false)
{
    public const int SampleRate = 44100;
}
