namespace Wrelkin.Game;

/// <summary>Colours its label by whether the banked gold covers the price written on it.</summary>
public sealed class PriceTint : Component
{
    private Label label = null!;

    public required Color TooDear { get; init; }

    protected override void OnCreate() => label = Get<Label>();

    protected override void OnFrame(float dt) =>
        label.Color = int.TryParse(label.Text, out int price) && price > PlayerData.i.gold ? TooDear : label.Style.Color;
}
