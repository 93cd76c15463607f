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

    /// <summary>
    /// The languages that the player's system asks for, most wanted first, by the codes of <see cref="Locale"/>. They hold
    /// until the player picks one.
    /// </summary>
    public IReadOnlyList<string> SystemLanguages { get; init; } = [];

    /// <summary>Gets every entry of the log, before any subscriber.</summary>
    public required Action<LogEntry> Log { get; init; }
}
