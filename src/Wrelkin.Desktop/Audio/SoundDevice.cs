using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>The machine's sound output, or silence where it has none.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // Raylib's callback carries no state of its own.
    private static SoundMixer? mixer;

    private readonly AudioStream stream;

    public SoundDevice()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        Output = mixer = SoundMixer.OfBakedSounds();
        stream = Raylib.LoadAudioStream(SoundMixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public IAudioOutput Output { get; } = new HeadlessDevice();

    public void Dispose()
    {
        if (!Raylib.IsAudioDeviceReady())
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => mixer!.Mix(new Span<float>(buffer, 2 * (int)frames));
}
