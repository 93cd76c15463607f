namespace Wrelkin.Content;

/// <summary>The statistics screen that closes every run.</summary>
public static class StatsScene
{
    private const float PanelY = 96, PanelHeight = 440;
    private const float PickSize = 64;

    /// <summary>The room for the picked cards, right of their heading.</summary>
    private static readonly Vector2 Shelf = new(720, 108);

    private const float ShelfX = 86;

    public static Template Pick { get; } = new("Picked Skill", o => o.Medallion(0, 0, PickSize));

    public static SceneDefinition Definition { get; } = new("Stats Screen", root =>
    {
        var loader = root.AddFade("Main Menu");
        var canvas = root.AddCanvas();
        canvas.AddPicture("Backdrop", "stats/backdrop", Place.Screen);
        AddBanner(canvas);
        AddHero(canvas);
        AddRun(canvas);
        AddDamage(canvas);
        AddPicks(canvas);

        var button = canvas.AddButton("Continue", "run.continue", new(478, -314, 280, 64));
        button.OnClick = button.Owner.Add(new ContinueButton { LevelLoader = loader }).Continue;

        // The back keys lead to the main menu as well, through the scene's exit handler.
        button.Owner.AddCornerKey("Esc");
        root.AddChild("Ad Checker").Add(new AdChecker { rewardedAdPopUp = WheelTemplates.Popup, canvas = canvas });
    });

    private static void AddBanner(SceneObject canvas)
    {
        var banner = canvas.AddPicture("Banner", "stats/banner-victory", new(-470, 156)).Owner;
        var (style, line) = (Styles.Title with { Size = 38 }, new Place(0, 128, 176, 48));
        banner.Add(new StatsBanner
        {
            victoryBanner = Assets.Sprite("stats/banner-victory"),
            defeatBanner = Assets.Sprite("stats/banner-defeat"),
            victoryText = banner.AddText("Victory", "victory.title", style with { Color = Palette.Gold }, line).Owner.Hidden(),
            defeatText = banner.AddText("Defeat", "defeat.title", style, line).Owner.Hidden(),
            crystal = Emblem("Crystal", "stats/crystal", Palette.Cyan),
            skull = Emblem("Skull", "stats/skull", Palette.Crimson),
        });

        SceneObject Emblem(string name, string sprite, Color light)
        {
            var emblem = banner.AddBox(name, new(0, -16));
            emblem.AddLight("ui/glow", new(0, 0, 260, 260), light.NewAlpha(0.6f));
            emblem.AddPicture("Picture", sprite, Place.Middle).Owner.SetScale(0.95f);
            emblem.Add(new UpAndDownBob());
            return emblem;
        }
    }

    private static void AddHero(SceneObject canvas)
    {
        var passive = canvas.AddBox("Passive", new(-574, -136));
        passive.Bobbing(5, 3.4f).SetScale(0.8f);
        passive.Add(new StatsPassiveIcon());
        canvas.AddBox("Mage", new(-474, -215)).Scaled(1.9f).Add(new StatsMageIcon());
    }

    private static void AddRun(SceneObject canvas)
    {
        var panel = canvas.AddPanel("Level Stats", new(-100, PanelY, 420, PanelHeight));
        panel.AddRibbon("stats.run", 0, PanelHeight / 2 - 12, 360).SetScale(0.85f);
        panel.AddPicture("Divider", "ui/divider", new(0, -114));
        panel.AddText("Total", "stats.total", Styles.Heading.Left(), new(-106, -160, 140, 32));
        panel.AddPicture("Coin", "ui/coin", new(156, -160));
        panel.Add(new LevelStats
        {
            time = Line(0, "stats.time", "stats/hourglass"),
            zombies = Line(1, "stats.zombies", "stats/zombie"),
            bigUnits = Line(2, "stats.big", "stats/brute"),
            gold = Line(3, "stats.gold", "ui/coin"),
            multiplayer = Line(4, "stats.prize", "stats/wheel"),
            totalGold = panel.AddLabel("Total Gold", Styles.Heading.Right() with { Size = 36 }, new(56, -160, 144, 44)),
        });

        Label Line(int index, string key, string icon)
        {
            var row = panel.AddPanel("Line", new(0, 142 - index * 54, 360, 50), "ui/inset");
            row.AddPicture("Icon", icon, new(-152, 0, 40, 40));
            row.AddText("Name", key, Styles.Body.Left(), new(-24, 0, 196, 28));
            return row.AddLabel("Value", Styles.Strong.Right(), new(122, 0, 88, 32));
        }
    }

