namespace Wrelkin.Game;

/// <summary>Offers the reward wheel when a video is at hand as the statistics screen opens.</summary>
public sealed class AdChecker : Component
{
    public required Template rewardedAdPopUp { get; init; }

    public required SceneObject canvas { get; init; }

    protected override void OnCreate()
    {
        if (GoogleAds.i.HasRewardedAd())
            rewardedAdPopUp.Create(canvas);
    }
}
