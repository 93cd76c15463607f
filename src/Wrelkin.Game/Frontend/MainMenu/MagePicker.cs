namespace Wrelkin.Game;

/// <summary>Chooses the mage of the coming run. While a locked one is on show, that is the energy mage.</summary>
public sealed class MagePicker : Picker
{
    private const int NATURE_MAGE_PRICE = 100;
    private const int FIRE_MAGE_PRICE = 300;

    private Button priceButton = null!;
    private Label priceText = null!;

    public required Template EnergyMage { get; init; }

    public required Template NatureMage { get; init; }

    public required Template FireMage { get; init; }

    public required Template NatureMageLocked { get; init; }

    public required Template FireMageLocked { get; init; }

    public void SetMage(MageType mage)
    {
        var profile = PlayerData.i;
        bool isBought = mage switch
        {
            MageType.NatureMage => profile.isNatureMageUnclocked,
            MageType.FireMage => profile.isFireMageUnlocked,
            _ => true,
        };
        LevelParameters.Mage = isBought ? mage : MageType.EnergyMage;
        Show(Mages.GetMageNumber(mage), mage switch
        {
            MageType.NatureMage => isBought ? NatureMage : NatureMageLocked,
            MageType.FireMage => isBought ? FireMage : FireMageLocked,
            _ => EnergyMage,
        });

        if (isBought)
            priceButton.Owner.Active = false;
        else if (mage == MageType.NatureMage)
            Offer(priceButton, priceText, NATURE_MAGE_PRICE, () => profile.isNatureMageUnclocked = true);
        else
            Offer(priceButton, priceText, FIRE_MAGE_PRICE, () => profile.isFireMageUnlocked = true);
    }

    protected override void OnActivate()
    {
        var price = Owner.Parent!.Child("Price");
        (priceButton, priceText) = (price.Get<Button>(), price.GetInChildren<Label>());
        Pick(PlayerData.i.pickedMage);
    }

    protected override void Pick(int number) => SetMage(Mages.GetMageType(number));
}
