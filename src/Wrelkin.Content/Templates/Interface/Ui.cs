namespace Wrelkin.Content;

/// <summary>Builds the pieces that all screens share. Text keys are those of the table "Menu".</summary>
public static class Ui
{
    public const string Primary = "ui/button-primary";
    public const string Secondary = "ui/button-secondary";

    /// <summary>The canvas order of what interrupts any scene. Only the fade lies above it.</summary>
    public const int ModalOrder = 90;

    private const float FadeSeconds = 0.3f;

    /// <summary>Gives an object its rectangle.</summary>
    public static SceneObject At(this SceneObject o, Place place)
    {
        o.Add(new UiRect { Size = place.Size, Anchor = place.Anchor, Pivot = place.Pivot, IsRound = place.IsRound });
        o.LocalPosition = new(place.X, place.Y);
        return o;
    }

    /// <summary>Gives an object its rectangle and a picture in it.</summary>
    public static Picture Showing(this SceneObject o, string sprite, Place place)
    {
        var shown = Assets.Sprite(sprite);
        o.At(place.Size == Vector2.Zero ? place with { Width = shown.Size.X, Height = shown.Size.Y } : place);
        return o.Add(new Picture { Sprite = shown });
    }

    /// <summary>Keeps pointers and keys from whatever lies behind.</summary>
    public static SceneObject Blocking(this SceneObject o)
    {
        o.Rect!.BlocksPointers = true;
        return o;
    }

    public static SceneObject Hidden(this SceneObject o)
    {
        o.Active = false;
        return o;
    }

    public static SceneObject AddCanvas(this SceneObject parent, string name = "Canvas", int order = 0) =>
        parent.AddChild(name, o => o.At(Place.Screen).Add(new Canvas { Order = order }));

    /// <summary>A rectangle that shows nothing.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name, Place place) => parent.AddChild(name).At(place);

    public static Picture AddPicture(this SceneObject parent, string name, string sprite, Place place, Color? tint = null)
    {
        var picture = parent.AddChild(name).Showing(sprite, place);
        picture.Color = tint ?? Color.White;
        return picture;
    }

    /// <summary>A picture whose sprite the code supplies.</summary>
    public static Picture AddBlank(this SceneObject parent, string name, Place place) =>
        parent.AddBox(name, place).Add(new Picture { KeepsAspect = true });

    /// <summary>A looping clip, with the clip's own pivot on the place.</summary>
    public static SceneObject AddClip(
        this SceneObject parent, string name, string clip, Vector2 at, float frameTime, float scale = 1)
    {
        var box = Assets.Frames(clip)[0].Box;
        var o = parent.AddBox(name, new(at.X, at.Y, box.Size.X * scale, box.Size.Y * scale) { Pivot = -box.Min / box.Size });
        o.Add(new Picture());
        o.Add(new UIAnimation(Clips.Loop("Main", clip, frameTime)));
        return o;
    }

    /// <summary>Coloured light: "ui/glow", "ui/rays" or "ui/sparkle".</summary>
    public static SceneObject AddLight(this SceneObject parent, string sprite, Place place, Color color)
    {
        var picture = parent.AddPicture("Light", sprite, place, color);
        picture.Glow = 0.7f;
        return picture.Owner;
    }

    /// <summary>Dims the whole screen and blocks it.</summary>
    public static SceneObject AddShade(this SceneObject parent, string name = "Shade") =>
        parent.AddPicture(name, "ui/shade", Place.Screen).Owner.Blocking();

    /// <summary>A nine-slice: "ui/panel" (ornate), "ui/plate" (plain), "ui/inset" (a recess) or "ui/parchment".</summary>
    public static SceneObject AddPanel(this SceneObject parent, string name, Place place, string sprite = "ui/panel") =>
        parent.AddPicture(name, sprite, place).Owner;

