namespace Wrelkin.Content;

/// <summary>Puts the game on the engine. The window, the tests and the playtest tool all start here.</summary>
public static class WrelkinGame
{
    /// <summary>Where the build puts the baked assets: beside the program.</summary>
    public static string AssetDirectory => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Reads the baked assets of a folder, unless they are loaded already, and checks that they hold all the game needs.</summary>
    /// <exception cref="DamagedAssetException">A baked file is missing or not the one that the bake wrote.</exception>
    /// <exception cref="IOException">The manifest cannot be read.</exception>
    /// <exception cref="System.Text.Json.JsonException">The manifest is damaged.</exception>
    public static void LoadAssets(string folder) => Assets.Load(folder, TextKeys.All);

    /// <summary>Resets everything to how it is at launch. The first scene loads in the first frame.</summary>
    public static void Start(Platform platform, GameSettings settings, ulong seed, string? firstScene = "Boot")
    {
        LoadAssets(AssetDirectory);
        App.Start(platform, AllScenes.List, seed);
        GameState.Reset(settings, ResourceTemplates.All);
        if (firstScene != null)
            Scene.Load(firstScene);
        App.Post(() => App.Post(AndroidImmersiveMode.Initialize));
    }
}
