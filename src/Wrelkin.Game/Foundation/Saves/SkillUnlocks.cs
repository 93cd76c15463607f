namespace Wrelkin.Game;

/// <summary>
/// The lifetime counters that unlock skills. Its public fields, in this order and spelling, are the file format.
/// </summary>
public sealed class SkillUnlocks
{
    /// <summary>Leaves room to count on: an overflow would lock the skills again.</summary>
    private const long MAX_COUNT = long.MaxValue / 2;

    private static readonly SaveFile<SkillUnlocks> File = new("unlocks.raw");
    private static SkillUnlocks? instance;

    public long fireDamage;
    public long natureDamage;
    public long iceDamage;
    public long energyDamage;
    public long killedWithFire;
    public long killedWithNature;
    public long killedWithIce;
    public long killedWithEnergy;
    public long allKills;
    public long killedWithGarlic;
    public long killedWithGuardian;
    public long killedWithCometes;

    /// <summary>The skills whose unlock card the collection has already shown.</summary>
    public List<int> shownSkills = [];

    public static SkillUnlocks i => instance ??= Load();

    public static SkillUnlocks Load()
    {
        var counters = File.Load();
        foreach (var counter in typeof(SkillUnlocks).GetFields())
        {
            if (counter.GetValue(counters) is long count)
                counter.SetValue(counters, Math.Clamp(count, 0, MAX_COUNT));
        }

        return counters;
    }

    public void Save() => File.Save(this);

    public bool WasShown(SkillEnum skillEnum) => shownSkills.Contains((int)skillEnum);

    /// <summary>Books one kill to the skill that dealt it. Only spells count for their element.</summary>
    public void ReportDeath(Skills skills, Skill? skill)
    {
        if (skill == null)
            return;

        if (skill.type == Skill.Type.Spell && skill.Element != Element.ALL)
            KillsOf(skill.Element)++;

        allKills++;
        if (skill == skills.Comet)
            killedWithCometes++;
        else if (skill == skills.Garlic)
            killedWithGarlic++;
        else if (skill == skills.Guardian)
            killedWithGuardian++;
    }

    public ref long DamageOf(Element element) =>
        ref Choose(element, ref fireDamage, ref energyDamage, ref natureDamage, ref iceDamage);

    public ref long KillsOf(Element element) =>
        ref Choose(element, ref killedWithFire, ref killedWithEnergy, ref killedWithNature, ref killedWithIce);

    internal static void Forget() => instance = null;

    private static ref long Choose(Element element, ref long fire, ref long energy, ref long nature, ref long ice)
    {
        switch (element)
        {
            case Element.FIRE: return ref fire;
            case Element.ENERGY: return ref energy;
            case Element.NATURE: return ref nature;
            case Element.ICE: return ref ice;
            default: throw new ArgumentOutOfRangeException(nameof(element), element, "Only the four elements have counters.");
        }
    }
}
