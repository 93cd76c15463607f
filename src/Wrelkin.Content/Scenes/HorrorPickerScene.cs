/*
 * Lays out the screen where a map's horror gauges are set before play. The scene builds its
 * backdrop, the map's card and a parchment sheet, then AddGauges fills the sheet and gathers the
 * gauges, the loader and the sum in one HorrorPlay. That component goes on the play button's
 * object, and its OnPlay becomes the button's action.
 */
namespace Wrelkin.Content;

/// <summary>The reaper's contract: ten gauges on which the chosen map's horror points are spent.</summary>
public static class HorrorPickerScene
{
    /// <summary>
    /// Ten gauges fill two columns. AddGauge knows only two horizontal places, so an eleventh would
    /// land on top of the sixth.
    /// </summary>
    private const int GaugesPerColumn = 5;
    /// <summary>
    /// Shared by both round buttons and the seal, so that the raise button covers the seal exactly.
    /// </summary>
    private const float ButtonSize = 44;

    public static SceneDefinition Definition { get; } = new("Horror Picker", root =>
    {
        root.AddMenuServices();
        var loader = root.AddFade(backTo: LevelPickerScene.Name);
        var canvas = root.AddCanvas();
        canvas.AddBloodMoon();
        // Reads the chosen map while the scene is being built, so it has to be set before then.
        MapCard.Of(LevelParameters.Map).AddTo(canvas, -476, -168).Scaled(0.76f);

        var sheet = canvas.AddPanel("Contract", new(156, 14, 960, 560), "ui/parchment");
        var ribbon = canvas.AddPanel("Ribbon", new(156, 304, 560, 88), "ui/ribbon");
        var sum = ribbon.AddLabel(HorrorSum.NAME, Styles.Title, new(0, 7, 430, 44)).Owner.Add(new HorrorSum());

        var playButton = canvas.AddPickerFooter(loader, LevelPickerScene.Name, "horror.hint");
        playButton.OnClick = playButton.Owner.Add(AddGauges(sheet, loader, sum)).OnPlay;
    });

    private static HorrorPlay AddGauges(SceneObject sheet, LevelLoader loader, HorrorSum sum)
    {
        // These two are made ahead because each is needed twice: placed on the sheet, and named as
        // the condition of another gauge. Both uses must get the same instance.
        var crows = new HorrorGauge { maxLevel = 3 };
        var darkmages = new HorrorGauge { maxLevel = 3, minMap = 2 };
        // Initialisers run in the order written, and each AddGauge takes the next place, so the
        // order of these lines is the layout: the first five go left, the rest right.
        return new()
        {
            LevelLoader = loader,
            horrorSum = sum,
            weakAndBasicUnits = AddGauge(sheet, "basic-units", new() { maxLevel = 5 }),
            weakAndBasicHealth = AddGauge(sheet, "basic-health", new() { maxLevel = 5 }),
            weakandBasicSpeed = AddGauge(sheet, "basic-speed", new() { maxLevel = 3 }),
            bigUnits = AddGauge(sheet, "big-units", new() { maxLevel = 5 }),
            bigHealth = AddGauge(sheet, "big-health", new() { maxLevel = 5 }),
            otherBossLevel = AddGauge(sheet, "boss", new() { maxLevel = 3 }),
            otherExtraCrows = AddGauge(sheet, "extra-crows", crows),
            otherCrowsSpeed = AddGauge(sheet, "crow-speed", new() { maxLevel = 3, conditionGauge = crows, conditionLevel = 1 }),
            otherExtraDarkmages = AddGauge(sheet, "extra-darkmages", darkmages),
            otherDarkmagesToughness =
                AddGauge(sheet, "darkmage-toughness", new() { maxLevel = 5, conditionGauge = darkmages, conditionLevel = 1 }),
        };
    }

    /// <summary>Puts a gauge in the sheet's next free place. <paramref name="id"/> names its picture and its texts.</summary>
    private static HorrorGauge AddGauge(SceneObject sheet, string id, HorrorGauge gauge)
    {
        // The place comes from the number of children before this one is added, so the sheet may
        // hold nothing but gauges. The seventh finds 6 children: column 1, row 1, at (224, 88).
        var (column, row) = Math.DivRem(sheet.ChildCount, GaugesPerColumn);
        var o = sheet.AddBox(id, new(column == 0 ? -224 : 224, 184 - row * 96, 432, 92));
        // The line sits half a row pitch up, midway to the gauge above; the top row has none to
        // part from.
        if (row > 0)
            o.AddPicture("Rule", "ui/white", new(0, 48, 420, 2), Palette.Sepia with { A = 0.14f });

        o.AddPicture("Symbol", $"menu/horror/gauges/{id}", new(-178, 0));
        o.AddText("Title", $"horror.{id}.name", new TextStyle("title", 21, Color.Black).Left(), new(-24, 24, 216, 28));
        o.AddText("Effect", $"horror.{id}.effect", Styles.Script with { Size = 15, Align = new(0, 1) }, new(-27, -12, 210, 40));
        o.AddRoundButton("Down Button", "ui/minus", new(108, 10, ButtonSize));
        o.AddLabel("Horror Level", new("title", 30, Color.Hex(0x8c1428)), new(150, 10, 36, 40));
        // A full gauge hides its raise button and shows the seal beneath.
        o.AddPicture("Full", "menu/horror/full", new(192, 10, ButtonSize, ButtonSize));
        o.AddRoundButton("Up Button", "ui/plus", new(192, 10, ButtonSize));
        // Centres the pips under the level number at x = 150: three pips span two pitches, so the
        // first lies one pitch to its left.
        float pipsWidth = (gauge.maxLevel - 1) * MenuParts.PipPitch;
        o.AddPips(gauge.maxLevel, () => gauge.level, new(150 - pipsWidth / 2, -26), Palette.Crimson);
        return o.Add(gauge);
    }
}
