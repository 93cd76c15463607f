namespace Wrelkin.Engine;

/// <summary>A platform without window, sound or network, which notes what it was asked to do.</summary>
public sealed class HeadlessDevice : IAudioOutput, IScreen, IHttpPoster, ILinkOpener, ICrashHandler
{
    // When each voice ends: it plays in step with the manual clock, as a device that never falls behind would.
    private readonly Dictionary<int, double> endsAt = [];

    public List<LogEntry> Log { get; } = [];

    /// <summary>How often each clip has been started, by name.</summary>
    public Dictionary<string, int> Played { get; } = [];

    /// <summary>The names of the clips now looping, by voice.</summary>
    public Dictionary<int, string> Looping { get; } = [];

    /// <summary>The latest volume of each voice until it stops, so that the notes of a long game stay small.</summary>
    public Dictionary<int, float> Volumes { get; } = [];

    public List<(Uri Address, string Json)> Posts { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public List<string> Crashes { get; } = [];

    public float Brightness { get; set; }

    public int TargetFrameRate { get; set; }

    public bool IsFullScreen { get; set; }

    public Action? InsetsChanged { get; set; }

    public Platform With(IFileStore files) =>
        new() { Files = files, Audio = this, Screen = this, Http = this, Links = this, Crashes = this, Log = Log.Add };

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        Played[clip.Name] = Played.GetValueOrDefault(clip.Name) + 1;
        Volumes[voice] = volume;
        endsAt[voice] = loop ? double.PositiveInfinity : Time.RealTime + clip.Seconds / pitch;
        if (loop)
            Looping[voice] = clip.Name;
    }

    public void SetVolume(int voice, float volume) => Volumes[voice] = volume;

    public void Stop(int voice)
    {
        Looping.Remove(voice);
        Volumes.Remove(voice);
        endsAt.Remove(voice);
    }

    public bool IsPlaying(int voice) => endsAt.TryGetValue(voice, out double end) && Time.RealTime < end;

    public void KeepAwake() { }

    public void HideSystemBars() { }

    public Task PostJson(Uri address, string json)
    {
        Posts.Add((address, json));
        return Task.CompletedTask;
    }

    public void Open(string address) => OpenedLinks.Add(address);

    public void Crash(string report) => Crashes.Add(report);
}
