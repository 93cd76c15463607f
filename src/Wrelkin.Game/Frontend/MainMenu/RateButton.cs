namespace Wrelkin.Game;

/// <summary>Opens the game's pages in the system's browser.</summary>
public sealed class RateButton : Component
{
    private static string StoreUrl => GameSettings.Current.StoreUrl;

    public void Rate() => App.Platform.Links.Open(StoreUrl);

    public void Facebook() => App.Platform.Links.Open(GameSettings.Current.SocialUrl);
}
