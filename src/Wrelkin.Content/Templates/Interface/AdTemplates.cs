namespace Wrelkin.Content;

/// <summary>The reward service with its consent form and its interlude.</summary>
public static class AdTemplates
{
    private const float BarWidth = 420;

    /// <summary>The height of the hook over the interlude: it fights back twice before it comes up.</summary>
    private static readonly Curve Haul = Curve.Smooth(
        (0, -136), (0.15f, -136), (0.3f, -116), (0.4f, -134), (0.58f, -92), (0.7f, -126), (0.92f, 30), (1, 14));

    public static Template ConsentForm { get; } = new("Consent Form", o =>
    {
        Modal(o);
        o.SurvivesSceneChange = true;

        var panel = o.AddPanel("Panel", new(0, -10, 820, 500)).PoppingIn();
        panel.AddRibbon("consent.title", 0, 238, 560);
        panel.AddLight("ui/glow", new(-262, 50, 340, 340), Color.Hex(0x8f6bf0, 0.6f));
        panel.AddPicture("Chest", "hud/interlude-catch", new(-286, -44, 130, 130));
        panel.AddClip("Angler", "hud/interlude-angler/reel", new(-290, 8), 0.14f);

        var sheet = panel.AddPanel("Sheet", new(104, 28, 540, 320), "ui/parchment");
        sheet.AddText("Text", "consent.text", Styles.Script.Left(), new(0, 0, 460, 256));
        var decline = panel.AddButton("Decline", "consent.decline", new(-160, -182, 290, 64), Ui.Secondary);
        var accept = panel.AddButton("Accept", "consent.accept", new(160, -182, 290, 64));
        var form = o.Add(new ConsentForm { Answers = decline });
        (decline.OnClick, accept.OnClick) = (() => form.Dismiss(false), () => form.Dismiss(true));
        accept.Owner.Add(new ReadyNotice("Consent form"));

        // "No" begins with N in every language of the game. Esc answers neither: it puts the question off.
        panel.AddKeyCap("Esc", new(-356, -130, 42));
        panel.AddText("Later", "consent.later", Styles.Note.Left() with { Size = 16 }, new(-258, -130, 150, 24));
        decline.Owner.AddCornerKey("N");
        decline.Owner.Add(new KeyBinding(Keys.N));
        accept.Owner.AddKeyCap("key.enter", new(101, -24, 64));
        accept.Owner.Add(new KeyBinding(Keys.Enter));
    });

    public static Template Interlude { get; } = new("Interlude", o =>
    {
        Modal(o);
        var frame = o.AddPanel("Frame", new(0, -12, 868, 580)).PoppingIn();
        var scene = frame.AddPicture("Lake", "hud/interlude-lake", new(0, 36)).Owner;
        scene.AddPicture("Rod", "hud/interlude-rod", new(-6, 22));
        scene.AddClip("Angler", "hud/interlude-angler/reel", new(-138, -62), 0.1f);

        var tip = new Vector2(102, 62);
        var line = scene.AddPicture("Line", "ui/white", new(tip.X, tip.Y, 1.5f, 1) { Pivot = new(0.5f, 1) }).Owner.Rect!;
        var finale = scene.AddBox("Finale", new(tip.X, Haul.Evaluate(1) - 36)).Hidden().PoppingIn();
        finale.AddLight("ui/rays", new(0, 0, 340, 340), Palette.Gold).Spinning(8);
        var chest = scene.AddPicture("Catch", "hud/interlude-catch", new(tip.X, 0, 76, 76) { Pivot = new(0.5f, 0.95f) }).Owner;
        chest.Swaying(7, 0.9f);
        scene.AddPicture("Shallows", "hud/interlude-shallows", new(0, -145));
        scene.AddPanel("Border", new(0, 0, 812, 432), "ui/frame");

        frame.AddRibbon("interlude.title", 0, 282, 520);
        frame.AddText("Hint", "interlude.hint", Styles.Note with { Size = 18 }, new(0, -246, 720, 26));
        frame.AddPicture("Track", "ui/slider-track", new(0, -212, BarWidth + 14, 24));
        var fill = frame.AddPicture("Fill", "ui/slider-fill", new(-BarWidth / 2, -212) { Pivot = new(0, 0.5f) }).Owner.Rect!;

        var interlude = o.Add(new Interlude { Pose = Pose, Finale = finale });
        var close = frame.AddRoundButton("Close", "ui/close", new(420, 276));
        close.OnClick = interlude.Close;
        close.Owner.AddKeyCap("Esc", new(0, -42, 44));
        o.Add(new KeyBinding(Keys.Escape | Keys.Backspace) { On = close.Owner });

        void Pose(float progress)
        {
            float hook = Haul.Evaluate(progress);
            chest.LocalPosition = new(tip.X, hook);
            line.Size = line.Size with { Y = tip.Y - hook };
            fill.Size = fill.Size with { X = BarWidth * progress };
        }
    });

    public static Template GoogleAds { get; } = new("Google Ads", o =>
    {
        var consent = new LocalConsent(ConsentForm);
        o.Add(new GoogleAds { Consent = consent, Ads = new LocalAds(Interlude, consent) });
    });

    private static void Modal(SceneObject o)
    {
        o.At(Place.Screen).FadingIn().Add(new Canvas { Order = Ui.ModalOrder });
        o.AddShade();
    }
}
