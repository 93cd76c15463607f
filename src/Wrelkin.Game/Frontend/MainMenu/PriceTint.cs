namespace Wrelkin.Game;

/// <summary>
/// Shows by its label's colour, and by dimming the button it is written on, whether the banked gold pays the price.
/// </summary>
public sealed class PriceTint : Component
{
    private Label label = null!;
    private Button? button;

    public required Color TooDear { get; init; }

    protected override void OnCreate() => (label, button) = (Get<Label>(), Owner.Parent?.TryGet<Button>());

    protected override void OnFrame(float dt)
    {
        bool isTooDear = int.TryParse(label.Text, out int price) && !Wallet.CanPay(price);
        label.Color = isTooDear ? TooDear : label.Style.Color;
        button?.IsMuted = isTooDear;
    }
}
