namespace Wrelkin.Game;

/// <summary>Shown over the stopped game when the last life is lost. Once a run, a reward video brings the mage back.</summary>
public sealed class DefeatOverlay : Component
{
    private LifeCounter counter = null!;

    public required SceneObject watchAdButton { get; init; }

    public required SceneObject continueButton { get; init; }

    /// <summary>The run stays still behind the overlay until the statistics screen takes over.</summary>
    public void Continue()
    {
        if (Scene.IsLoading)
            return;

        AudioManager.i.Play("Click");
        RunResults.HandOver(isVictory: false);
    }

    public void WatchAd()
    {
        AudioManager.i.Play("Click");
        GoogleAds.i.ShowRewardedAd(Resurrect, closeCallback: null);
    }

    public void Resurrect()
    {
        if (Owner.IsDoomed)
            return;

        counter.FullHeal();
        AudioManager.i.Play("Revive");
        counter.canResurrect = false;
        Events.i.ResumeRun();
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        AudioManager.i.Play("Defeat");
        counter = LifeCounter.Find();
        if (counter.canResurrect && GoogleAds.i.HasRewardedAd())
            return;

        watchAdButton.Active = false;
        continueButton.LocalPosition = continueButton.LocalPosition with { X = 0 };
    }
}
