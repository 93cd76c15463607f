namespace Wrelkin.Playtest;

/// <summary>Notices a frame that never ends.</summary>
internal sealed class Watchdog : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly System.Threading.Timer timer;
    private (Platform? Launch, double Clock) lastSeen;

    public Watchdog(Action onHang) => timer = new(_ => Check(onHang), null, Patience, Patience);

    public void Dispose() => timer.Dispose();

    private void Check(Action onHang)
    {
        // The clock starts again with every launch, so the same reading alone proves nothing.
        var now = (App.Platform, Time.RealTime);
        if (now == lastSeen)
            onHang();
        lastSeen = now;
    }
}
