namespace Wrelkin.Game;

/// <summary>The badge that shows how far one of a map's conditions has come.</summary>
public sealed class MapCondition : Component
{
    private Label conditionText = null!;
    private int currentLevel;

    public required Color unlockedColor { get; init; }

    public LevelButton.ConditionData data { get; private set; } = new();

    public static SceneObject Create(Template prefab, SceneObject parent, LevelButton.ConditionData data, Vector2 localPosition)
    {
        var badge = prefab.Create(parent);
        badge.Get<MapCondition>().data = data;
        badge.LocalPosition = localPosition;
        return badge;
    }

    protected override void OnActivate()
    {
        Owner.Child("Number").Get<Label>().Text = data.romanNumber;
        Owner.Child("Background").Get<Picture>().Sprite = data.background;
        conditionText = Owner.Child("Level").Get<Label>();
        Show();
    }

    protected override void OnFrame(float dt)
    {
        if (PlayerData.i.mapLevels[data.mapNumber] != currentLevel)
            Show();
    }

    private void Show()
    {
        currentLevel = PlayerData.i.mapLevels[data.mapNumber];
        conditionText.Text = $"{Math.Min(currentLevel, data.level)}/{data.level}";
        if (data.IsMet())
            conditionText.Color = unlockedColor;
    }
}
