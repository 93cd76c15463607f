/*
 * Builds the screen on which a map is chosen. Cards are spread over three rows, of which a
 * RowChanger shows two at a time, while a LevelPickerPlay on the play button holds the selection.
 * Pressing a card, or stepping with the caps beside the selected name, ends in the same click
 * handler. The labels and row pips follow the shared state through conditions instead of being
 * updated by those handlers.
 */
namespace Wrelkin.Content;

/// <summary>The nine maps in three rows.</summary>
public static class LevelPickerScene
{
    public const string Name = "Level Picker";

    private const int MapsPerRow = 3;

    /// <summary>
    /// One entry for each row: the first two are the visible places, and the third row starts
    /// parked out of sight.
    /// </summary>
    private static readonly float[] RowHeights = [150, -96, RowChanger.OFF_SCREEN];

    private static readonly Template Badge = new("Map Condition", o =>
    {
        o.At(Place.Middle.From(0.86f, 0.5f));
        o.AddBlank("Background", new(0, 0, 52, 58));
        o.AddLabel("Number", Styles.Strong with { Size = 18 }, new(0, 10, 32, 22));
        o.AddPanel("Plate", new(0, -15, 50, 26), "ui/plate");
        o.AddLabel("Level", Styles.Strong with { Size = 15 }, new(0, -15, 40, 20));
        o.Add(new MapCondition { unlockedColor = Color.Hex(0x9cf060) });
    });

    public static SceneDefinition Definition { get; } = new(Name, root =>
    {
        root.AddMenuServices();
        var loader = root.AddFade(backTo: MainMenuScene.Name);
        var canvas = root.AddCanvas();
        canvas.AddGallery();
        canvas.AddRibbon("maps.title", 0, 314, 480);

        SceneObject[] rows = [.. RowHeights.Select(y => canvas.AddBox("Row", new(0, y)))];
        var changer = canvas.Add(new RowChanger { firstRowY = RowHeights[0], secondRowY = RowHeights[1], Rows = rows });
        AddRowButton(canvas, "Up", 10, Keys.Up | Keys.W).OnClick = changer.OnUp;
        AddRowButton(canvas, "Down", -150, Keys.Down | Keys.S).OnClick = changer.OnDown;
        // A pip is lit while its row is anywhere but the parking height. The comparison is exact,
        // so a hidden row must be set to that very constant.
        foreach (var (index, row) in rows.Index())
            canvas.AddPip(new(592, -46 - 24 * index, 22, 22), Palette.Gold, () => row.LocalPosition.Y != RowChanger.OFF_SCREEN);

        // Map numbers start at 1, so map 5 goes to row (5 - 1) / 3 = 1. The buttons keep the order
        // of MapCard.All, on which the zip below and Step rely.
        SceneObject[] buttons = [.. MapCard.All.Select(map => AddButton(rows[(map.Number - 1) / MapsPerRow], map))];
        var playButton = canvas.AddPickerFooter(loader, MainMenuScene.Name, "maps.hint");
        var play = playButton.Owner.Add(new LevelPickerPlay { allLevelButtons = buttons });
        playButton.OnClick = play.OnClick;

        // Each map has its own name label, all at the same place, and only the one whose number is
        // selected shows.
        foreach (var (map, button) in MapCard.All.Zip(buttons))
        {
            var popUp = button.AddPopUp(1.05f);
            button.Get<Button>().OnClick = () =>
            {
                play.Select(button);
                // Checked after Select, so the card pops only if its map is now the selected one.
                if (LevelPickerPlay.level == map.Number)
                    popUp.Play();
            };

            // The selected map may be scrolled out of sight.
            playButton.Owner.AddText("Selected", map.NameKey, Styles.Heading with { Size = 21 }, new(0, 56, 260, 28))
                .Owner.ShownWhile(() => LevelPickerPlay.level == map.Number);
        }

        AddStepCap(playButton.Owner, "Previous", "ui/left", -144, Keys.Left | Keys.A).OnClick = () => Step(-1);
        AddStepCap(playButton.Owner, "Next", "ui/right", 144, Keys.Right | Keys.D).OnClick = () => Step(1);

        // As if the map itself were pressed, once its row is in view.
        void Step(int direction)
        {
            // With no neighbour in that direction, the step does nothing.
            if (play.Neighbour(direction) is not { } map)
                return;

            // Finds the row from the button's index, 7 / 3 = 2 for the eighth. This agrees with
            // the rows filled above only while MapCard.All is in order of number.
            changer.Show(Array.IndexOf(buttons, map) / MapsPerRow);
            map.Get<Button>().OnClick?.Invoke();
        }
    });

    /// <summary>A key cap on either side of the selected map's name, which picks the open map before or after it.</summary>
    private static Button AddStepCap(SceneObject play, string name, string glyph, float x, Keys keys)
    {
        var cap = play.AddGlyphCap(glyph, new(x, 56));
        cap.Name = name;
        cap.Add(new KeyBinding(keys));
        return cap.Add(new Button());
    }

    /// <summary>An arrow that scrolls the rows, with the arrow key it answers to (and W or S) shown on its left.</summary>
    private static Button AddRowButton(SceneObject canvas, string name, float y, Keys keys)
    {
        // The button's name doubles as its picture's name, "Up" giving "ui/up", so renaming a
        // button needs a matching sprite.
        string glyph = $"ui/{name.ToLowerInvariant()}";
        return canvas.AddKeyedRoundButton(name, glyph, new(592, y), keys, glyph, new(-52, 0));
    }

    private static SceneObject AddButton(SceneObject row, MapCard map)
    {
        // Columns run from -1 to 1 around the row's middle: map 4 stands one card and its gap to
        // the left, map 5 in the centre.
        var o = map.AddTo(row, ((map.Number - 1) % MapsPerRow - 1) * (MapCard.Width + 26), 0);
        o.AddBox("Map Level", new(-118, 28, 78, 30)).Add(new Picture())
            .Owner.AddLabel("Text", Styles.Heading with { Size = 15 }, new(0, 0, 62, 22));
        o.Add(new Button { Give = 0.02f });
        o.Add(new LevelButton
        {
            number = map.Number,
            romanNumber = map.Numeral,
            symbol = Assets.Sprite(map.Art("symbol")),
            symbolLocked = Assets.Sprite("menu/maps/sealed"),
            icon = Assets.Sprite(map.Art("open")),
            iconLocked = Assets.Sprite(map.Art("locked")),
            levelBackground = Assets.Sprite("ui/plate"),
            condition1 = Condition(map, 0),
            condition2 = Condition(map, 1),
            condition3 = Condition(map, 2),
            conditionPrefab = Badge,
            selectedBoarder = Assets.Sprite("menu/maps/frame/selected"),
            normalBoarder = Assets.Sprite("menu/maps/frame/normal"),
        });
        return o;
    }

    /// <summary>
    /// Describes one need of a map for its button, which has three slots. A slot past the end of
    /// Needs gets a blank entry without isPresent set, so a map may have fewer than three.
    /// </summary>
    private static LevelButton.ConditionData Condition(MapCard map, int index)
    {
        if (index >= map.Needs.Length)
            return new();

        // The number, symbol and numeral come from the map that must be played first, while the
        // level comes from the need itself.
        var needed = MapCard.Of(map.Needs[index].Map);
        return new()
        {
            isPresent = true,
            mapNumber = needed.Number,
            background = Assets.Sprite(needed.Art("symbol")),
            romanNumber = needed.Numeral,
            level = map.Needs[index].Level,
        };
    }
}
