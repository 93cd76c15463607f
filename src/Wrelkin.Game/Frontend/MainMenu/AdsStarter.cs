namespace Wrelkin.Game;

/// <summary>Wakes the reward videos, so that consent is asked for in the menu and not in the middle of a run.</summary>
public sealed class AdsStarter : Component
{
    protected override void OnActivate() => _ = GoogleAds.i;
}
