namespace Wrelkin.Game;

/// <summary>Notes every change of language in the log.</summary>
public sealed class FontManager : Component
{
    public void OnLocaleChange(Locale locale) => Log.Warning($"Language: {locale}");

    protected override void OnActivate() => Localization.SelectedChanged.Subscribe(this, OnLocaleChange);
}
