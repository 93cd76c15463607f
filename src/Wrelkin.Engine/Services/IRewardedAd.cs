namespace Wrelkin.Engine;

/// <summary>One loaded reward video.</summary>
public interface IRewardedAd
{
    string ResponseInfo { get; }

    bool CanShow { get; }

    /// <summary>Ends in <paramref name="closed"/> or <paramref name="failed"/>; the reward may come before or after.</summary>
    void Show(Action rewarded, Action closed, Action failed);
}
