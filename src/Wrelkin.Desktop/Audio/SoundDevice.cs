using System.Globalization;
using System.Runtime.InteropServices;
using System.Threading;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>
/// The machine's sound output, or silence where it has none. A thread of the game's own mixes into the two halves of
/// Raylib's stream buffer, and the device's thread only copies from them, so that the device never waits for managed
/// code: neither for the mixer nor for a garbage collection that the frame has set off.
/// </summary>
internal sealed unsafe partial class SoundDevice : IDisposable
{
    // About 29 ms a half. The mixer refills one half while the device plays the other, so a stall of the mixing thread
    // shorter than that goes unheard, and an effect reaches the device 29 to 58 ms after it was asked for. Halves of
    // 23 ms are too short for a busy machine to wake the mixing thread in time.
    private const int HalfFrames = 1280;

    // Raylib's pan law weights both sides of a centred stream by 0.5 x (3 - 0.5²) x 0.5 = 11/16, or -3.25 dB. The
    // stream's own volume, which Raylib does not clamp, gives it back exactly.
    private const float CentrePanGain = 11f / 16;

    // Raylib leaves the device's own buffer at its smallest, about 25 ms on a sound server, which a busy machine fails to
    // keep full however quickly each fill is made, and 35 ms still runs short there. The server is asked for 40 ms,
    // unless the player has said otherwise. It must stay well under the two halves together: against halves of 23 ms,
    // 40 ms asks for more at a time than they hold, and the rest plays as silence dozens of times a second.
    private const string ServerLatency = "PULSE_LATENCY_MSEC";
    private const int ServerLatencyMs = 40;

    // Four looks a half: the device has a whole half in hand whenever a look finds the other played.
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(1000.0 * HalfFrames / SoundMixer.SampleRate / 4);

    private readonly AudioStream stream;
    private readonly Thread? mixing;
    private volatile bool isClosing;

    public SoundDevice()
    {
        if (OperatingSystem.IsLinux())
            _ = setenv(ServerLatency, ServerLatencyMs.ToString(CultureInfo.InvariantCulture), overwrite: 0);

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        var mixer = SoundMixer.OfBakedSounds();
        Output = mixer;
        Raylib.SetAudioStreamBufferSizeDefault(HalfFrames);
        stream = Raylib.LoadAudioStream(SoundMixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamVolume(stream, 1 / CentrePanGain);
        mixing = new Thread(() => Feed(mixer)) { IsBackground = true, Name = "Sound", Priority = ThreadPriority.Highest };
        mixing.Start();
    }

    public IAudioOutput Output { get; } = new HeadlessDevice();

    public void Dispose()
    {
        if (!Raylib.IsAudioDeviceReady())
            return;

        isClosing = true;
        mixing?.Join();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private void Feed(SoundMixer mixer)
    {
        // Outside the managed heap, where a collection cannot move it while Raylib copies from it.
        int samples = 2 * HalfFrames;
        var half = (float*)NativeMemory.Alloc((nuint)samples, sizeof(float));
        try
        {
            FillPlayedHalves(mixer, half, samples);
            Raylib.PlayAudioStream(stream);
            while (!isClosing)
            {
                Thread.Sleep(Look);
                FillPlayedHalves(mixer, half, samples);
            }
        }
        finally
        {
            NativeMemory.Free(half);
        }
    }

    // The runtime keeps a copy of the environment of its own, which the sound server's library never reads.
    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    private void FillPlayedHalves(SoundMixer mixer, float* half, int samples)
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            mixer.Mix(new Span<float>(half, samples));
            Raylib.UpdateAudioStream(stream, half, HalfFrames);
        }
    }
}
