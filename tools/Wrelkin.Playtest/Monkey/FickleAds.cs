namespace Wrelkin.Playtest;

/// <summary>A video service that fails, answers late, and rewards before or after closing, as its contract allows.</summary>
internal sealed class FickleAds(Dice dice, IAdService interludes, Action<string> count) : IAdService
{
    private readonly Dice dice = dice;
    private readonly Action<string> count = count;

    /// <summary>Takes the place of the game's own service. Call it before the first scene is built.</summary>
    public static void Install(Dice dice, Action<string> count)
    {
        var consent = new LocalConsent(AdTemplates.ConsentForm);
        var ads = new FickleAds(dice, new LocalAds(AdTemplates.Interlude, consent), count);
        SceneObject.Create("Google Ads", o => o.Add(new GoogleAds { Consent = consent, Ads = ads }));
    }

    public void Initialize(Action<string> initialized) => Later(() => interludes.Initialize(initialized));

    public void Load(string adUnit, Action<IRewardedAd?, string?> loaded) => Later(() =>
    {
        if (dice.OneIn(8))
            loaded(null, "No video today.");
        else
            interludes.Load(adUnit, (ad, error) => loaded(ad == null || dice.OneIn(3) ? ad : new Video(this), error));
    });

    private void Later(Action answer)
    {
        double due = Time.RealTime + dice.Range(0, dice.Pick(0, 0.1f, 2, 10));
        App.Post(Poll);

        void Poll()
        {
            if (Time.RealTime >= due)
                answer();
            else
                App.Post(Poll);
        }
    }

    /// <summary>It covers nothing, so the game takes input while it plays.</summary>
    private sealed class Video(FickleAds service) : IRewardedAd
    {
        public string ResponseInfo => "A fickle video";

        public bool CanShow { get; private set; } = !service.dice.OneIn(20);

        public void Show(Action rewarded, Action closed, Action failed)
        {
            CanShow = false;
            var (name, first, second) = service.dice.Pick<(string, Action, Action?)>(
                ("reward, then close", rewarded, closed),
                ("close, then reward", closed, rewarded),
                ("close without reward", closed, null),
                ("failed video", failed, null));
            service.count(name);
            service.Later(() =>
            {
                first();
                if (second != null)
                    service.Later(second);
            });
        }
    }
}
