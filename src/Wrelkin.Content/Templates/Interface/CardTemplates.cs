namespace Wrelkin.Content;

/// <summary>The card choice and its cards.</summary>
public static class CardTemplates
{
    private const float ButtonY = -290;

    private static readonly Curve Drop = Curve.Smooth((0, 600), (0.3f, -46), (0.43f, -14), (0.55f, -24));

    public static Template Selection { get; } = new("Skill Selection 2", o =>
    {
        o.Showing("ui/shade", Place.Screen).Owner.Blocking();
        var reroll = o.AddButton("Reroll", null, new(-150, ButtonY, 272, 60), Ui.Secondary, "ui/reroll");
        reroll.Owner.AddCornerKey("R");
        reroll.Owner.Add(new KeyBinding(Keys.R));
        var skip = o.AddButton("Skip", "levelup.skip", new(150, ButtonY, 272, 60), Ui.Secondary);
        skip.Owner.AddCornerKey("X");
        skip.Owner.Add(new KeyBinding(Keys.X));

        // Declining the boosts costs nothing, so Esc may do it; a level-up's card is not thrown away by a stray key, and
        // its skip has a key of its own, far from Esc, walking and the spells.
        var centralSkip = o.AddButton("Central Skip", "levelup.skip", new(0, ButtonY, 272, 60), Ui.Secondary);
        centralSkip.Owner.AddCornerKey("Esc");
        centralSkip.Owner.Add(new KeyBinding(Keys.Escape));
        o.Add(new SkillSelection2
        {
            title = o.AddRibbon("levelup.title", 0, 288, 580).PoppingIn(),
            reroll = reroll,
            rerollText = reroll.Owner.Child("Label").Get<Label>(),
            skip = skip,
            centralSkip = centralSkip,
        });
    });

    public static Template Card { get; } = new("Skill Card", o => Build(o, isAd: false));

    public static Template AdCard { get; } = new("Skill Card Ad", o => Build(o, isAd: true));

    private static void Build(SceneObject o, bool isAd)
    {
        var face = o.AtHalfScale(new(0, 0, 280, 440));
        face.AddPicture("Frame", "hud/card", Place.Middle);
        if (isAd)
        {
            face.AddWreath("hud/laurel", new(58, 130), scale: 0.62f);
            face.AddButtonFace("Price", "levelup.watch", new(0, -136, 220, 50), icon: "ui/video");
        }

        var (border, icon) = face.AddChild("Medallion").Medallion(0, 136, 128);

        // A boost has one level only.
        // The card's key, which its row gives it, on the middle of its lower edge.
        var key = face.AddKeyCap("", new(0, -220, 36));

        var shield = face.AddPicture("Shield", "hud/card-level", new(-108, 186)).Owner;
        shield.Active = !isAd;

        Place writing = isAd ? new(0, -40, 222, 100) : new(0, -71, 222, 168);
        var card = o.Add(new SkillCard
        {
            spellName = face.AddLabel("Name", Styles.Strong with { Size = 23 }, new(0, 47, 264, 30)),
            levelField = shield.AddLabel("Level", Styles.Strong, new(0, 1, 32, 30)),
            description = face.AddLabel("Description", Styles.Script, writing),
            hashTagField = face.AddLabel("Tags", Styles.Note with { Wraps = false }, new(0, -190, 212, 24)),
            butIcon = face.AddPicture("Drawback", "hud/drawback", new(108, 186)).Owner.Hidden(),
            iconBackground = border,
            icon = icon,
            dropdown = Drop,
            keyCap = key.Child("Label").Get<Label>(),
        });
        o.Add(new CanvasGroup());
        o.Add(new Button { OnClick = card.OnSelect, Give = 0.03f });
        o.Add(new ReadyNotice("Skill card"));
    }
}
