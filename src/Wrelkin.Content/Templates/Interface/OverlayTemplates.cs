namespace Wrelkin.Content;

/// <summary>The two ends of a run.</summary>
public static class OverlayTemplates
{
    private const float ButtonY = -222;

    private static readonly (float X, float Y, float Seconds)[] Sparkles =
        [(-230, 240, 1.3f), (250, 200, 1.7f), (-290, 90, 2.1f), (180, 296, 1.1f), (300, 70, 1.5f)];

    public static Template Victory { get; } = new("Victory Overlay", o =>
    {
        Darken(o, seconds: 0.4f);
        o.AddLight("ui/rays", new(0, 120, 820, 820), Palette.Gold.NewAlpha(0.55f)).Spinning(40);
        var crest = AddCrest(o, "victory", "hud/laurel", "stats/crystal", Palette.Cyan);
        foreach (var (x, y, seconds) in Sparkles)
            crest.AddLight("ui/sparkle", new(x, y), Palette.Gold).Pulsing(0.5f, seconds);

        // The button grows in a holder of its own, so that it takes no press until it has grown.
        var holder = o.AddChild("Continue").Hidden();
        var face = holder.AtHalfScale(new(0, ButtonY, 300, 72));
        face.AddButtonFace("Look", "run.continue", new(0, 0, 300, 72));
        face.AddCornerKey("Esc");
        var overlay = o.Add(new VictoryOverlay { continueButton = holder });
        face.Add(new Button()).OnClick = overlay.OnContinue;
        o.Add(BackKeys(face));
    });

    public static Template Defeat { get; } = new("Defeat Overlay", o =>
    {
        Darken(o, seconds: 0.6f);
        o.Add(new Canvas { Order = 1 });
        AddCrest(o, "defeat", "hud/thorns", "stats/skull", Palette.Crimson);

        var watch = o.AddButton("Watch Ad", "defeat.revive", new(-170, ButtonY, 320, 72), icon: "ui/video");
        watch.Owner.AddText("Terms", "defeat.terms", Styles.Note, new(0, -62, 320, 44));
        var leave = o.AddButton("Continue", "run.continue", new(170, ButtonY, 320, 72), Ui.Secondary);
        leave.Owner.AddCornerKey("Esc");
        var overlay = o.Add(new DefeatOverlay { watchAdButton = watch.Owner, continueButton = leave.Owner });
        (watch.OnClick, leave.OnClick) = (overlay.WatchAd, overlay.Continue);
        o.Add(BackKeys(leave.Owner));
    });

    // Both back keys are Continue here. Left to the scene, they would throw the run's gold away.
    private static KeyBinding BackKeys(SceneObject button) => new(Keys.Escape | Keys.Backspace) { On = button };

    private static void Darken(SceneObject overlay, float seconds)
    {
        overlay.At(Place.Screen).FadingIn(seconds).AddShade();

        // The mage stands in the very middle, and would show through the crest.
        overlay.AddPicture("Blot", "ui/glow", new(0, 40, 520, 520), Palette.Ink);
    }

    private static SceneObject AddCrest(SceneObject overlay, string outcome, string wreath, string emblem, Color light)
    {
        var crest = overlay.AddBox("Crest", Place.Middle).PoppingIn(0.45f);
        crest.AddLight("ui/glow", new(0, 130, 520, 520), light.NewAlpha(0.6f)).Pulsing(0.06f, 2.4f);
        crest.AddWreath(wreath, new(112, 110), scale: 1.35f);
        crest.AddPicture("Emblem", emblem, new(0, 142)).Owner.Bobbing(6, 3).SetScale(1.15f);
        crest.AddRibbon($"{outcome}.title", 0, -44, 420).SetScale(1.4f);
        crest.AddText("Line", $"{outcome}.line", Styles.Body with { Size = 24 }, new(0, -136, 800, 34));
        return crest;
    }
}
