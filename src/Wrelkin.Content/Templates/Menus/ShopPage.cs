using static Wrelkin.Game.StatUpgrade.Type;

namespace Wrelkin.Content;

/// <summary>The gold shop: ten rows in two columns.</summary>
public static class ShopPage
{
    public const int FirstLifePrice = 50;

    private const int RowsPerColumn = 5;

    private static readonly int[] Cheap = [25, 45, 75, 110, 150];
    private static readonly int[] Fair = [30, 55, 90, 130, 175];
    private static readonly int[] Dear = [40, 70, 105, 150, 200];

    private static readonly Row[] Rows =
    [
        new(nameof(PlayerData.bonusHealth), Fraction, 1, [FirstLifePrice, 200, 400], "icons/extra-health", "red"),
        new(nameof(PlayerData.weaponDamageLevel), PercentPlus, 10, Dear, "icons/weapon-damage", "orange"),
        new(nameof(PlayerData.reloadTimeLevel), PercentMinus, 4, Fair, "icons/fire-rate", "orange"),
        new(nameof(PlayerData.experienceLevel), PercentPlus, 5, Dear, "icons/xp-boost", "blue"),
        new(nameof(PlayerData.grabRangeLevel), PercentPlus, 10, Cheap, "icons/pickup-range", "blue"),
        new(nameof(PlayerData.spellDamageLevel), PercentPlus, 5, Fair, "icons/spell-boost", "violet"),
        new(nameof(PlayerData.spellCooldownLevel), PercentMinus, 5, Dear, "icons/cooldown", "violet"),
        new(nameof(PlayerData.spellDurationLevel), PercentPlus, 5, Cheap, "icons/duration", "violet"),
        new(nameof(PlayerData.luckLevel), PercentPlus, 2, Cheap, "menu/symbols/luck", "green"),
        new(nameof(PlayerData.goldLevel), PercentPlus, 9, Fair, "icons/gold-boost", "gold"),
    ];

    /// <summary>The fields of the profile that the rows sell.</summary>
    public static IEnumerable<string> Stats => Rows.Select(row => row.Stat);

    public static void Build(SceneObject page)
    {
        page.AddPanel("Panel", new(0, 8, 1184, 568));
        page.AddRibbon("shop.title", 0, 300, 560).Child("Title").Add(new FontScaler { localeSizes = [new(Locale.German, 28)] });
        foreach (var (index, row) in Rows.Index())
            AddRow(page, row, new(index < RowsPerColumn ? -276 : 276, 194 - index % RowsPerColumn * 96, 540, 88));
    }

    private static void AddRow(SceneObject page, Row row, Place place)
    {
        var o = page.AddPanel(row.Stat, place, "ui/inset");
        var upgrade = o.Add(new StatUpgrade
        {
            statName = row.Stat,
            maxLevel = row.Prices.Length,
            multiplayer = row.Percent,
            type = row.Type,
            prices = row.Prices,
        });

        var medallion = o.AddPanel("Medallion", new(-224, 0, 80, 80), $"icons/{row.Plate}-border");
        medallion.AddPicture("Symbol", row.Icon, new(0, 0, 60, 60));
        o.AddText("Name", $"shop.{row.Stat}.name", Styles.Strong.Left() with { Size = 21 }, new(-66, 24, 220, 28));
        o.AddText("Effect", $"shop.{row.Stat}.effect", Styles.Note.Left(), new(-30, -1, 292, 22));
        o.AddPips(row.Prices.Length, upgrade.GetLevel, new(-168, -25), Palette.Gold);
        o.AddLabel("Value", Styles.Strong.Right() with { Size = 22, Color = Palette.Cyan }, new(80, 24, 68, 28));

        if (row.Type != Fraction)
        {
            var small = Styles.Note with { Size = 14 };
            o.AddLabel("Step", small.Right(), new(-56, -25, 44, 18), $"{(row.Type == PercentPlus ? '+' : '-')}{row.Percent}%");
            o.AddText("Each", "shop.each", small.Left(), new(20, -25, 100, 18));
        }

        var buttonPlace = new Place(194, 0, 136, 60);
        // A finished row keeps a seal where its price was; the button hides it until then.
        o.AddPanel("Maxed Plate", buttonPlace, "ui/plate").AddLight("ui/sparkle", new(52, 18, 22, 22), Palette.Gold);
        o.AddText("Maxed", "shop.max", Styles.Heading with { Size = 20 }, buttonPlace with { Width = 112 });
        var button = o.AddPriceButton("Upgrade Button", buttonPlace);
        var popUp = medallion.AddPopUp(1.25f);
        button.OnClick = () =>
        {
            int before = upgrade.GetLevel();
            upgrade.OnUpgrade();
            if (upgrade.GetLevel() > before)
                popUp.Play();
        };
        if (row.Stat == nameof(PlayerData.bonusHealth))
            button.Owner.Add(new UpgradeAnim { gold = FirstLifePrice });
    }

    /// <summary>A row has as many levels as prices. <paramref name="Percent"/> is what the profile gives for each.</summary>
    private sealed record Row(string Stat, StatUpgrade.Type Type, int Percent, int[] Prices, string Icon, string Plate);
}
