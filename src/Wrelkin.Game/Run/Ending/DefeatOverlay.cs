namespace Wrelkin.Game;

/// <summary>Shown over the stopped game when the last life is lost. Once a run, a reward video brings the mage back.</summary>
public sealed class DefeatOverlay : Component
{
    private LifeCounter counter = null!;

    public required SceneObject watchAdButton { get; init; }

    public required SceneObject continueButton { get; init; }

    public void Continue()
    {
        AudioManager.i.Play("Click");
        Time.Scale = 1;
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
