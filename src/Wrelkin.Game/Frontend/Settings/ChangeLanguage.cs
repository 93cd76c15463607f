namespace Wrelkin.Game;

/// <summary>The button of one language.</summary>
public sealed class ChangeLanguage : Component
{
    public required Locale locale { get; init; }

    public void Change() => Localization.Select(locale);
}
