namespace Wrelkin.Game;

/// <summary>Scrolls the rows of maps, of which two are seen at a time.</summary>
public sealed class RowChanger : Component
{
    public const float OFF_SCREEN = 10000;

    private int current;

    public float rowX { get; init; }

    public required float firstRowY { get; init; }

    public required float secondRowY { get; init; }

    public required SceneObject[] Rows { get; init; }

    public void OnUp()
    {
        if (current > 0)
            Place(current - 1);
    }

    public void OnDown()
    {
        if (current + 2 < Rows.Length)
            Place(current + 1);
    }

    /// <summary>Scrolls as little as it takes to bring the row into view.</summary>
    public void Show(int row)
    {
        if (row < current)
            Place(row);
        else if (row > current + 1)
            Place(row - 1);
    }

    private void Place(int upper)
    {
        current = upper;
        for (int i = 0; i < Rows.Length; i++)
            Rows[i].LocalPosition = new(rowX, i == current ? firstRowY : i == current + 1 ? secondRowY : OFF_SCREEN);
    }
}
