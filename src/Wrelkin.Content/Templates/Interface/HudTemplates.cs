namespace Wrelkin.Content;

/// <summary>The level's interface.</summary>
public static class HudTemplates
{
    /// <summary>The joystick counts in units made for a thumb; at this scale its knob stops on the rim of its base.</summary>
    private const float StickScale = 0.6f;

    private const float BarWidth = 720;

    /// <summary>The length of the experience bar's filling, between its two caps.</summary>
    private const float FillLength = BarWidth - 78;

    private static readonly (Keys Key, float X, float Y)[] SpellPlaces =
        [(Keys.One, -92, 256), (Keys.Two, -212, 208), (Keys.Three, -258, 88)];

    private static readonly Curve Swipe = Curve.Smooth((0, 0), (0.3f, 0), (1, 1), (1.3f, 1), (1.7f, 0)).Looped();

    public static Template Heart { get; } = new("Heart", o => o.Showing("hud/heart", Place.Middle).Owner.PoppingIn());

    public static Template HeartSlot { get; } = new("Heart Slot", o => o.Showing("hud/heart-slot", Place.Middle));

    /// <summary>Its pivot lies beyond its tip, which keeps all of it on the screen.</summary>
    public static Template BossArrow { get; } = new("Arrow", o =>
    {
        o.Showing("hud/boss-arrow", Place.Middle with { Pivot = new(0.5f, 1.15f) });
        o.Pulsing(0.07f, 0.7f).Add(new Arrow { emblem = o.AddPicture("Skull", "hud/boss-skull", new(0, -15)) });
    });

    /// <summary>The pointing hand, anchored to the bottom right corner and pivoted on its fingertip.</summary>
    public static Template Finger { get; } = new(Names.FINGER, o =>
    {
        o.Showing("hud/hand", new Place(125 - Engine.Canvas.Width, 125) { Pivot = new(0.3f, 0.9f) }.From(1, 0));
        o.Add(new StartFinger { moveCurve = Swipe, distance = 90 });
    });

    public static Template Canvas { get; } = new("Canvas", o =>
    {
        o.Tag = Names.MAIN_CANVAS;
        o.At(Place.Screen).Add(new Canvas());
        o.AddPicture(Names.DAMAGE_OVERLAY, "hud/hit-flash", Place.Screen).Owner.Add(new DamageOverlay());
        AddJoystick(o);
        AddFireButton(o);
        AddSpellBar(o);
        var notice = AddPauseNotice(o);
        AddLives(o);
        AddExperienceBar(o);
        AddClock(o);
        notice.Resume.OnClick = AddPauseButton(o).Press;
        AddDebugOverlays(o);
        o.AddChild(Finger);
    });

    private static void AddJoystick(SceneObject canvas)
    {
        var area = canvas.AddBox(Names.JOYSTICK, new Place(50, 50, 980, 920) { Pivot = Vector2.Zero }.From(0, 0));
        area.SetScale(StickScale);

        var (ring, knob) = (Part("Base", "hud/joystick"), Part("Knob", "hud/joystick-knob"));
        foreach (var (key, x, y) in new[] { ("W", 0, 76), ("A", -76, 0), ("S", 0, -76), ("D", 76, 0) })
            ring.AddKeyCap(key, new(x, y));
        area.Add(new JoystickScript { joystickBackground = ring, directionIndicator = knob });
        area.Add(new StickKeys { PressAt = JoystickScript.Rest, Reach = 42 });

        SceneObject Part(string name, string sprite)
        {
            var part = area.AddPicture(name, sprite, Place.Middle.From(0, 0)).Owner;
            part.SetScale(1 / StickScale);
            return part;
        }
    }

    private static void AddFireButton(SceneObject canvas)
    {
        var frame = canvas.AddPicture("Fire Frame", "hud/fire-frame", new Place(-104, 108).From(1, 0)).Owner;
        var button = frame.AddChild("Fire Button");
        button.Medallion(0, 0, 128);
        button.Add(new FireButton());
        button.Add(new KeyBinding(Keys.Space | Keys.RightMouse) { IsHeld = true });
        frame.AddKeyCap("key.space", new(0, -68, 88));
    }

    private static void AddSpellBar(SceneObject canvas)
    {
        var corner = Place.Middle.From(1, 0);
        var (bar, caps) = (canvas.AddBox(Names.SPELL_SLOTS, corner), canvas.AddBox("Spell Keys", corner));
        var slots = new SceneObject[SpellPlaces.Length];
        foreach (var (i, (key, x, y)) in SpellPlaces.Index())
        {
            slots[i] = bar.AddPicture($"Slot {i + 1}", "hud/spell-slot", new(x, y)).Owner;
            slots[i].Add(new AimKey(key, () => Player.GetPlayerObject().Position));
            caps.AddKeyCap($"{i + 1}", new(x, y - 48));
        }

        bar.Add(new SpellSlots { Slots = slots });
    }

