namespace Wrelkin.Engine;

/// <summary>Everything outside the game that the engine talks to.</summary>
public sealed record Platform
{
    public required IFileStore Files { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IScreen Screen { get; init; }

    public required IHttpPoster Http { get; init; }

    public required ILinkOpener Links { get; init; }

    public required ICrashHandler Crashes { get; init; }

    /// <summary>Gets every entry of the log, before any subscriber.</summary>
    public required Action<LogEntry> Log { get; init; }
}
