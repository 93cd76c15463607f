namespace Wrelkin.Game;

/// <summary>Gives its label the size listed for the language that is selected when it first shows.</summary>
public sealed class FontScaler : Component
{
    public required LocaleSize[] localeSizes { get; init; }

    protected override void OnActivate()
    {
        var label = Get<Label>();
        foreach (var (locale, size) in localeSizes)
        {
            if (locale == Localization.Selected)
                label.Style = label.Style with { Size = size };
        }
    }

    public readonly record struct LocaleSize(Locale Locale, int Size);
}
