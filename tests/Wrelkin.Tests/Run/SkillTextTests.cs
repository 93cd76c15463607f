/*
 * Compares the numbers that skill levels change with the card texts in the "Spells" localization
 * tables. Reflection pairs each skill field of Skills with the property of Upgrades that holds its
 * numbers. The central test applies a skill's levels one after another to the same Upgrades, turns
 * each changed number into the phrase a card should contain, and looks for it in the English text.
 * Other tests compare the keys and digits of the tables and check that the texts fit the cards and
 * fonts.
 */
using System.Text.RegularExpressions;

namespace Wrelkin.Tests;

/// <summary>Holds the cards to their word: a level's effect and its text are written apart, and must agree.</summary>
public sealed class SkillTextTests : GameTest
{
    /// <summary>
    /// Labels for numbers that are factors, whose change a card states in percent. Keys are field
    /// names as Numbers yields them, so "Damage" is the run's factor and ".Damage" that of a single
    /// record. A number absent here needs its own arm in Phrase, or falls to the plain signed form
    /// at its end.
    /// </summary>
    private static readonly Dictionary<string, string> Factors = new()
    {
        ["Damage"] = "All damage",
        ["WeaponDamage"] = "Weapon damage",
        ["SpellDamage"] = "Spell damage",
        ["AreaDamage"] = "Area damage",
        ["FireDamage"] = "Fire damage",
        ["IceDamage"] = "Ice damage",
        ["EnergyDamage"] = "Energy damage",
        ["NatureDamage"] = "Nature damage",
        ["Cooldown"] = "All cooldowns",
        ["Duration"] = "Spell duration",
        ["ReloadTime"] = "Reload time",
        ["MovementSpeed"] = "Walking speed",
        ["GrabRange"] = "Pickup range",
        ["Expirence"] = "Experience",
        ["Gold"] = "Gold from this run",
        [".Damage"] = "Damage",
        [".Cooldown"] = "Cooldown",
        [".Duration"] = "Duration",
        [".ReloadTime"] = "Reload time",
        [".FireRate"] = "Reload time",
        [".Scale"] = "Radius",
        [".Speed"] = "Orbit speed",
    };

    /// <summary>The records that are not named after their skill.</summary>
    private static readonly Dictionary<string, string> Records = new()
    {
        ["FireStaff"] = "Fireball",
        ["Grenade"] = "Flask",
        ["RingOfFire"] = "CircleOfFire",
        ["IceShard"] = "IceShards",
    };

    private readonly Skills skills;

    public SkillTextTests()
    {
        // The extra health raises the MaxLifes that a new Upgrades starts with, so a drawback that
        // takes a slot shows its full effect instead of stopping at the last one.
        Launch(arrange: () => PlayerData.i.bonusHealth = 5);
        skills = new();
    }

    /// <summary>
    /// Relies on each public field of Skills holding a Skill; a field of another type would fail at
    /// the cast. The field's name is kept because RecordOf derives the record from it.
    /// </summary>
    private IEnumerable<(string Field, Skill Skill)> Catalogue =>
        typeof(Skills).GetFields().Select(info => (info.Name, (Skill)info.GetValue(skills)!));

    /// <summary>Without the tutorial's shards, which borrow the cards of the ordinary ones.</summary>
    private IEnumerable<(string Field, Skill Skill)> Offered => Catalogue.Where(entry => entry.Skill != skills.IceShardTutorial);

    [Fact]
    public void EveryCardAndHintHasItsTextsAndNoneIsLeftOver()
    {
        // Hints are counted only for unlockable values. Together with names, hashtags and level
        // descriptions they must equal the table's keys exactly, so both a missing text and an
        // unused one fail.
        var hints = Enum.GetValues<SkillEnum>().Where(value => value.IsUnlockable()).Select(value => value.GetLockedText());
        var cards = Catalogue.SelectMany(entry =>
            entry.Skill.Levels.Select(level => level.Description).Append(entry.Skill.Name).Append(entry.Skill.hashTags!));

        Assert.Equal(cards.Concat(hints).Distinct().Order(), Table(Locale.English).Keys.Order());
    }

