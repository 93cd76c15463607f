using static Wrelkin.Game.SkillEnum;

namespace Wrelkin.Content;

/// <summary>The cards of the skills that can be unlocked, five to a page.</summary>
public static class CollectionPage
{
    private const int CardsPerRow = 5;
    private const float CardScale = 0.82f;
    private const float CardPitch = 250;

    public static void Build(SceneObject page)
    {
        page.AddRibbon("menu.collection", 0, 300, 440);
        page.AddText("Hint", "collection.hint", Styles.Note with { Size = 19, Outline = Palette.Ink }, new(0, -228, 1000, 30));

        var unlockable = Enum.GetValues<SkillEnum>().Where(skill => skill.IsUnlockable());
        var plate = page.AddPanel("Page", new(0, MenuParts.FooterY + 2, 120, 52), "ui/plate");
        var manager = page.Add(new SpellRowManager
        {
            rowPosition = new(0, 10),
            Rows = [.. unlockable.Chunk(CardsPerRow).Select(skills => AddRow(page, skills))],
            pageNumberField = plate.AddLabel("Page Number", Styles.Strong, new(0, 1, 90, 34)),
        });

        // The arrow keys it answers to (and A or D) are shown on each arrow's outer side.
        plate.AddKeyedRoundButton("Previous Page", "ui/left", new(-108, 0), Keys.Left | Keys.A, "ui/left", new(-52, 0)).OnClick =
            manager.OnUp;
        plate.AddKeyedRoundButton("Next Page", "ui/right", new(108, 0), Keys.Right | Keys.D, "ui/right", new(52, 0)).OnClick =
            manager.OnDown;
    }

    private static SceneObject AddRow(SceneObject page, SkillEnum[] skills)
    {
        var row = page.AddBox("Row", Place.Middle).Hidden();
        foreach (var (index, skill) in skills.Index())
        {
            var slot = row.AddBox("Slot", new((index - (skills.Length - 1) / 2f) * CardPitch, 0));
            AddCard(slot.PoppingIn(0.18f + 0.04f * index), skill);
        }

        return row;
    }

    private static void AddCard(SceneObject slot, SkillEnum skill)
    {
        var o = slot.AddPanel($"{skill}", Place.Middle, "menu/card-locked").Scaled(CardScale);
        var (border, icon) = o.AddChild("Medallion").Medallion(0, 136, 128);
        var card = o.Add(new UnlockSkillCard
        {
            skillEnum = skill,
            cardBackground = o.Get<Picture>(),
            unlockedBackgroundSprite = Assets.Sprite("hud/card"),
            iconBackground = border,
            icon = icon,
            nameField = o.AddLabel("Name", Styles.Strong, new(0, 47, 264, 32)),
            description = o.AddLabel("Description", Styles.Script with { Size = 22, Color = Palette.Ink }, new(0, -74, 220, 168)),
            hashTags = o.AddLabel("Tags", Styles.Note with { Size = 15, Wraps = false }, new(0, -190, 226, 26)),
            butIcon = o.AddPanel("Drawback", new(108, 186), "hud/drawback").Hidden(),
            locked = AddLock(o),
            unlocked = AddNewMarker(o),
        });

        Component? total = skill switch
        {
            FireDamage => Damage(Element.FIRE),
            IceDamage or IceDamageBut => Damage(Element.ICE),
            EnergyDamageBut => Damage(Element.ENERGY),
            NatureDamageBut => Damage(Element.NATURE),
            FireDamageBut => Kills(Element.FIRE),
            EnergyDamage => Kills(Element.ENERGY),
            NatureDamage => Kills(Element.NATURE),
            AreaDamagePercent => Kills(Element.ICE),
            _ => null,
        };
        if (total != null)
            o.Add(total);

        CurrentElementDamage Damage(Element element) => new() { element = element, field = card.description };

        CurrentElementKills Kills(Element element) => new() { element = element, field = card.description };
    }

    private static SceneObject AddLock(SceneObject card)
    {
        // A medallion's own shape, all in shadow, dims the one beneath it.
        var shadow = Palette.Ink with { A = 0.45f };
        var veil = card.AddPicture("Locked", "icons/neutral-boarder", new(0, 136), shadow).Owner;
        veil.AddPicture("Lock", "ui/lock", new(56, -32));
        return veil;
    }

    private static SceneObject AddNewMarker(SceneObject card)
    {
        // A little ribbon like the card's own, so that it reads as a tag and not as a button.
        var marker = card.AddBox("New", new(0, 226, 150, 54)).Pulsing(0.06f, 1.1f);
        marker.AddPanel("Ribbon", new(0, 0, 330, 88), "ui/ribbon").Scaled(0.64f);
        marker.AddText("Label", "collection.new", Styles.Strong, new(0, 4, 104, 32));
        return marker.Hidden();
    }
}
