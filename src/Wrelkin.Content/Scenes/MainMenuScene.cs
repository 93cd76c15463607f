namespace Wrelkin.Content;

/// <summary>The title screen with its two pickers. The shop, the collection and the settings are pages over it.</summary>
public static class MainMenuScene
{
    public const string Name = "Main Menu";

    private static readonly string[] MageIds = ["energy", "nature", "fire"];
    private static readonly string[] PowerIds = ["garlic", "guardian", "comets"];
    private static readonly Keys[] TabKeys = [Keys.One, Keys.Two, Keys.Three];

    public static SceneDefinition Definition { get; } = new(Name, root =>
    {
        root.AddMenuServices();
        root.AddChild("Ads Starter", o => o.Add(new AdsStarter()));
        var loader = root.AddFade(backTo: ExitHandler.QUIT);
        var canvas = root.AddCanvas();

        var home = canvas.AddBox("Home", Place.Screen);
        home.AddNight();
        AddTitle(home);
        AddMagePicker(home.AddBox("Mages", new(-350, -110)));
        AddPassivePicker(home.AddPanel("Powers", new(50, -276, 340, 132), "ui/plate"));
        AddPlay(home, loader);
        AddTabs(home, pages: canvas.AddBox("Pages", Place.Screen));
        AddCorner(home, loader);
        AddPouch(home);
        AddWallet(canvas);
        AddSaveNotice(root);
    });

    private static void AddTitle(SceneObject home)
    {
        var title = home.AddDrawing("menu/title", 116, 238).PoppingIn(0.6f).Bobbing(3, 5.2f);
        title.AddLight("ui/glow", new(176, 56, 110, 110), Palette.Cyan with { A = 0.5f }).Flickering(1.9f);
        title.AddLight("ui/sparkle", new(-102, 92, 26, 26), Color.White).Pulsing(0.9f, 3.1f);
    }

    private static void AddMagePicker(SceneObject stage)
    {
        stage.AddDrawing("menu/portraits/pedestal", 0, 0);
        var picker = stage.AddBox("Mage Picker", new(-8, 0)).Add(new MagePicker
        {
            EnergyMage = PortraitTemplates.EnergyMage,
            NatureMage = PortraitTemplates.NatureMage,
            FireMage = PortraitTemplates.FireMage,
            NatureMageLocked = PortraitTemplates.NatureMageLocked,
            FireMageLocked = PortraitTemplates.FireMageLocked,
        });

        AddArrows(stage, picker, "Mage", new(196, 110, 64), (Keys.Left | Keys.A, Keys.Right | Keys.D), null, "ui/left", "ui/right");

        var plate = stage.AddPanel("Mage Plate", new(0, -166, 360, 132), "ui/plate");
        foreach (var (number, mage) in MageIds.Index())
        {
            var caption = plate.AddBox("Caption", Place.Middle).ShownWhile(() => picker.Shown == number);
            caption.AddText("Name", $"mage.{mage}.name", Styles.Heading with { Size = 28 }, new(0, 34, 290, 36));
            caption.AddPicture("Rule", "ui/divider", new(0, 8, 240, 15));
            caption.AddText("Bonus", $"mage.{mage}.bonus", Styles.Body with { Size = 18 }, new(0, -27, 300, 46));
        }

        stage.AddPriceButton("Price", new(0, -72, 150, 58));
    }

    private static void AddPassivePicker(SceneObject plate)
    {
        var niche = plate.AddPanel("Niche", new(-90, 0, 112, 124), "ui/inset").Scaled(0.84f);
        var seat = niche.AddBox("Passive Picker", Place.Middle);
        var price = plate.AddPriceButton("Power Price", new(0, 94, 150, 58));
        var picker = seat.Add(new PassivePicker
        {
            priceButton = price,
            priceText = price.Owner.GetInChildren<Label>(),
            guardianLocked = PortraitTemplates.GuardianLocked,
            cometesLocked = PortraitTemplates.CometsLocked,
        });
        AddArrows(plate, picker, "Power", new(170, 0, 52), (Keys.Q, Keys.E), seat.AddPopUp(1.15f).Play, "Q", "E");

        plate.AddText("Heading", "power.title", Styles.Note.Left() with { Size = 14 }, new(54, 46, 172, 18));
        foreach (var (number, power) in PowerIds.Index())
        {
            var caption = plate.AddBox("Caption", new(54, 0)).ShownWhile(() => picker.Shown == number);
            caption.AddText("Name", $"power.{power}.name", Styles.Heading.Left(), new(0, 23, 172, 30));
            caption.AddText("Effect", $"power.{power}.effect", Styles.Body.Left() with { Size = 15 }, new(0, -24, 172, 58));
        }
    }

    /// <summary>
    /// The two arrows of a picker, each with its key under it. The mages take the arrow keys and A and D, the powers Q
    /// and E, so that neither picker answers to the other's keys.
    /// </summary>
    private static void AddArrows(
        SceneObject parent, Picker picker, string what, Place right, (Keys Prev, Keys Next) keys, Action? afterwards,
        string prevCap, string nextCap)
    {
        var under = new Place(0, -right.Width / 2 - 20);
        var left = right with { X = -right.X };
        parent.AddKeyedRoundButton($"Previous {what}", "ui/left", left, keys.Prev, prevCap, under).OnClick = picker.Prev + afterwards;
        parent.AddKeyedRoundButton($"Next {what}", "ui/right", right, keys.Next, nextCap, under).OnClick = picker.Next + afterwards;
    }

