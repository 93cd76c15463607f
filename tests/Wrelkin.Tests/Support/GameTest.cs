namespace Wrelkin.Tests;

/// <summary>
/// Runs the real game without a window, on a manual clock. A test fails if the log holds an error, or a warning about
/// missing content, that the test has not taken out.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected HeadlessDevice Device { get; private set; } = new();

    protected MemoryFileStore Files { get; } = new();

    protected IEnumerable<string> Warnings => Device.Log.Where(e => e.Type == LogType.Warning).Select(e => e.Message);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        AssertCleanLog();
    }

    /// <summary>Launches the game on the same files as before.</summary>
    /// <param name="scene">The first scene; null for an empty one.</param>
    /// <param name="arrange">Runs before the scene is built: the place to set the profile and the run parameters.</param>
    /// <param name="settings">By default, without reward videos and so without the consent form.</param>
    /// <param name="seed">Seeds all chance.</param>
    /// <param name="files">Another data folder than <see cref="Files"/>.</param>
    protected void Launch(
        string? scene = null, Action? arrange = null, GameSettings? settings = null, ulong seed = 1, IFileStore? files = null)
    {
        AssertCleanLog();
        Device = new();
        WrelkinGame.Start(Device.With(files ?? Files), settings ?? new() { RewardVideos = false }, seed, scene);
        arrange?.Invoke();
        Step();
    }

    /// <summary>Launches for a player who has agreed to reward videos, and has one at hand when the scene opens.</summary>
    protected void LaunchWithVideo(string scene, Action? arrange = null, ulong seed = 1)
    {
        Files.Write("consent.txt", "yes"u8.ToArray());
        Launch(null, arrange, new(), seed);
        WaitUntil(GoogleAds.i.HasRewardedAd);
        Scene.Load(scene);
        Step();
    }

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            App.Frame(Time.FixedStep);
    }

    protected void Wait(float seconds) => Step((int)MathF.Round(seconds / Time.FixedStep));

    /// <summary>Runs until the condition holds, and returns the seconds that took.</summary>
    protected float WaitUntil(Func<bool> condition, float limit = 10)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            AssertCleanLog();
            Assert.True(frames * Time.FixedStep < limit, $"Still waiting after {limit} s in \"{Scene.Name}\".");
            Step();
        }

        return frames * Time.FixedStep;
    }

    /// <summary>Lets the scene's curtain lift, before which it takes no press. A level stands still meanwhile.</summary>
    protected void WaitForView() => WaitUntil(() => !Curtain.IsDown);

    /// <summary>Waits until a control would take a press that comes down now, as a player waits to see it stand.</summary>
    protected SceneObject WaitForReady(string path)
    {
        var control = At(path);
        WaitUntil(() => control.TryGet<Control>() is not { } taking || taking.IsReady, limit: 2);
        return control;
    }

    /// <summary>Presses and releases the mouse on the middle of an interface object, whatever lies on top there.</summary>
    protected void Click(SceneObject target)
    {
        Input.PointerDown(target.Rect!.Center);
        Step();
        Input.PointerUp(target.Rect.Center);
        Step();
    }

    protected void Click(string name) => Click(Scene.Find(name));

    protected void Tap(Keys keys)
    {
        Input.KeyDown(keys);
        Input.KeyUp(keys);
        Step(2);
    }

    /// <summary>An active object by name, or a descendant of one by a path such as "boss/Up Button".</summary>
    protected static SceneObject At(string path)
    {
        string[] names = path.Split('/');
        return names.Skip(1).Aggregate(Scene.Find(names[0]), (parent, name) => parent.Child(name));
    }

    protected static string TextOf(string path) => At(path).GetInChildren<Label>().Text;

    /// <summary>Every active component of a type in the scene.</summary>
    protected static List<T> All<T>() where T : class =>
        [.. Scene.Objects.SelectMany(Below).Select(o => o.TryGet<T>()).OfType<T>()];

    /// <summary>An object and its descendants, as far as they are active.</summary>
    protected static IEnumerable<SceneObject> Below(SceneObject top) =>
        top.Active ? top.Children.SelectMany(Below).Prepend(top) : [];

    private void AssertCleanLog()
    {
        foreach (var entry in Device.Log)
        {
            if (entry.Type >= LogType.Error || entry.Message.Contains("not found:"))
                Assert.Fail(entry.Message + entry.StackTrace);
        }
    }
}