    /// <summary>A label whose text the code supplies.</summary>
    public static Label AddLabel(this SceneObject parent, string name, TextStyle style, Place place, string text = "") =>
        parent.AddBox(name, place).Add(new Label(style) { Text = text });

    /// <summary>A label that follows the language.</summary>
    public static Label AddText(this SceneObject parent, string name, string key, TextStyle style, Place place)
    {
        var label = parent.AddLabel(name, style, place);
        label.Owner.Add(new LocalizedText(Texts.MENU, key));
        return label;
    }

    /// <summary>A title on a ribbon, which is 88 high and whose tails take 50 at each end.</summary>
    public static SceneObject AddRibbon(this SceneObject parent, string key, float x, float y, float width)
    {
        var ribbon = parent.AddPanel("Ribbon", new(x, y, width, 88), "ui/ribbon");
        ribbon.AddText("Title", key, Styles.Title, new(0, 7, width - 124, 44));
        return ribbon;
    }

    /// <summary>A wreath from the sprite of its left half, placed by its right half.</summary>
    public static void AddWreath(this SceneObject parent, string sprite, Vector2 right, float scale)
    {
        parent.AddPicture("Left Half", sprite, new(-right.X, right.Y)).Owner.SetScale(scale);
        parent.AddPicture("Right Half", sprite, new(right.X, right.Y)).Owner.LocalScale = new(-scale, scale);
    }

    /// <summary>A button, best 64 high, with a child "Label". Without a key, the code supplies the text.</summary>
    /// <remarks>No button plays a sound by itself.</remarks>
    public static Button AddButton(
        this SceneObject parent, string name, string? key, Place place, string face = Primary, string? icon = null) =>
        parent.AddButtonFace(name, key, place, face, icon).Add(new Button());

    /// <summary>The look of a button, for the inside of a larger control.</summary>
    public static SceneObject AddButtonFace(
        this SceneObject parent, string name, string? key, Place place, string face = Primary, string? icon = null)
    {
        var o = parent.AddPanel(name, place, face);
        float indent = icon == null ? 0 : 48;
        if (icon != null)
            o.AddPicture("Icon", icon, new Place(44, 2).From(0, 0.5f));

        var style = Styles.Strong with { Size = MathF.Min(place.Height * 0.38f, 34) };
        var box = new Place(indent / 2, 2, place.Width - 44 - indent, place.Height - 20);
        _ = key == null ? o.AddLabel("Label", style, box) : o.AddText("Label", key, style, box);
        return o;
    }

    /// <summary>For an object that the code rests at scale 0.5: returns a child in which sizes are canvas pixels again.</summary>
    public static SceneObject AtHalfScale(this SceneObject o, Place place)
    {
        o.At(place with { Width = place.Width * 2, Height = place.Height * 2 }).SetScale(0.5f);
        var face = o.AddBox("Face", new(0, 0, place.Width, place.Height));
        face.SetScale(2);
        return face;
    }

    /// <summary>Makes an object a skill's border with a child "Icon", and returns the two pictures.</summary>
    public static (Picture Border, Picture Icon) Medallion(this SceneObject o, float x, float y, float size) =>
        (o.At(Place.Round(x, y, size)).Add(new Picture()), o.AddBlank("Icon", new(0, 0, size * 0.75f, size * 0.75f)));

    /// <summary>A round button with a glyph, such as "ui/left" or "ui/close".</summary>
    public static Button AddRoundButton(this SceneObject parent, string name, string glyph, Place place)
    {
        float size = place.Width > 0 ? place.Width : 64;
        var o = parent.AddPanel(name, place with { Width = size, Height = size, IsRound = true }, "ui/button-round");
        o.AddBlank("Glyph", new(0, size / 64, size * 0.54f, size * 0.54f)).Sprite = Assets.Sprite(glyph);
        return o.Add(new Button { Give = 0.08f });
    }