    private static void AddLives(SceneObject canvas)
    {
        var lives = canvas.AddBox(Names.LIFES, new Place(34, -34).From(0, 1));
        lives.Add(new RowLayout { Pitch = new(43, 39), PerRow = 6 });
        lives.Add(new LifeCounter { HeartPrefab = Heart, SlotPrefab = HeartSlot });
    }

    private static void AddExperienceBar(SceneObject canvas)
    {
        var bar = canvas.AddPanel("Experience Bar", new Place(0, -30, BarWidth, 40).From(0.5f, 1), "hud/experience-frame");
        var start = bar.AddPicture("Fill Start", "hud/experience-cap", new(-FillLength / 2 - 4, 0)).Owner;
        var stretch = new Place(-FillLength / 2, 0, FillLength, 16) { Pivot = new(0, 0.5f) };
        var middle = bar.AddPicture("Fill", "hud/experience-fill", stretch).Owner;
        var end = bar.AddPicture("Fill End", "hud/experience-cap", new(FillLength / 2 + 4, 0)).Owner;
        end.LocalScale = new(-1, 1);
        // The level sits on its own plate, so that the map never shows through it.
        bar.AddPanel("Level Plate", new(BarWidth / 2 + 62, 0, 116, 40), "ui/plate");
        bar.AddLabel("Level", Styles.Strong with { Size = 22 }, new(BarWidth / 2 + 62, 1, 96, 30));

        var panel = bar.AddPanel("Debug Panel", new(0, -130, 460, 100), "ui/plate").Hidden();
        panel.AddLabel("Text", Styles.Note.Left(), new(0, 0, 420, 76));
        bar.Add(new ExperienceBar { DebugPanel = panel, FillStart = start, FillMidle = middle, FillEnd = end });
    }

    private static void AddClock(SceneObject canvas)
    {
        var call = Styles.Title with { Size = 54, Color = Color.White };
        canvas.AddText("Survive", "level.survive", call, new(0, 238, 700, 64)).Owner.Add(new SurviveText());
        canvas.AddText("Start Hint", "level.start", call with { Size = 27 }, new(0, -112, 700, 38)).Owner.Add(new SurviveText());

        var home = canvas.AddBox("Timer Place", new(0, 286));
        var clock = canvas.AddLabel(Names.TIMER, Styles.Title with { Size = 90 }, new(0, 152, 400, 110)).Owner;
        clock.Add(new Timer { victoryOverlay = OverlayTemplates.Victory });
        clock.Add(new SurviveTimer { target = home.Rect! });
    }

    private static PauseButton AddPauseButton(SceneObject canvas)
    {
        var button = canvas.AddPicture("Pause Button", "hud/pause", Place.Round(-46, -42, 64).From(1, 1)).Owner;
        button.Add(new Button { Give = 0.08f });
        var pause = button.Add(new PauseButton { pause = Assets.Sprite("hud/pause"), play = Assets.Sprite("hud/play") });
        button.Add(new KeyBinding(Keys.Escape));
        button.AddKeyCap("Esc", new(0, -40, 44));
        return pause;
    }

    private static PauseNotice AddPauseNotice(SceneObject canvas)
    {
        var holder = canvas.AddBox("Pause", Place.Screen);
        var notice = holder.AddPicture("Pause Notice", "ui/shade", Place.Screen, Color.White.NewAlpha(0.5f)).Owner.Hidden();
        var plate = notice.AddPanel("Keys", new(0, 104, 480, 220));
        plate.AddRibbon("pause.title", 0, 98, 480);
        return holder.Add(new PauseNotice
        {
            Notice = notice,
            Resume = Line("Play On", "Esc", "pause.resume", 14),
            Leave = Line("Abandon", "key.backspace", "pause.leave", -58),
        });

        // Each line is the button of its key, and says so.
        Button Line(string name, string cap, string text, float y)
        {
            var line = plate.AddPanel(name, new(0, y, 400, 60), Ui.Secondary);
            line.AddKeyCap(cap, new(-114, 2, 112));
            line.AddText("Meaning", text, Styles.Strong.Left() with { Size = 22 }, new(76, 2, 224, 30));
            return line.Add(new Button());
        }
    }

    private static void AddDebugOverlays(SceneObject canvas)
    {
        var style = Styles.Strong.Right() with { Size = 18, Color = Palette.Cyan };
        canvas.AddLabel("FPS", style, new Place(-60, -126, 80, 24).From(1, 1)).Owner.Add(new FPSLoggerScript());
        canvas.AddLabel("Unit Count", style, new Place(-60, -150, 80, 24).From(1, 1)).Owner.Add(new ZombiCounter());
        canvas.AddPicture("Adaptive Spawning", "stats/zombie", new Place(-36, -184, 32, 32).From(1, 1))
            .Owner.Add(new AdaptiveSpawningUI());
    }
}
