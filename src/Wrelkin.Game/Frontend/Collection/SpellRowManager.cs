/*
 * Keeps one row of cards active and switches the others off. OnUp and OnDown go through Turn,
 * which stops at the first and last row, and Show applies the index to the rows and the page
 * label.
 */
namespace Wrelkin.Game;

/// <summary>Pages through the collection, one row of cards at a time.</summary>
public sealed class SpellRowManager : Component
{
    private int current;

    public required Vector2 rowPosition { get; init; }

    public required SceneObject[] Rows { get; init; }

    public required Label pageNumberField { get; init; }

    public void OnUp() => Turn(-1);

    public void OnDown() => Turn(1);

    protected override void OnActivate() => Show(0);

    private void Turn(int steps)
    {
        AudioManager.i.Play("Click");
        // With 4 rows, index 3 stays 3 on OnDown, though the click still sounds.
        Show(Math.Clamp(current + steps, 0, Rows.Length - 1));
    }

    private void Show(int row)
    {
        current = row;
        for (int i = 0; i < Rows.Length; i++)
            Rows[i].Active = i == row;
        Rows[row].LocalPosition = rowPosition;
        pageNumberField.Text = $"{row + 1}/{Rows.Length}";
    }
}
