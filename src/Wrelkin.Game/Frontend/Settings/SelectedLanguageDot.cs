namespace Wrelkin.Game;

/// <summary>Keeps a marker on the flag of the selected language.</summary>
public sealed class SelectedLanguageDot : Component
{
    private SceneObject? currentFlag;

    public required LanguageFlag[] languageFlags { get; init; }

    public void OnLocaleChange(Locale locale) =>
        currentFlag = Array.FindLast(languageFlags, entry => entry.locale == locale)?.flag ?? currentFlag;

    protected override void OnActivate()
    {
        OnLocaleChange(Localization.Selected);
        Localization.SelectedChanged.Subscribe(this, OnLocaleChange);
    }

    protected override void OnFrame(float dt)
    {
        if (currentFlag != null)
            Position = currentFlag.Position;
    }
}
