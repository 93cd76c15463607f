namespace Wrelkin.Game;

/// <summary>Supplies the game's own drawn interlude as its reward video. It contacts no one.</summary>
public sealed class LocalAds(Template interlude, IConsentService consent) : IAdService
{
    public void Initialize(Action<string> initialized) => initialized("Interludes are ready.");

    // Answers in the next frame: callers count on a load never finishing inside the call.
    public void Load(string adUnit, Action<IRewardedAd?, string?> loaded) => App.Post(() =>
    {
        if (consent.CanRequestAds)
            loaded(new Showing(interlude, adUnit), null);
        else
            loaded(null, "Interludes are not allowed.");
    });

    private sealed class Showing(Template interlude, string adUnit) : IRewardedAd
    {
        public string ResponseInfo => $"{interlude.Name} for {adUnit}";

        public bool CanShow { get; private set; } = true;

        public void Show(Action rewarded, Action closed, Action failed)
        {
            CanShow = false;
            var shown = interlude.Create().Get<Interlude>();
            (shown.Rewarded, shown.Closed) = (rewarded, closed);
        }
    }
}
