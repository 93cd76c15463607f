namespace Wrelkin.Content;

/// <summary>The pieces that the main menu and the two pickers share.</summary>
public static class MenuParts
{
    /// <summary>The height of the row of buttons along the bottom of a screen.</summary>
    public const float FooterY = -314;

    public const float PipPitch = 17;

    /// <summary>The music and the screen's settings, so that a menu also works as the first scene.</summary>
    public static void AddMenuServices(this SceneObject root)
    {
        root.AddChild(ServiceTemplates.ScreenSettings);
        root.AddChild(ServiceTemplates.MusicPlayer);
    }

    /// <summary>A sprite with its own pivot on a point, from which its children are placed too.</summary>
    public static SceneObject AddDrawing(this SceneObject parent, string sprite, float x, float y, Color? tint = null)
    {
        var o = parent.AddBox(sprite, new(x, y));
        var middle = Assets.Sprite(sprite).Box.Center;
        o.AddPicture("Picture", sprite, new(middle.X, middle.Y), tint);
        return o;
    }

    public static SceneObject Scaled(this SceneObject o, float scale)
    {
        o.SetScale(scale);
        return o;
    }

    public static SceneObject ShownWhile(this SceneObject o, Func<bool> condition)
    {
        o.Add(new CanvasGroup());
        o.Add(new ShownWhile(condition));
        return o;
    }

    /// <summary>A bounce for an object that has just been chosen.</summary>
    public static PopUp AddPopUp(this SceneObject o, float peak) =>
        o.Add(new PopUp { curve = Curve.Smooth((0, 1), (0.08f, peak), (0.24f, 1)) });

    /// <summary>A row of gems from <paramref name="first"/> on, of which one is lit for each level.</summary>
    public static void AddPips(this SceneObject parent, int count, Func<int> level, Vector2 first, Color color)
    {
        foreach (int index in Enumerable.Range(0, count))
            parent.AddPip(new(first.X + index * PipPitch, first.Y), color, () => level() > index);
    }

    public static void AddPip(this SceneObject parent, Place place, Color color, Func<bool> isLit) => parent
        .AddPanel("Pip", place, "menu/pip/empty")
        .AddPicture("Gem", "menu/pip/lit", place with { X = 0, Y = 0 }, color).Owner.ShownWhile(isLit);

    /// <summary>A button with a coin and a child "Price".</summary>
    public static Button AddPriceButton(this SceneObject parent, string name, Place place)
    {
        var o = parent.AddPanel(name, place, Ui.Secondary);
        o.AddPicture("Coin", "ui/coin", new Place(36, 2, 32, 32).From(0, 0.5f));
        var price = o.AddLabel("Price", Styles.Strong with { Color = Palette.Gold }, new(16, 2, place.Width - 72, 36));
        price.Owner.Add(new PriceTint { TooDear = Color.Hex(0xff8a90) });
        return o.Add(new Button());
    }

    public static Button AddBackButton(this SceneObject parent, float x)
    {
        var button = parent.AddButton("Back", "menu.back", new(x, FooterY, 190, 60), Ui.Secondary, "ui/left");
        button.Owner.AddCornerKey("Esc");
        return button;
    }

    /// <summary>The bottom of a picker: the way back, a word of explanation, and the Play button, which is returned.</summary>
    public static Button AddPickerFooter(this SceneObject canvas, LevelLoader loader, string backTo, string hint)
    {
        canvas.AddBackButton(-430).OnClick = () => loader.LoadLevelAndClick(backTo);
        canvas.AddText("Hint", hint, Styles.Note with { Size = 18, Outline = Palette.Ink }, new(-30, FooterY, 520, 56));
        var play = canvas.AddButton("Play", "menu.play", new(396, FooterY + 4, 260, 78));
        play.Owner.AddKeyCap("key.enter", new(86, -27, 64));
        play.Owner.Add(new KeyBinding(Keys.Enter));
        return play;
    }
}
