namespace Wrelkin.Game;

/// <summary>Shows the banked gold.</summary>
public sealed class Wallet : Component
{
    private Label cash = null!;
    private int currentGold;

    /// <summary>Whether the banked gold pays the price: every price in the menu asks for gold equal to it or more.</summary>
    public static bool CanPay(int price) => PlayerData.i.gold >= price;

    /// <summary>Pays, grants the goods and saves the profile; or only clicks, if the gold is short of the price.</summary>
    public static bool TryBuy(int price, string sound, Action grant)
    {
        var profile = PlayerData.i;
        bool canPay = CanPay(price);
        AudioManager.i.Play(canPay ? sound : "Click");
        if (!canPay)
            return false;

        profile.gold -= price;
        grant();
        profile.Save();
        return true;
    }

    protected override void OnActivate()
    {
        cash = Owner.GetInChildren<Label>();
        Show();
    }

    protected override void OnFrame(float dt)
    {
        if (PlayerData.i.gold != currentGold)
            Show();
    }

    private void Show()
    {
        currentGold = PlayerData.i.gold;
        cash.Text = $"{currentGold}";
    }
}
