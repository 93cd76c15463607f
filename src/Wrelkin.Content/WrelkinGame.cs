namespace Wrelkin.Content;

/// <summary>Puts the game on the engine. The window, the tests and the playtest tool all start here.</summary>
public static class WrelkinGame
{
    /// <summary>Where the build puts the baked assets: beside the program.</summary>
    public static string AssetDirectory => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Resets everything to how it is at launch. The first scene loads in the first frame.</summary>
    public static void Start(Platform platform, GameSettings settings, ulong seed, string? firstScene = "Boot")
    {
        Assets.Load(AssetDirectory);
        App.Start(platform, AllScenes.List, seed);
        GameState.Reset(settings, ResourceTemplates.All);
        if (firstScene != null)
            Scene.Load(firstScene);
        App.Post(() => App.Post(AndroidImmersiveMode.Initialize));
    }
}
