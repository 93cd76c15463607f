using System.Diagnostics;
using System.Threading;

namespace Wrelkin.Playtest;

/// <summary>Pulls a mixer in real time, as a sound card's thread would, on a machine that has none.</summary>
internal sealed class Listener : IDisposable
{
    // Ten milliseconds at a time.
    private const int Period = SoundMixer.SampleRate / 100;

    private readonly SoundMixer mixer;
    private readonly Thread thread;
    private volatile bool isDone;

    public Listener(SoundMixer mixer)
    {
        this.mixer = mixer;
        thread = new Thread(Listen) { IsBackground = true, Name = "Listener", Priority = ThreadPriority.Highest };
        thread.Start();
    }

    public void Dispose()
    {
        isDone = true;
        thread.Join();
    }

    private void Listen()
    {
        var buffer = new float[2 * Period];
        long start = Stopwatch.GetTimestamp(), pulled = 0;
        while (!isDone)
        {
            long due = (long)(Stopwatch.GetElapsedTime(start).TotalSeconds * SoundMixer.SampleRate);
            for (; pulled < due; pulled += Period)
                mixer.Mix(buffer);
            Thread.Sleep(2);
        }
    }
}
