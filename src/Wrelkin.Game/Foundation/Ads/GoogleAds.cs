namespace Wrelkin.Game;

/// <summary>Runs the consent flow and keeps one reward video at hand. Every failure only means that there is none.</summary>
public sealed class GoogleAds : Component
{
    private static GoogleAds? instance;

    private volatile IRewardedAd? rewardedAd;

    /// <summary>How many times consent has been reset.</summary>
    private volatile int consentRound;

    public static GoogleAds i => Resources.Instance(ref instance, "Google Ads");

    public required IAdService Ads { get; init; }

    public required IConsentService Consent { get; init; }

    private static string REWARDED_ID => GameSettings.Current.AdUnit;

    public bool HasRewardedAd() => rewardedAd != null;

    public void LoadRewardedAd()
    {
        int round = consentRound;
        Ads.Load(REWARDED_ID, (ad, error) =>
        {
            if (ad == null || error != null)
            {
                Log.Warning($"Rewarded ad failed to load an ad with error : {error}");
                return;
            }

            // The player has withdrawn consent since this load was asked for.
            if (round != consentRound)
            {
                Log.Warning("Rewarded ad asked for before the consent was reset is dropped");
                return;
            }

            Log.Info($"Rewarded ad loaded with response : {ad.ResponseInfo}");
            rewardedAd = ad;
        });
    }

    /// <summary>Without a video that can be shown, neither callback is called. They may come in either order.</summary>
    public void ShowRewardedAd(Action? rewardCallback, Action? closeCallback)
    {
        if (rewardedAd is not { CanShow: true } ad)
            return;

        ad.Show(rewarded: () => App.Post(Reward), closed: () => App.Post(Close), failed: () => App.Post(Close));

        void Reward()
        {
            Log.Warning("Calling rewardCallback");
            rewardCallback?.Invoke();
        }

        void Close()
        {
            rewardedAd = null;
            var once = closeCallback;
            closeCallback = null;
            once?.Invoke();
            LoadRewardedAd();
        }
    }

    /// <summary>
    /// Forgets the player's consent and asks again. The video at hand goes with it, so that nothing is offered until
    /// consent is given again.
    /// </summary>
    public void Reset()
    {
        Consent.Reset();
        consentRound++;
        rewardedAd = null;
        RequestConsent();
    }

    protected override void OnCreate() => Owner.SurvivesSceneChange = Resources.ClaimInstance(ref instance, this);

    protected override void OnActivate() => RequestConsent();

    private void RequestConsent() => Consent.UpdateInformation(error =>
    {
        if (error != null)
            Log.Warning(error);
        else
            Consent.ShowFormIfRequired(OnFormDismissed);
    });

    private void OnFormDismissed(string? error)
    {
        if (error != null || !Consent.CanRequestAds)
        {
            Log.Warning(error ?? "Consent - can't request ads!");
            return;
        }

        Ads.Initialize(status =>
        {
            Log.Warning(status);
            App.Post(LoadRewardedAd);
        });
    }
}
