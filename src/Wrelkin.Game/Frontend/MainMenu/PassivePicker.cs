namespace Wrelkin.Game;

/// <summary>Chooses the passive power of the coming run. While a locked one is on show, that is the garlic.</summary>
public sealed class PassivePicker : Picker
{
    private const int COMETS_PRICE = 200;
    private const int GUARDIAN_PRICE = 100;
    private const float IconScale = 1.15f;

    public required Button priceButton { get; init; }

    public required Label priceText { get; init; }

    public required Template guardianLocked { get; init; }

    public required Template cometesLocked { get; init; }

    public void SetPassive(PassiveType passiveType)
    {
        var profile = PlayerData.i;
        var locked = passiveType switch
        {
            PassiveType.GUARDIAN when !profile.isGuardianUnlocked => guardianLocked,
            PassiveType.COMETS when !profile.isCometUnloced => cometesLocked,
            _ => null,
        };
        LevelParameters.Passive = locked == null ? passiveType : PassiveType.GARLIC;
        Show(Passives.GetNumber(passiveType), locked ?? Passives.i.GetIcon(passiveType)).SetScale(IconScale);

        if (locked == null)
            priceButton.Owner.Active = false;
        else if (passiveType == PassiveType.GUARDIAN)
            Offer(priceButton, priceText, GUARDIAN_PRICE, () => profile.isGuardianUnlocked = true);
        else
            Offer(priceButton, priceText, COMETS_PRICE, () => profile.isCometUnloced = true);
        priceButton.Owner.MoveToFront();
    }

    protected override void OnActivate() => Pick(PlayerData.i.pickedPassive);

    protected override void Pick(int number) => SetPassive(Passives.GetPassiveType(number));
}
