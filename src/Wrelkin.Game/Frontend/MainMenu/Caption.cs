namespace Wrelkin.Game;

/// <summary>Shows the one of its children that belongs to a choice made elsewhere.</summary>
/// <param name="choice">The index of that child.</param>
public sealed class Caption(Func<int> choice) : Component
{
    protected override void OnActivate() => Show();

    protected override void OnFrame(float dt) => Show();

    private void Show()
    {
        int index = 0, chosen = choice();
        foreach (var child in Owner.Children)
            child.Active = index++ == chosen;
    }
}
