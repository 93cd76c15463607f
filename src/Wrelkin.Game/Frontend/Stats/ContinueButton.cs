namespace Wrelkin.Game;

/// <summary>Leads from the statistics screen back to the main menu.</summary>
public sealed class ContinueButton : Component
{
    public required LevelLoader LevelLoader { get; init; }

    public void Continue() => LevelLoader.LoadLevelAndClick("Main Menu");
}
