namespace Wrelkin.Tests;

public sealed class AdFlowTests : GameTest
{
    private const string Form = "Consent Form(Clone)", Showing = "Interlude(Clone)";

    private readonly List<string> calls = [];

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void TheAnswerIsRememberedUntilItIsReset(string button, bool holdsVideo)
    {
        Start();
        Assert.False(GoogleAds.i.HasRewardedAd());
        Answer(button);
        Assert.Equal(holdsVideo, GoogleAds.i.HasRewardedAd());

        Start();
        GoogleAds.i.LoadRewardedAd();
        Step(2);
        Assert.Null(Scene.TryFind(Form));
        Assert.Equal(holdsVideo, GoogleAds.i.HasRewardedAd());

        GoogleAds.i.Reset();
        Wait(0.5f);
        Assert.False(GoogleAds.i.HasRewardedAd());
        Answer(holdsVideo ? "Decline" : "Accept");
        Assert.Equal(!holdsVideo, GoogleAds.i.HasRewardedAd());

        Show();
        Wait(7);
        Assert.Equal(holdsVideo ? [] : ["reward", "close"], calls);
        Assert.Equal(!holdsVideo, GoogleAds.i.HasRewardedAd());
    }

    [Fact]
    public void AVideoThatComesInAfterConsentIsWithdrawnIsNotKept()
    {
        Files.Write("consent.txt", "yes"u8.ToArray());
        Launch(settings: new());
        var slow = new SlowAds();
        SceneObject.Create("Ads", o => o.Add(new GoogleAds { Ads = slow, Consent = new LocalConsent(AdTemplates.ConsentForm) }));
        Step(2);
        GoogleAds.i.Reset();
        Wait(0.5f);
        Answer("Decline");
        Assert.Null(Scene.TryFind(Form));

        slow.Deliver();
        Assert.False(GoogleAds.i.HasRewardedAd());
        Show();
        Assert.Empty(calls);
    }

    [Fact]
    public void TheBackKeyPutsTheQuestionOffWithoutLeavingTheScene()
    {
        Start();
        AddQuitOnBack();
        WaitForView();
        Tap(Keys.Escape);
        Assert.Null(Scene.TryFind(Form));
        Assert.False(App.IsQuitting || GoogleAds.i.HasRewardedAd());

        Start();
        Assert.NotNull(Scene.TryFind(Form));
    }

    [Fact]
    public void TheFormAndTheInterludeTakeNoBackKeyWhileTheyPopIn()
    {
        Launch(arrange: () => AdTemplates.GoogleAds.Create(), settings: new());
        WaitUntil(() => Scene.TryFind(Form) != null);
        Tap(Keys.Escape);
        Wait(0.5f);
        Assert.NotNull(Scene.TryFind(Form));
        Tap(Keys.Escape);
        Assert.Null(Scene.TryFind(Form));

        StartAgreed();
        Show();
        Tap(Keys.Escape);
        Wait(7);
        Assert.Equal(["reward", "close"], calls);
    }

    [Fact]
    public void SwitchedOffThereIsNoFormAndNoVideo()
    {
        Launch();
        GoogleAds.i.LoadRewardedAd();
        Wait(0.5f);
        Show();
        Assert.Null(Scene.TryFind(Form) ?? Scene.TryFind(Showing));
        Assert.Empty(calls);
    }

    [Fact]
    public void WatchedToTheEndItRewardsOnceWhileTheGameIsStopped()
    {
        StartAgreed();
        Time.Scale = 0;
        Show();
        Show();

        float seconds = WaitUntil(() => calls.Count > 0);
        Assert.InRange(seconds, 5, 6);
        Assert.Null(Scene.TryFind(Showing));
        Assert.Equal(["reward", "close"], calls);
        Assert.False(GoogleAds.i.HasRewardedAd());
        WaitUntil(GoogleAds.i.HasRewardedAd);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItBlocksTheGameAndClosedEarlyGivesNothing(bool byKey)
    {
        StartAgreed();
        AddQuitOnBack();
        var button = SceneObject.Create("Screen").At(Place.Screen);
        button.Add(new Canvas());
        button.Add(new Button { OnClick = () => calls.Add("click") });
        button.Add(new KeyBinding(Keys.Space));
        Show();

        Click(button);
        Tap(Keys.Space);
        Wait(4);
        if (byKey)
            Tap(Keys.Escape);
        else
            Click("Close");
        Wait(3);

        Assert.Equal(["close"], calls);
        Assert.False(App.IsQuitting);
        Assert.True(GoogleAds.i.HasRewardedAd());
    }

    [Fact]
    public void AFailedShowCountsAsACloseAndASecondServiceGivesWay()
    {
        Launch();
        var broken = new BrokenAds();
        var consent = new LocalConsent(AdTemplates.ConsentForm);
        var first = SceneObject.Create("Ads", o => o.Add(new GoogleAds { Ads = broken, Consent = consent }));
        var second = AdTemplates.GoogleAds.Create();
        GoogleAds.i.LoadRewardedAd();
        Show();

        Assert.True(first.Exists() && !second.Exists());
        Assert.Equal(["close"], calls);
        Assert.Equal(2, broken.Loads);
    }

    private static void AddQuitOnBack() => SceneObject.Create("Root", root => root.AddFade(ExitHandler.QUIT));

    private void Start()
    {
        Launch(arrange: () => AdTemplates.GoogleAds.Create(), settings: new());
        Wait(0.5f);
    }

    private void StartAgreed()
    {
        Start();
        Answer("Accept");
    }

    private void Answer(string button)
    {
        Click(button);
        Step(3);
    }

    private void Show()
    {
        GoogleAds.i.ShowRewardedAd(() => calls.Add("reward"), () => calls.Add("close"));
        Step();
    }

    /// <summary>Answers a load only when told to, as a service far away may.</summary>
    private sealed class SlowAds : IAdService, IRewardedAd
    {
        private Action<IRewardedAd?, string?>? pending;

        public string ResponseInfo => "";

        public bool CanShow => true;

        public void Initialize(Action<string> initialized) => initialized("");

        public void Load(string adUnit, Action<IRewardedAd?, string?> loaded) => pending = loaded;

        public void Deliver() => pending!(this, null);

        public void Show(Action rewarded, Action closed, Action failed) => rewarded();
    }

    private sealed class BrokenAds : IAdService, IRewardedAd
    {
        public int Loads { get; private set; }

        public string ResponseInfo => "";

        public bool CanShow => true;

        public void Initialize(Action<string> initialized) => initialized("");

        public void Load(string adUnit, Action<IRewardedAd?, string?> loaded)
        {
            Loads++;
            loaded(this, null);
        }

        public void Show(Action rewarded, Action closed, Action failed) => failed();
    }
}