    /// <summary>
    /// A round button that keys work too, with its cap at a place of its own: a glyph such as "ui/left" shows on a
    /// square cap, anything else as a letter.
    /// </summary>
    public static Button AddKeyedRoundButton(
        this SceneObject parent, string name, string glyph, Place place, Keys keys, string cap, Place capAt)
    {
        var button = parent.AddRoundButton(name, glyph, place);
        _ = cap.StartsWith("ui/", StringComparison.Ordinal) ? button.Owner.AddGlyphCap(cap, capAt) : button.Owner.AddKeyCap(cap, capAt);
        button.Owner.Add(new KeyBinding(keys));
        return button;
    }

    /// <summary>A key cap as wide as its place says, or square. A caption that begins with "key." is a text key.</summary>
    public static SceneObject AddKeyCap(this SceneObject parent, string caption, Place place)
    {
        float width = MathF.Max(place.Width, 28);
        var cap = parent.AddPanel("Key", place with { Width = width, Height = 28 }, "ui/key");
        var box = new Place(0, 1.5f, width - 10, 20);
        _ = caption.StartsWith("key.", StringComparison.Ordinal)
            ? cap.AddText("Label", caption, Styles.Key, box)
            : cap.AddLabel("Label", Styles.Key, box, caption);
        return cap;
    }

    /// <summary>A square key cap that shows a glyph, such as "ui/up", in place of a letter.</summary>
    public static SceneObject AddGlyphCap(this SceneObject parent, string glyph, Place place)
    {
        var cap = parent.AddKeyCap("", place);
        cap.AddPicture("Glyph", glyph, new(0, 1.5f, 16, 16), Styles.Key.Color);
        return cap;
    }

    /// <summary>The key of a button, on its bottom right corner.</summary>
    public static SceneObject AddCornerKey(this SceneObject button, string caption)
    {
        var size = button.Rect!.Size;
        return button.AddKeyCap(caption, new(size.X / 2 - 21, -size.Y / 2 + 8, 42));
    }

    public static Slider AddSlider(this SceneObject parent, string name, float x, float y, float width)
    {
        // The track's round ends take a press too, and stand for the two ends of the value.
        const float ends = 14;
        var o = parent.AddBox(name, new(x, y, width + 2 * ends, 44));
        o.AddPicture("Track", "ui/slider-track", new(0, 0, width + 2 * ends, 24));
        var fill = o.AddPicture("Fill", "ui/slider-fill", new Place(ends - 7, 0, 0, 12) { Pivot = new(0, 0.5f) }.From(0, 0.5f));
        var knob = o.AddPicture("Knob", "ui/slider-knob", Place.Middle.From(0, 0.5f));
        return o.Add(new Slider { Fill = fill.Owner.Rect!, Knob = knob.Owner.Rect!, Ends = ends, Give = 0 });
    }

    /// <summary>
    /// The scene's "Fade": it fades in, fades out for its loader, and answers the back key. While any of it shows, the
    /// scene takes no press, nor one made before it had gone.
    /// </summary>
    /// <param name="root">The scene's root.</param>
    /// <param name="backTo">The scene that the back key leads to, or <see cref="ExitHandler.QUIT"/>.</param>
    public static LevelLoader AddFade(this SceneObject root, string backTo)
    {
        var fade = root.AddCanvas(Names.FADE, ModalOrder + 1);
        var group = fade.Add(new CanvasGroup());
        fade.Add(new Curtain());
        fade.AddPicture("Curtain", "ui/white", Place.Screen, Palette.Ink);
        fade.Add(new Animator(
            new Motion("Fade In", FadeSeconds, t => group.Alpha = 1 - t),
            new Motion("Fade Out", FadeSeconds, t => group.Alpha = MathF.Max(group.Alpha, t))));
        fade.Add(new ExitHandler { SceneName = backTo });
        return fade.Add(new LevelLoader { Fade = fade, waitTime = FadeSeconds + 0.05f });
    }
}
