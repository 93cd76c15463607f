/*
 * Builds the list of scene definitions anew at each read, with the level scenes spliced in between
 * tutorial and statistics.
 */
namespace Wrelkin.Content;

/// <summary>Every scene of the game.</summary>
public static class AllScenes
{
    public static IEnumerable<SceneDefinition> List =>
    [
        BootScene.Definition,
        MainMenuScene.Definition,
        LevelPickerScene.Definition,
        HorrorPickerScene.Definition,
        TutorialScene.Definition,
        .. LevelScenes.All,
        StatsScene.Definition,
    ];
}
