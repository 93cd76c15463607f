namespace Wrelkin.Game;

/// <summary>The settings button that asks for consent again.</summary>
public sealed class ResetConsent : Component
{
    public void Click() => GoogleAds.i.Reset();
}