    [Theory]
    [InlineData("es")]
    [InlineData("de")]
    public void ATranslationHasTheSameKeysAndNumbers(string code)
    {
        var (english, translated) = (Table(Locale.English), Table(new(code)));

        Assert.Equal(english.Keys.Order(), translated.Keys.Order());
        // Digits keeps digits, percent and minus signs, so "20% for 5 s" becomes "%025". A number
        // mistyped in one language shows up, while a plus sign is not compared.
        Assert.All(english, text => Assert.Equal(Digits(text.Value), Digits(translated[text.Key])));

        // Sorted, since the order of words differs between languages.
        static string Digits(string text) => string.Concat(text.Where(c => char.IsDigit(c) || c is '%' or '−').Order());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    public void TextsAreShortAndInTheFonts(string code) => Assert.All(Table(new(code)).Values, text =>
    {
        // The line break is exempt from the glyph check below because it is never drawn; every
        // other character must exist in both fonts.
        Assert.InRange(text.Length, 1, 112);
        Assert.DoesNotContain(text, c => c != '\n' && !(Assets.Font("title").HasGlyph(c) && Assets.Font("body").HasGlyph(c)));
    });

    [Fact]
    public void AFirstCardStatesTheStartingDamageAndCooldown()
    {
        var upgrades = new Upgrades();
        Assert.All(Offered.Where(entry => entry.Skill.type != Skill.Type.Stat), entry =>
        {
            // Dynamic, because the records are of different types and are used here only through
            // methods of the same name. Stat skills are filtered out above, since they need not
            // have a record.
            dynamic record = typeof(Upgrades).GetProperty(RecordOf(entry.Field))!.GetValue(upgrades)!;
            string text = Table(Locale.English)[entry.Skill.GetLevel().Description];
            // The space before the number keeps a damage of 40 from being found inside "140
            // damage".
            if (entry.Skill != skills.TountTotem)
                Assert.Contains($" {record.GetDamage()} damage", text);

            // The shards' card is also the tutorial's, where they cool down sooner.
            if (entry.Skill.type == Skill.Type.Spell && entry.Skill != skills.IceShard)
                Assert.EndsWith($"Cooldown: {record.GetCooldown()}\u00A0s", text);
        });
    }

    [Fact]
    public void EveryUpgradeDoesWhatItsCardSaysAndNoMore()
    {
        // Empty templates suffice, since only numbers are compared. The loop below adds slots for
        // each skill, so that a level which takes one away finds some in the counter.
        var nothing = new Template("Nothing", _ => { });
        var lives = SceneObject.Create(Names.LIFES, o => o.Add(new LifeCounter { HeartPrefab = nothing, SlotPrefab = nothing }));

        Assert.All(Offered, entry =>
        {
            var upgrades = new Upgrades();
            for (int i = 0; i < upgrades.MaxLifes; i++)
                lives.Get<LifeCounter>().AddMaxLife();

            // The first level of a weapon, power or spell only grants it, and its card gives
            // starting values, which another test covers. A stat skill already changes a number at
            // its first level.
            foreach (var level in entry.Skill.Levels.Skip(entry.Skill.type == Skill.Type.Stat ? 0 : 1))
            {
                // Read again for each level because the upgrades add up: a percentage on a card
                // refers to the value just before that level. Distinct then merges fields that
                // yield the same phrase, such as several elements lowered together.
                var before = Numbers(upgrades, RecordOf(entry.Field));
                level.Upgrade(upgrades);
                var changes = Numbers(upgrades, RecordOf(entry.Field)).Where(number => number.Value != before[number.Key]);
                string[] phrases = [.. changes.Select(now => Phrase(now.Key, before[now.Key], now.Value)).Distinct()];

                // A longer duration does nothing for the ice cone, so its cards must not promise one.
                if (entry.Skill == skills.IceCone)
                    phrases = [.. phrases.Where(phrase => !phrase.StartsWith("Duration"))];

                // Remarks in brackets are dropped so that their numbers are not counted, and
                // non-breaking spaces become plain ones to match the phrases.
                string text = Regex.Replace(Table(Locale.English)[level.Description], @"\(.*\)", "").Replace('\u00A0', ' ');
                Assert.All(phrases, phrase => Assert.Contains(phrase, text, StringComparison.OrdinalIgnoreCase));
                // The phrases being present proves that the card mentions each change; equal
                // counts of signed numbers prove that it promises nothing beyond them.
                Assert.Equal(Regex.Count(text, @"[+−]\d"), Regex.Count(string.Concat(phrases), @"[+−]\d"));
                Assert.Equal(entry.Skill.HasBut, text.Contains("\nBut: "));
            }
        });
    }

    private static Dictionary<string, string> Table(Locale locale) => Localization.Tables[("Spells", locale)];

    /// <summary>
    /// Most names agree, so only the exceptions are listed and any other name is returned
    /// unchanged.
    /// </summary>
    private static string RecordOf(string skill) => Records.GetValueOrDefault(skill, skill);

    /// <summary>The run's general numbers, and with a leading dot those of one record.</summary>
    private static Dictionary<string, float> Numbers(Upgrades upgrades, string record)
    {
        // The dot keeps equal field names apart, as ToDictionary would throw on a duplicate key. A
        // skill without a record adds nothing. Booleans convert to 0 or 1, so a switched-on flag
        // counts as a change.
        return Fields(upgrades, "").Concat(Fields(typeof(Upgrades).GetProperty(record)?.GetValue(upgrades), ".")).ToDictionary();

        static IEnumerable<(string, float)> Fields(object? owner, string prefix) =>
            owner?.GetType().GetFields().Select(field => (prefix + field.Name, Convert.ToSingle(field.GetValue(owner)))) ?? [];
    }

    /// <summary>
    /// The order of the arms matters: a lowered element must be caught before Factors would label
    /// it as that element's own damage. Factors are compared by ratio, so a cooldown going from 0.9
    /// to 0.81 reads "Cooldown −10%", other numbers mostly by difference. An Amount of one is two
    /// flames, hence the doubling. The last arm ends in a space, so that "+1 " is not found in "+10
    /// ".
    /// </summary>
    private static string Phrase(string number, float before, float after) => number switch
    {
        "FireDamage" or "IceDamage" or "EnergyDamage" or "NatureDamage" when after < before =>
            $"Damage of other elements {Signed(100 * after / before - 100)}%",
        _ when Factors.TryGetValue(number, out string? label) => $"{label} {Signed(100 * after / before - 100)}%",
        "BonusWeaponDamage" => $"Weapon base damage {Signed(after - before)}",
        "BonusSpellDamage" => $"Spell base damage {Signed(after - before)}",
        "PerLevelWeaponDamage" => $"Weapon base damage {Signed(after - before)} at every level-up",
        "PerLevelSpellDamage" => $"Spell base damage {Signed(after - before)} at every level-up",
        "MaxLifes" => $"Max. lives {Signed(after - before)}",
        "UpgradeChoices" => after > before ? $"+{after - before} card" : $"{before - after} card fewer",
        "RerollsAmount" => $"+{after - before} rerolls",
        ".Amount" => $"+{2 * (after - before)} flames",
        ".HasBottom" => "behind you",
        ".KillsForUpgrade" => $"every {after} kills instead of every {before}",
        ".UpgradeDamage" => $"Gains {after} damage",
        ".UpgradeTime" => $"every {after} s instead of every {before} s",
        _ => $"{Signed(after - before)} ",
    };

    /// <summary>
    /// Rounds to a whole number, which hides float noise such as 10.000002, and writes the
    /// typographic minus that the texts use, not a hyphen.
    /// </summary>
    private static string Signed(float value) => $"{value:+0;−0}";
}
