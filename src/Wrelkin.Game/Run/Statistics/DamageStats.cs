/*
 * Keeps the run's damage per skill in static fields and turns it into a table when the component
 * is created on the statistics screen. During the run, Skills fills the weapon, passive and spell
 * slots, and Health.TakeDamage feeds ReportDamage with each hit. OnCreate then reads the slots,
 * looks up each skill's damage and adds up the rows. The static state outlives any scene, so it
 * lasts until ResetStats or Forget clears it.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Wrelkin.Game;

/// <summary>The damage that each skill has dealt in the run. On the statistics screen it fills the damage table.</summary>
public sealed class DamageStats : Component
{
    /// <summary>
    /// Keeps the decimal point a point whatever the system's language; DamageNumber formats with it
    /// too.
    /// </summary>
    public static readonly CultureInfo info = CultureInfo.InvariantCulture;
    /// <summary>
    /// A skill has no entry until its first reported hit, so readers must allow for a missing key.
    /// </summary>
    public static readonly Dictionary<Skill, float> DAMAGE = [];
    public static Skill? BASIC_ATTACK;
    public static Skill? PASSIVE;

    /// <summary>The run's spells, in the order in which they were first taken.</summary>
    public static Skill?[] SPELLS = new Skill?[3];

    public required Picture basicAttackBackground { get; init; }
    public required Picture basicAttackIcon { get; init; }
    public required Label basicAttackDamage { get; init; }

    public required Picture passiveBackground { get; init; }
    public required Picture passiveIcon { get; init; }
    public required Label passiveDamage { get; init; }

    public required Picture spell1Background { get; init; }
    public required Picture spell1Icon { get; init; }
    public required Label spell1Name { get; init; }
    public required Label spell1Damage { get; init; }

    public required Picture spell2Background { get; init; }
    public required Picture spell2Icon { get; init; }
    public required Label spell2Name { get; init; }
    public required Label spell2Damage { get; init; }

    public required Picture spell3Background { get; init; }
    public required Picture spell3Icon { get; init; }
    public required Label spell3Name { get; init; }
    public required Label spell3Damage { get; init; }

    public required Label totalDamageField { get; init; }

    /// <summary>
    /// Leaves BASIC_ATTACK and PASSIVE as they are; Forget clears those as well.
    /// </summary>
    public static void ResetStats()
    {
        SPELLS = new Skill?[3];
        DAMAGE.Clear();
    }

    /// <summary>Books what a unit really lost, to the run and to the lifetime counter of the skill's element.</summary>
    public static void ReportDamage(Skill? skill, float damage)
    {
        // Damage without a skill is counted nowhere.
        if (skill == null)
            return;

        // Element.ALL gets a warning instead of a lifetime count, but its damage still enters the
        // run's table below. The cast drops any fraction.
        if (skill.Element == Element.ALL)
            Log.Warning("Wrong element:" + skill.Element);
        else
            SkillUnlocks.i.DamageOf(skill.Element) += (long)damage;

        // The reference points into the dictionary's own slot, created at 0 if missing, so one
        // lookup both adds and updates.
        CollectionsMarshal.GetValueRefOrAddDefault(DAMAGE, skill, out _) += damage;
    }

    /// <summary>
    /// From 10000 up the text is in thousands: 12345 gives "12.3k", while 9999 stays "9999".
    /// </summary>
    public static string FormatDamage(float damage) =>
        damage >= 10000 ? string.Create(info, $"{damage / 1000:0.0}k") : string.Create(info, $"{damage:0.}");

    internal static void Forget()
    {
        BASIC_ATTACK = PASSIVE = null;
        ResetStats();
    }

    protected override void OnCreate()
    {
        // Builds a catalogue only when the slot is empty, as after Forget, so that the weapon and
        // passive rows always have a skill to show.
        BASIC_ATTACK ??= new Skills().EnergyStaff;
        PASSIVE ??= new Skills().Garlic;
        // Adds the unrounded values of the five rows, so the total can differ slightly from the
        // sum of the printed texts.
        totalDamageField.Text = FormatDamage(
            ShowRow(BASIC_ATTACK, basicAttackBackground, basicAttackIcon, basicAttackDamage)
            + ShowRow(PASSIVE, passiveBackground, passiveIcon, passiveDamage)
            + ShowRow(SPELLS[0], spell1Background, spell1Icon, spell1Damage, spell1Name)
            + ShowRow(SPELLS[1], spell2Background, spell2Icon, spell2Damage, spell2Name)
            + ShowRow(SPELLS[2], spell3Background, spell3Icon, spell3Damage, spell3Name));
    }

    /// <summary>Fills one line of the table, whose parts are children of one object, and returns the damage shown.</summary>
    private static float ShowRow(Skill? skill, Picture background, Picture icon, Label damageField, Label? name = null)
    {
        if (skill == null)
        {
            // Hides the whole line, since the parts share one parent, and adds nothing to the
            // total.
            foreach (var part in background.Owner.Parent!.Children)
                part.Active = false;
            return 0;
        }

        float damage = DAMAGE.GetValueOrDefault(skill);
        (background.Sprite, icon.Sprite, damageField.Text) = (skill.Border, skill.Icon, FormatDamage(damage));
        // Only the spell rows pass a name label.
        name?.Text = SkillCard.GetLocale(skill.Name);
        return damage;
    }
}
