namespace Wrelkin.Content;

/// <summary>The sliders, the languages and the consent on the left, the legend of the keys on the right.</summary>
public static class SettingsPage
{
    private const float Column = -276;

    /// <summary>Each language is named in itself, so that it can be found from any other.</summary>
    private static readonly (Locale Locale, string Name)[] Languages =
        [(Locale.English, "English"), (Locale.Spanish, "Español"), (Locale.German, "Deutsch")];

    private static readonly (string Text, string[] Keys, float KeyWidth)[] Legend =
    [
        ("legend.move", ["W", "A", "S", "D"], 28),
        ("legend.fire", ["key.space"], 124),
        ("legend.cast", ["1", "2", "3"], 28),
        ("legend.card", ["R", "X"], 28),
        ("legend.browse", ["ui/left", "ui/right", "ui/up", "ui/down"], 28),
        ("legend.answer", ["key.enter", "N"], 64),
        ("legend.pause", ["Esc"], 48),
        ("legend.leave", ["key.backspace"], 108),
        ("legend.screen", ["F11"], 48),
    ];

    public static void Build(SceneObject page)
    {
        page.AddPanel("Panel", new(0, 8, 1184, 568));
        page.AddRibbon("menu.settings", 0, 300, 440);
        page.Add(new FontManager());
        AddSliders(page);
        AddLanguages(page);
        AddLegend(page.AddPanel("Legend", new(282, 0, 540, 490), "ui/parchment"));
        if (!GameSettings.Current.RewardVideos)
            return;

        var consent = page.AddButton("Consent", "settings.consent", new(Column, -214, 480, 56), Ui.Secondary);
        consent.OnClick = Click + consent.Owner.Add(new ResetConsent()).Click;
    }

    private static Action Click => () => AudioManager.i.Play("Click");

    private static void AddSliders(SceneObject page)
    {
        var (slider, value) = AddSliderRow(page, "Brightness", 200);
        slider.OnValueChanged = slider.Owner.Add(new BrightnessSlider { value = value }).OnValueChange;

        (slider, value) = AddSliderRow(page, "Music", 128);
        slider.OnValueChanged = slider.Owner.Add(new MusicSlider { value = value }).OnVolumeChanged;

        (slider, value) = AddSliderRow(page, "Sounds", 56);
        slider.Owner.Add(ServiceTemplates.Source("Coin"));
        var sounds = slider.Owner.Add(new SoundsSlider { value = value });
        (slider.OnValueChanged, slider.OnEndDrag) = (sounds.OnVolumeChanged, sounds.OnEndDrag);
    }

    private static (Slider Slider, Label Value) AddSliderRow(SceneObject page, string name, float y)
    {
        string key = name.ToLowerInvariant();
        var row = page.AddPanel($"{name} Row", new(Column, y, 530, 64), "ui/inset");
        row.AddPicture("Symbol", $"menu/symbols/{key}", new(-230, 0));
        row.AddText("Name", $"settings.{key}", Styles.Strong.Left() with { Size = 21 }, new(-138, 0, 120, 30));
        var value = row.AddLabel("Value", Styles.Heading with { Size = 22 }, new(230, 0, 48, 30));
        return (row.AddSlider($"{name} Slider", 64, 0, 230), value);
    }

    private static void AddLanguages(SceneObject page)
    {
        var box = page.AddPanel("Languages", new(Column, -78, 530, 188), "ui/inset");
        box.AddText("Heading", "settings.language", Styles.Heading, new(0, 66, 300, 32));
        var flags = new List<LanguageFlag>();
        foreach (var (locale, name) in Languages)
        {
            var flag = box.AddBox(name, new((flags.Count - 1) * 160, -12, 130, 116));
            flag.AddPicture("Flag", $"menu/flags/{locale.Code}", new(0, 16));
            flag.AddLabel("Name", Styles.Body with { Size = 18 }, new(0, -32, 120, 24), name);
            var change = flag.Add(new ChangeLanguage { locale = locale });
            flag.Add(new Button { Give = 0.07f, OnClick = Click + change.Change });
            flags.Add(new(locale, flag));
        }

        var dot = box.AddBox("Dot", Place.Middle);
        dot.AddPicture("Frame", "menu/flags/frame", new(0, 4));
        dot.AddPicture("Gem", "menu/flags/chosen", new(0, -60));
        dot.Add(new SelectedLanguageDot { languageFlags = [.. flags] });
    }

    private static void AddLegend(SceneObject sheet)
    {
        sheet.AddText("Heading", "settings.controls", new("title", 28, Palette.Sepia), new(0, 206, 300, 38));
        sheet.AddPicture("Rule", "ui/divider", new(0, 176));
        foreach (var (index, (text, keys, width)) in Legend.Index())
        {
            var line = sheet.AddBox("Line", new(0, 140 - index * 43));

            // A letter or an arrow has a square cap; a named key takes the line's width. The row is centred on its column.
            float[] widths = [.. keys.Select(key => key.Length == 1 || IsGlyph(key) ? 28 : width)];
            float x = -166 - (widths.Sum() * 1.2f + 2 * (keys.Length - 1)) / 2;
            foreach (var (key, capWidth) in keys.Zip(widths))
            {
                var at = new Place(x + capWidth * 0.6f, 0, capWidth);
                var cap = IsGlyph(key) ? line.AddGlyphCap(key, at) : line.AddKeyCap(key, at);
                cap.Scaled(1.2f);
                x += capWidth * 1.2f + 2;
            }

            line.AddText("Text", text, Styles.Script.Left() with { Size = 16 }, new(84, 0, 324, 42));
        }

        static bool IsGlyph(string key) => key.StartsWith("ui/", StringComparison.Ordinal);
    }
}
