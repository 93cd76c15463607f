/*
 * Picks the banner sprite and shows either the victory or the defeat objects. The flag is read
 * once, in OnCreate, so it must be set before the screen is created.
 */
namespace Wrelkin.Game;

/// <summary>Says on the statistics screen whether the run was won.</summary>
public sealed class StatsBanner : Component
{
    /// <summary>
    /// Static, so that the result survives the change to the statistics screen.
    /// </summary>
    public static bool IS_VICTORY = true;

    public required Sprite victoryBanner { get; init; }

    public required Sprite defeatBanner { get; init; }

    public required SceneObject victoryText { get; init; }

    public required SceneObject defeatText { get; init; }

    public required SceneObject crystal { get; init; }

    public required SceneObject skull { get; init; }

    protected override void OnCreate()
    {
        Get<Picture>().Sprite = IS_VICTORY ? victoryBanner : defeatBanner;
        victoryText.Active = crystal.Active = IS_VICTORY;
        defeatText.Active = skull.Active = !IS_VICTORY;
    }
}
