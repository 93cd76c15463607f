namespace Wrelkin.Playtest;

/// <summary>
/// Notices a frame that never ends, and a game that stands still while its frames go on: a run that never starts, or a
/// pause or card choice that nobody ends. Either would otherwise leave a command waiting for ever.
/// </summary>
public sealed class Watchdog : IDisposable
{
    private readonly TimeSpan patience;
    private readonly Action<string> onHang;
    private readonly System.Threading.Timer timer;
    private Reading lastSeen;

    public Watchdog(Action<string> onHang)
        : this(onHang, TimeSpan.FromMinutes(1))
    {
    }

    /// <param name="onHang">Told what stands still.</param>
    /// <param name="patience">Of the real clock, between two looks; infinite for none but those asked for.</param>
    public Watchdog(Action<string> onHang, TimeSpan patience)
    {
        (this.onHang, this.patience) = (onHang, patience);
        timer = new(_ => Look(), null, patience, patience);
    }

    public void Dispose() => timer.Dispose();

    /// <summary>Compares the game with how it stood at the last look.</summary>
    public void Look()
    {
        var (before, now) = (lastSeen, new Reading(App.Platform, Time.RealTime, Time.StepCount));
        lastSeen = now;

        // The clocks start again with every launch, so two readings say something only within one.
        if (now.Launch == null || now.Launch != before.Launch)
            return;

        string since = patience == System.Threading.Timeout.InfiniteTimeSpan ? "since the last look" : $"for {patience.TotalSeconds:0} s";
        if (now.RealTime == before.RealTime)
            onHang($"A frame has not ended {since}.");
        else if (now.Steps == before.Steps)
            onHang($"The game has stood still {since} in \"{Scene.Name}\": a run that never starts, or a pause that never ends.");
    }

    private readonly record struct Reading(Platform? Launch, double RealTime, long Steps);
}
