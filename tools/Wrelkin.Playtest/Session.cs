namespace Wrelkin.Playtest;

/// <summary>
/// The real game on a manual clock, with its saves in memory. An error in its log ends the session. It is silent unless
/// given a sound output.
/// </summary>
public class Session(GameWindow? window = null, IAudioOutput? audio = null)
{
    private readonly List<string> warnings = [];
    private LogEntry? error;

    public IReadOnlyList<string> Warnings => warnings;

    /// <summary>Every active component of a type in the scene.</summary>
    public static IEnumerable<T> All<T>() where T : class => Scene.Objects.SelectMany(Within<T>);

    public static IEnumerable<T> Within<T>(SceneObject top) where T : class
    {
        if (!top.Active)
            return [];

        var below = top.Children.SelectMany(Within<T>);
        return top.TryGet<T>() is { } own ? below.Prepend(own) : below;
    }

    /// <summary>Presses and releases the mouse on the middle of an interface object, for the next frame to find.</summary>
    public static void Tap(SceneObject target)
    {
        Input.PointerDown(target.Rect!.Center);
        Input.PointerUp(target.Rect.Center);
    }

    /// <summary>
    /// Starts the game afresh, runs the frame that builds its first scene, and lets that scene's curtain lift: nothing takes
    /// a press before. A level stands still meanwhile.
    /// </summary>
    /// <param name="scene">The first scene; null for an empty one.</param>
    /// <param name="arrange">Runs before the scene is built: the place to set the profile and the run parameters.</param>
    /// <param name="settings">By default, without reward videos and so without the consent form.</param>
    /// <param name="seed">Seeds all chance.</param>
    /// <param name="files">The data folder; by default an empty one in memory.</param>
    public void Launch(
        string? scene, Action? arrange = null, GameSettings? settings = null, ulong seed = 1, IFileStore? files = null)
    {
        var device = new HeadlessDevice();
        var platform = device.With(files ?? new MemoryFileStore()) with
        {
            Screen = window ?? (IScreen)device,
            Audio = audio ?? device,
            Log = Note,
        };
        error = null;
        WrelkinGame.Start(platform, settings ?? new() { RewardVideos = false }, seed, scene);
        arrange?.Invoke();
        ScreenSettings.SetBrightness(PlayerData.i.brightnessPercent, forced: true);
        Step();
        WaitUntil(() => !Curtain.IsDown);
    }

    /// <summary>Runs one frame, by default of exactly one fixed step.</summary>
    public void Step(float seconds = Time.FixedStep)
    {
        App.Frame(seconds);
        if (error is { } entry)
            throw new PlaytestException(entry.Message + entry.StackTrace);
    }

    public void Wait(float seconds)
    {
        for (float left = seconds; left > Time.FixedStep / 2; left -= Time.FixedStep)
            Step();
    }

    public void WaitUntil(Func<bool> condition, float limit = 30)
    {
        for (double deadline = Time.RealTime + limit; !condition(); Step())
        {
            if (Time.RealTime > deadline)
                throw new PlaytestException($"Still waiting after {limit} s in \"{Scene.Name}\".");
        }
    }

    /// <summary>Clicks a control once a player could have seen it stand still: it takes no press while it comes in.</summary>
    public void Click(SceneObject target)
    {
        Wait(0.2f);
        WaitUntil(() => target.TryGet<Control>() is not { } control || control.IsReady, limit: 5);
        Tap(target);
        Step();
    }

    /// <summary>Holds keys for a while, and lets go of them.</summary>
    public void Hold(Keys keys, float seconds = Time.FixedStep)
    {
        Input.KeyDown(keys);
        Wait(seconds);
        Input.KeyUp(keys);
        Step();
    }

    private void Note(LogEntry entry)
    {
        if (entry.Type >= LogType.Error)
            error ??= entry;
        if (entry.Type != LogType.Warning)
            return;

        if (entry.Message.Contains("not found:") && !warnings.Contains(entry.Message))
            Console.Error.WriteLine(entry.Message);
        warnings.Add(entry.Message);
    }
}
