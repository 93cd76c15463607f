namespace Wrelkin.Engine;

/// <summary>The loaded scene: finding its objects and replacing it.</summary>
public static class Scene
{
    private static readonly List<SceneObject> DoomedObjects = [];
    private static readonly List<Component> DoomedComponents = [];
    private static Dictionary<string, SceneDefinition> definitions = [];
    private static SceneLoad? pendingLoad;

    public static string Name => Root.Name;

    public static bool IsLoading => pendingLoad != null;

    /// <summary>The top-level objects.</summary>
    public static ChildList Objects => Root.Children;

    internal static ObjectIndex ByName { get; } = new();

    internal static ObjectIndex ByTag { get; } = new();

    internal static List<Component> Awakening { get; } = [];

    internal static SceneObject Root { get; private set; } = new("", null);

    /// <summary>The oldest active object of that name. Fails when there is none.</summary>
    public static SceneObject Find(string name) =>
        TryFind(name) ?? throw new InvalidOperationException($"\"{Name}\" has no active object named \"{name}\".");

    public static SceneObject? TryFind(string name) => ByName.First(name);

    /// <summary>The oldest active object with that tag. Fails when there is none.</summary>
    public static SceneObject FindTagged(string tag) =>
        TryFindTagged(tag) ?? throw new InvalidOperationException($"\"{Name}\" has no active object tagged \"{tag}\".");

    public static SceneObject? TryFindTagged(string tag) => ByTag.First(tag);

    public static List<SceneObject> FindAllTagged(string tag) => ByTag.All(tag);

    /// <summary>
    /// Replaces the scene at the end of the frame, or once the load is no longer held. While one load is pending a
    /// second is ignored, and the first is returned.
    /// </summary>
    public static SceneLoad Load(string name, bool isHeld = false)
    {
        if (!definitions.TryGetValue(name, out var scene))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        return pendingLoad ??= new(scene) { IsHeld = isHeld };
    }

    internal static void DestroyLater(SceneObject sceneObject) => DoomedObjects.Add(sceneObject);

    internal static void DestroyLater(Component component) => DoomedComponents.Add(component);

    internal static void Reset(IEnumerable<SceneDefinition> scenes)
    {
        Root.Dispose();
        DoomedObjects.Clear();
        DoomedComponents.Clear();
        Awakening.Clear();
        pendingLoad = null;
        definitions = scenes.ToDictionary(scene => scene.Name);
        Root = new("", null);
        Root.Awaken();
        Curtain.Drop();
    }

    internal static void EndFrame()
    {
        if (pendingLoad is { IsHeld: false } load)
        {
            pendingLoad = null;
            load.IsDone = true;
            Log.Guard(load.Scene, 0, static (scene, _) => Replace(scene));
        }

        // Whatever this frame created is set up before it is first drawn.
        Scheduler.Activate();

        for (int i = 0; i < DoomedComponents.Count; i++)
            DoomedComponents[i].Owner.Dispose(DoomedComponents[i]);
        DoomedComponents.Clear();

        for (int i = 0; i < DoomedObjects.Count; i++)
            DoomedObjects[i].Dispose();
        DoomedObjects.Clear();
    }

    private static void Replace(SceneDefinition scene)
    {
        var next = new SceneObject(scene.Name, null);
        foreach (var child in Root.Children)
        {
            if (child.SurvivesSceneChange)
                child.Relink(next);
        }

        // The old root stays in office while it is torn down, so that whatever its last hooks create goes with it.
        Root.Dispose();
        Root = next;
        Curtain.Drop();

        // The old scene may have stopped the clock while it was fading out.
        Time.Scale = 1;
        Lighting.Reset();

        Log.Info($"Scene: {scene.Name}");
        scene.Build(Root);
        Root.Awaken();
    }
}
