namespace Wrelkin.Bake;

/// <summary>A named sound. It renders as one array per channel (mono or stereo) of samples from -1 to 1.</summary>
public sealed record Sound(string Name, Func<float[][]> Render)
{
    public const int SampleRate = 44100;
}
