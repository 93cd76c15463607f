namespace Wrelkin.Engine;

/// <summary>Asks for, and remembers, the player's consent to reward videos. Callbacks get an error's text, or null.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }

    void UpdateInformation(Action<string?> updated);

    void ShowFormIfRequired(Action<string?> dismissed);

    void Reset();
}
