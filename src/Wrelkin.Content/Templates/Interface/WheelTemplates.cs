namespace Wrelkin.Content;

/// <summary>The reward wheel of the statistics screen.</summary>
public static class WheelTemplates
{
    private static readonly Curve SlideIn = Curve.Smooth((0, 720), (0.7f, 720), (1.1f, -34), (1.25f, -12));

    public static Template Backdrop { get; } = new("Grey Background", o =>
        o.Showing("ui/shade", Place.Screen).Owner.Blocking().FadingIn(1.1f));

    public static Template Popup { get; } = new("Rewarded Ad Popup", o =>
    {
        o.Showing("ui/panel", new(0, SlideIn.Evaluate(0), 940, 580));
        var machine = o.AddBox("Machine", new(-208, 4));
        machine.AddLight("ui/rays", new(0, 0, 540, 540), Palette.Gold.NewAlpha(0.5f)).Spinning(30);
        machine.AddPicture("Stand", "stats/wheel-stand", new(0, -160));
        var lever = machine.AddPicture("Lever", "stats/lever", new(208, -20)).Owner;
        var wheel = AddWheel(machine);
        machine.AddPicture("Pointer", "stats/wheel-pointer", new(0, 186));
        var bird = machine.AddClip("Bird", "stats/bird/perch", new(218, 122), 0.16f);
        var fanfare = machine.AddBox("Fanfare", Place.Middle).Hidden().PoppingIn();
        fanfare.AddLight("ui/rays", new(0, 0, 520, 520), Palette.Gold).Spinning(6);
        fanfare.AddPanel("Plate", new(0, 0, 236, 112)).AddPicture("Coin", "ui/coin", new(66, 0, 52, 52));
        o.AddRibbon("wheel.title", 0, 282, 560);

        var sheet = o.AddPanel("Sheet", new(250, 70, 350, 270), "ui/parchment");
        sheet.AddPicture("Coin", "ui/coin", new(0, 80, 56, 56));
        sheet.AddText("Text", "wheel.text", Styles.Script with { Size = 22 }, new(0, -30, 280, 150));
        var watch = o.AddButton("Watch Ad", "wheel.watch", new(250, -122, 330, 72), icon: "ui/video");
        var skip = o.AddButton("Skip", "consent.decline", new(250, -204, 330, 60), Ui.Secondary);
        skip.Owner.AddCornerKey("Esc");

        // The back keys skip the offer, and do nothing once it is taken: leaving would throw the prize away. Left to
        // the scene, they would take the player past the run's numbers.
        o.Add(new KeyBinding(Keys.Escape | Keys.Backspace) { On = skip.Owner });

        o.Add(ServiceTemplates.Source("Wheel Roll"));
        var popup = o.Add(new RewardedAdPopup
        {
            greyBarckgroundPrefab = Backdrop,
            wheel = wheel,
            leaver = lever,
            bird = bird,
            prizeText = fanfare.AddLabel("Prize", Styles.Heading with { Size = 52 }, new(-26, 0, 124, 64)),
            buttons = [watch, skip],
            roll = Assets.Sound("Wheel Roll"),
            prize = Assets.Sound("Wheel Prize"),
            curve = SlideIn,
        });
        (watch.OnClick, skip.OnClick) = (popup.WatchAd, popup.Skip);
    });

    /// <summary>A sum is written in cream, and a multiplier larger and in gold. Both stand level as the wheel turns,
    /// since a turned "×" is a "+".</summary>
    private static SceneObject AddWheel(SceneObject machine)
    {
        var wheel = machine.AddPicture("Wheel", "stats/wheel", Place.Middle).Owner;
        float start = 0;
        foreach (var prize in WheelPrize.All)
        {
            var spoke = wheel.AddBox("Prize", Place.Middle);
            spoke.LocalRotation = -(start + prize.LastAngle) / 2;
            var style = prize.Multiplier > 1 ? Styles.Title with { Size = 42, Color = Palette.Gold } : Styles.Title;
            spoke.AddLabel("Amount", style, new(0, 122, 88, 46), prize.Caption).Owner.Add(new Upright());
            start = prize.LastAngle;
        }

        return wheel;
    }
}
