using System.Globalization;
using System.Runtime.InteropServices;

namespace Wrelkin.Game;

/// <summary>The damage that each skill has dealt in the run. On the statistics screen it fills the damage table.</summary>
public sealed class DamageStats : Component
{
    public static readonly CultureInfo info = CultureInfo.InvariantCulture;
    public static readonly Dictionary<Skill, float> DAMAGE = [];
    public static Skill? BASIC_ATTACK;
    public static Skill? PASSIVE;

    /// <summary>The run's spells, in the order in which they were first taken.</summary>
    public static Skill?[] SPELLS = new Skill?[3];

    public required Row basicAttack { get; init; }

    public required Row passive { get; init; }

    public required Row[] spells { get; init; }

    public required Label totalDamageField { get; init; }

    public static void ResetStats()
    {
        SPELLS = new Skill?[3];
        DAMAGE.Clear();
    }

    /// <summary>Books what a unit really lost, to the run and to the lifetime counter of the skill's element.</summary>
    public static void ReportDamage(Skill? skill, float damage)
    {
        if (skill == null)
            return;

        if (skill.Element == Element.ALL)
            Log.Warning("Wrong element:" + skill.Element);
        else
            SkillUnlocks.i.DamageOf(skill.Element) += (long)damage;

        CollectionsMarshal.GetValueRefOrAddDefault(DAMAGE, skill, out _) += damage;
    }

    public static string FormatDamage(float damage) =>
        damage >= 10000 ? string.Create(info, $"{damage / 1000:0.0}k") : string.Create(info, $"{damage:0.}");

    internal static void Forget()
    {
        BASIC_ATTACK = PASSIVE = null;
        ResetStats();
    }

    protected override void OnCreate()
    {
        float total = basicAttack.Show(BASIC_ATTACK ??= new Skills().EnergyStaff) + passive.Show(PASSIVE ??= new Skills().Garlic);
        foreach (var (row, spell) in spells.Zip(SPELLS))
        {
            if (spell != null)
                total += row.Show(spell);
            else
                row.Empty();
        }

        totalDamageField.Text = FormatDamage(total);
    }

    /// <summary>One line of the table. Its parts are children of one object.</summary>
    public sealed record Row(Picture Background, Picture Icon, Label? Name, Label Damage)
    {
        /// <summary>Returns the damage shown.</summary>
        internal float Show(Skill skill)
        {
            float damage = DAMAGE.GetValueOrDefault(skill);
            (Background.Sprite, Icon.Sprite, Damage.Text) = (skill.Border, skill.Icon, FormatDamage(damage));
            Name?.Text = SkillCard.GetLocale(skill.Name);
            return damage;
        }

        internal void Empty()
        {
            foreach (var part in Background.Owner.Parent!.Children)
                part.Active = false;
        }
    }
}
