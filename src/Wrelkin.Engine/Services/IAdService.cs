namespace Wrelkin.Engine;

/// <summary>Supplies reward videos.</summary>
public interface IAdService
{
    /// <summary>The callback gets the service's status as text.</summary>
    void Initialize(Action<string> initialized);

    /// <summary>The callback gets the video, or an error's text.</summary>
    void Load(string adUnit, Action<IRewardedAd?, string?> loaded);
}
