namespace Wrelkin.Playtest;

/// <summary>Notices a frame that never ends.</summary>
internal sealed class Watchdog : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly System.Threading.Timer timer;
    private double lastSeen = -1;

    public Watchdog(Action onHang) => timer = new(_ => Check(onHang), null, Patience, Patience);

    public void Dispose() => timer.Dispose();

    private void Check(Action onHang)
    {
        if (Time.RealTime == lastSeen)
            onHang();
        lastSeen = Time.RealTime;
    }
}