    private static void AddPlay(SceneObject home, LevelLoader loader)
    {
        var button = home.AddButton("Play", "menu.play", new(440, -200, 320, 84));
        button.Owner.Pulsing(0.045f, 1.1f).Get<Animator>().Enabled = false;
        button.Owner.Add(new ReadyNotice("Play"));
        button.Owner.AddKeyCap("key.enter", new(116, -30, 64));
        button.Owner.Add(new KeyBinding(Keys.Enter));
        button.OnClick = button.Owner.Add(new MainMenuPlay { levelLoader = loader }).OnPlay;
    }

    private static void AddTabs(SceneObject home, SceneObject pages)
    {
        // The tabs are named differently in every language, so their keys count them from the left, as the cards' do.
        AddTab("Shop", 1, ShopPage.Build).Add(new UpgradeAnim { gold = ShopPage.FirstLifePrice });
        var collection = AddTab("Collection", 2, CollectionPage.Build);
        AddTab("Settings", 3, SettingsPage.Build);

        var badge = collection.AddPanel("Unlock Badge", new(0, 46, 100, 34), Ui.Primary);
        badge.Add(new CanvasGroup());
        badge.Add(new UnlockCount { field = badge.AddLabel("Count", Styles.Strong with { Size = 15 }, new(0, 1, 80, 22)) });

        SceneObject AddTab(string name, int number, Action<SceneObject> fill)
        {
            string key = name.ToLowerInvariant();
            var tab = home.AddBox(name, new(200 + 120 * number, -298, 116, 104));
            tab.AddPicture("Symbol", $"menu/symbols/{key}", new(0, 12, 78, 78));
            tab.AddText("Name", $"menu.{key}", Styles.Strong with { Size = 18 }, new(0, -38, 116, 24));
            tab.Add(new Button { Give = 0.08f, OnClick = () => Open(pages, home, $"{name} Page", fill) });
            tab.AddKeyCap($"{number}", new(-52, 12));
            tab.Add(new KeyBinding(TabKeys[number - 1]));
            return tab;
        }
    }

    /// <summary>A page is built anew each time, so it opens on the profile and the language of the moment.</summary>
    private static void Open(SceneObject pages, SceneObject home, string name, Action<SceneObject> fill)
    {
        AudioManager.i.Play("Click");
        home.Active = false;
        pages.AddChild(name, page =>
        {
            page.At(Place.Screen).AddDeepNight();
            fill(page.AddBox("Contents", Place.Screen).FadingIn(0.15f));

            // Bound to the button, the back keys close the page and do not reach the scene's exit handler.
            var back = page.AddBackButton(-496);
            back.Owner.Add(new KeyBinding(Keys.Escape | Keys.Backspace));
            back.OnClick = () =>
            {
                AudioManager.i.Play("Click");
                home.Active = true;
                page.Destroy();
            };
        });
    }

    /// <summary>The way out, and beside it the links that have an address.</summary>
    private static void AddCorner(SceneObject home, LevelLoader loader)
    {
        // The back keys quit here too, through the scene's exit handler.
        var quit = home.AddButton("Quit", "menu.quit", new(-544, 324, 172, 52), Ui.Secondary, "menu/symbols/quit");
        quit.OnClick = loader.ExitApp;
        quit.Owner.AddCornerKey("Esc");

        var links = home.AddBox("Links", new(-422, 324));
        links.Add(new RowLayout { Pitch = new(58, 0) });
        var rate = links.Add(new RateButton());
        if (GameSettings.Current.StoreUrl != "")
            links.AddRoundButton("Rate", "menu/symbols/rate", new(0, 0, 52)).OnClick = rate.Rate;
        if (GameSettings.Current.SocialUrl != "")
            links.AddRoundButton("Social", "menu/symbols/social", new(0, 0, 52)).OnClick = rate.Facebook;
    }

    private static void AddPouch(SceneObject home)
    {
        var note = home.AddPanel("First Game Pouch", new(534, 190, 204, 172), "ui/parchment").PoppingIn(0.5f);
        note.Add(new FirstGamePouch());
        note.AddText("Text", "menu.pouch", Styles.Script with { Size = 15 }, new(0, -8, 150, 104));
        note.AddDrawing("menu/symbols/pouch", 0, 74).Scaled(0.62f).Swaying(7, 1.6f);
    }

    /// <summary>Over the menu, and under the consent form should both be shown.</summary>
    private static void AddSaveNotice(SceneObject root)
    {
        var notice = root.AddCanvas("Save Notice", Ui.ModalOrder - 1).FadingIn();
        notice.AddShade();
        var panel = notice.AddPanel("Panel", new(0, -10, 840, 480)).PoppingIn();
        panel.AddRibbon("notice.title", 0, 228, 560);
        panel.AddLight("ui/glow", new(-280, 30, 300, 300), Color.Hex(0x8f6bf0, 0.6f));
        panel.AddPicture("Book", "menu/symbols/collection", new(-280, 30, 150, 150)).Owner.Bobbing(3, 3.1f);
        var sheet = panel.AddPanel("Sheet", new(110, 26, 560, 300), "ui/parchment");
        var text = sheet.AddLabel("Text", Styles.Script.Left(), new(0, 0, 488, 256));

        var close = panel.AddButton("Understood", "notice.ok", new(0, -172, 300, 64));
        close.Owner.Add(new KeyBinding(Keys.Escape | Keys.Backspace));
        close.Owner.AddKeyCap("Esc", new(130, -24, 42));
        close.OnClick = notice.Add(new SaveNotice { text = text }).Close;
    }

    private static void AddWallet(SceneObject canvas)
    {
        var wallet = canvas.AddPanel("Wallet", new(546, 324, 160, 50), "ui/plate");
        wallet.AddPicture("Coin", "ui/coin", new(-52, 0, 36, 36));
        wallet.AddLabel("Cash", Styles.Heading.Right(), new(16, 0, 92, 32));
        wallet.Add(new Wallet());
    }
}
