namespace Wrelkin.Game;

/// <summary>Keeps one map selected, and starts it: directly, or by way of the horror picker once it has been won.</summary>
public sealed class LevelPickerPlay : Component
{
    public const int NO_LEVEL = -1;

    private LevelLoader loader = null!;
    private bool isPressed;

    /// <summary>The selected map's number. It is kept between visits.</summary>
    public static int level { get; set; } = NO_LEVEL;

    /// <summary>In the order of the maps.</summary>
    public required SceneObject[] allLevelButtons { get; init; }

    public void Select(SceneObject levelButtonObject)
    {
        var button = levelButtonObject.Get<LevelButton>();
        if (!button.AreAllConditionsMet())
            return;

        AudioManager.i.Play("Click");
        foreach (var other in allLevelButtons)
            other.Get<LevelButton>().Deselect();
        button.Select();
    }

    /// <summary>
    /// The open map nearest the selected one towards <paramref name="direction"/> (-1 for the one before, 1 for the one
    /// after), or null where there is none; with none selected, the first or the last open one.
    /// </summary>
    public SceneObject? Neighbour(int direction)
    {
        int count = allLevelButtons.Length;
        int from = level >= 1 ? level : direction > 0 ? 0 : count + 1;
        for (int number = from + direction; number >= 1 && number <= count; number += direction)
        {
            if (allLevelButtons[number - 1].Get<LevelButton>().AreAllConditionsMet())
                return allLevelButtons[number - 1];
        }

        return null;
    }

    public void OnClick()
    {
        if (isPressed || level < 1)
            return;

        isPressed = true;
        AudioManager.i.Play("Click");
        LevelParameters.SetMap(level);
        PlayerData.i.pickedLevel = level;
        PlayerData.i.Save();
        if (PlayerData.i.mapLevels[level] > 0)
        {
            loader.LoadLevel("Horror Picker");
            return;
        }

        LevelParameters.Reset();
        loader.LoadLevel($"Level {level}");
    }

    protected override void OnActivate()
    {
        loader = Scene.Find(Names.FADE).Get<LevelLoader>();
        allLevelButtons[Math.Clamp(PlayerData.i.pickedLevel, 1, allLevelButtons.Length) - 1].Get<LevelButton>().Select();
    }
}