    private static void AddDamage(SceneObject canvas)
    {
        var panel = canvas.AddPanel("Damage Stats", new(370, PanelY, 500, PanelHeight));
        panel.AddRibbon("stats.damage", 0, PanelHeight / 2 - 12, 360).SetScale(0.85f);
        panel.AddPicture("Divider", "ui/divider", new(0, -114));
        panel.AddText("Total", "stats.total", Styles.Heading.Left(), new(-146, -160, 140, 32));

        var (weapon, passive, first, second, third) = (Row(0), Row(1), Row(2), Row(3), Row(4));
        weapon.Name.Owner.Add(new LocalizedText(Texts.MENU, "stats.weapon"));
        passive.Name.Owner.Add(new LocalizedText(Texts.MENU, "stats.passive"));
        panel.Add(new DamageStats
        {
            basicAttackBackground = weapon.Border,
            basicAttackIcon = weapon.Icon,
            basicAttackDamage = weapon.Damage,
            passiveBackground = passive.Border,
            passiveIcon = passive.Icon,
            passiveDamage = passive.Damage,
            spell1Background = first.Border,
            spell1Icon = first.Icon,
            spell1Name = first.Name,
            spell1Damage = first.Damage,
            spell2Background = second.Border,
            spell2Icon = second.Icon,
            spell2Name = second.Name,
            spell2Damage = second.Damage,
            spell3Background = third.Border,
            spell3Icon = third.Icon,
            spell3Name = third.Name,
            spell3Damage = third.Damage,
            totalDamageField = panel.AddLabel("Total Damage", Styles.Heading.Right() with { Size = 36 }, new(96, -160, 220, 44)),
        });

        (Picture Border, Picture Icon, Label Name, Label Damage) Row(int index)
        {
            // The row shows an empty slot; its parts, the recess first, hide when no spell fills it.
            var row = panel.AddPicture("Row", "stats/empty-row", new(0, 142 - index * 54, 440, 50)).Owner;
            row.AddPanel("Inset", Place.Middle with { Width = 440, Height = 50 }, "ui/inset");
            var (border, icon) = row.AddChild("Medallion").Medallion(-190, 0, 52);
            var name = row.AddLabel("Name", Styles.Body.Left(), new(-30, 0, 250, 28));
            return (border, icon, name, row.AddLabel("Damage", Styles.Strong.Right(), new(154, 0, 104, 32)));
        }
    }

    private static void AddPicks(SceneObject canvas)
    {
        var plate = canvas.AddPanel("Picks", new(155, -200, 920, 140), "ui/plate");
        int count = StatsSkillOrder.CardCount;
        var heading = Styles.Heading with { Size = 21, Wraps = true, LineHeight = 1.1f };
        plate.AddText("Heading", "stats.cards", heading, new(-366, 0, 140, 64));
        plate.AddPicture("Rule", "ui/white", new(-284, 0, 2, 96), Palette.Gold.NewAlpha(0.35f));
        if (count == 0)
        {
            // A run that took no card keeps its shelf: a row of empty slots over a quiet note.
            const int Slots = 9;
            for (int i = 0; i < Slots; i++)
                plate.AddPicture("Empty Slot", "stats/empty-pick", new(ShelfX + (i - (Slots - 1) / 2f) * 62, 20, 52, 52));
            plate.AddText("None", "stats.nocards", Styles.Note with { Size = 18 }, new(ShelfX, -34, Shelf.X - 40, 26));
        }

        // The cards are as large as their number allows, and the block that they make is centred.
        float size = PickSize;
        while (Rows() * size > Shelf.Y)
            size--;

        int perRow = (int)MathF.Ceiling(count / MathF.Max(Rows(), 1));
        var list = plate.AddBox("Skill Order", new(ShelfX - (perRow - 1) * size / 2, (Rows() - 1) * size / 2));
        list.SetScale(size / PickSize);
        list.Add(new RowLayout { Pitch = new(PickSize), PerRow = perRow });
        list.Add(new StatsSkillOrder { skillPrefab = Pick });

        float Rows() => MathF.Ceiling(count / MathF.Floor(Shelf.X / size));
    }
}
