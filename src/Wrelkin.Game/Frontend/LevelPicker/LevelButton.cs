/*
 * Shows one map as locked or open and marks it when selected. OnCreate finds the child pictures,
 * fills in the texts, sets the lock and adds a badge for each condition that is present. While the
 * card is locked, OnFrame tests the conditions again and opens it once they hold. Selecting writes
 * the map number to the static LevelPickerPlay.level, which that class reads when the player
 * starts.
 */
namespace Wrelkin.Game;

/// <summary>One map's card in the level picker.</summary>
public sealed class LevelButton : Component
{
    private Picture iconImage = null!;
    private Picture symbolImage = null!;
    private Picture boarderImage = null!;
    private SceneObject mapLevel = null!;
    /// <summary>
    /// True while the card is shown locked. Once it opens, the conditions are no longer tested each
    /// frame, so the card does not lock again by itself.
    /// </summary>
    private bool testForUnlock;

    public required int number { get; init; }

    public required string romanNumber { get; init; }

    public required Sprite symbol { get; init; }

    public required Sprite icon { get; init; }

    public required Sprite iconLocked { get; init; }

    public required Sprite levelBackground { get; init; }

    public ConditionData condition1 { get; init; } = new();

    public ConditionData condition2 { get; init; } = new();

    public ConditionData condition3 { get; init; } = new();

    public required Sprite symbolLocked { get; init; }

    public required Template conditionPrefab { get; init; }

    public required Sprite selectedBoarder { get; init; }

    public required Sprite normalBoarder { get; init; }

    public bool AreAllConditionsMet() => condition1.IsMet() && condition2.IsMet() && condition3.IsMet();

    /// <summary>A locked map cannot be selected.</summary>
    public void Select()
    {
        if (!AreAllConditionsMet())
            return;

        // Leaves the other cards' borders alone; LevelPickerPlay.Select deselects them all before
        // calling this.
        boarderImage.Sprite = selectedBoarder;
        LevelPickerPlay.level = number;
    }

    public void Deselect() => boarderImage.Sprite = normalBoarder;

    protected override void OnCreate()
    {
        iconImage = Owner.Child("Icon").Get<Picture>();
        boarderImage = Owner.Child("Boarder").Get<Picture>();
        symbolImage = Owner.Child("Map Symbol").Get<Picture>();
        symbolImage.Owner.Child("Map Symbol Text").Get<Label>().Text = romanNumber;
        mapLevel = Owner.Child("Map Level");
        mapLevel.Get<Picture>().Sprite = levelBackground;
        mapLevel.GetInChildren<Label>().Text = $"{Texts.Menu("maps.level")} {PlayerData.i.mapLevels[number]}";
        // Needs the icon, symbol and level pictures assigned above, since ShowLock changes all
        // three.
        ShowLock(!AreAllConditionsMet());

        // Each condition keeps its own height, so a missing one leaves a gap and the others do not
        // move up.
        AddBadge(condition1, 70);
        AddBadge(condition2, 0);
        AddBadge(condition3, -70);
    }

    protected override void OnFrame(float dt)
    {
        if (testForUnlock && AreAllConditionsMet())
            ShowLock(false);
    }

    private void ShowLock(bool isLocked)
    {
        testForUnlock = isLocked;
        (iconImage.Sprite, symbolImage.Sprite) = isLocked ? (iconLocked, symbolLocked) : (icon, symbol);
        mapLevel.Active = !isLocked;
    }

    private void AddBadge(ConditionData condition, float y)
    {
        if (condition.isPresent)
            MapCondition.Create(conditionPrefab, Owner, condition, new(10, y));
    }

    /// <summary>A map must have reached a level. Left at its defaults, it always holds.</summary>
    public sealed record ConditionData
    {
        /// <summary>Whether the condition has a badge. It counts either way.</summary>
        public bool isPresent { get; init; }

        public int mapNumber { get; init; }

        public Sprite? background { get; init; }

        public string romanNumber { get; init; } = "";

        public int level { get; init; }

        /// <summary>
        /// With mapNumber 2 and level 3 it holds once mapLevels[2] is 3 or more. The defaults read
        /// mapLevels[0], so that entry must exist even for a map without conditions.
        /// </summary>
        public bool IsMet() => PlayerData.i.mapLevels[mapNumber] >= level;
    }
}
