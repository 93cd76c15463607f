namespace Wrelkin.Engine;

/// <summary>Lines its object's children up from the left, and in further rows below when one is full.</summary>
public sealed class RowLayout : Component
{
    /// <summary>From one child to the next, and from one row down to the next.</summary>
    public required Vector2 Pitch { get; init; }

    public int PerRow { get; init; } = int.MaxValue;

    protected internal override void OnActivate() => Arrange();

    protected internal override void OnFrame(float dt) => Arrange();

    private void Arrange()
    {
        int index = 0;
        foreach (var child in Owner.Children)
        {
            if (child.IsDoomed || !child.Active)
                continue;

            child.LocalPosition = new Vector2(index % PerRow, -(index / PerRow)) * Pitch;
            index++;
        }
    }
}
