namespace Wrelkin.Game;

/// <summary>Anything that the player can take a level of: a weapon, a passive power, a spell, a stat or a boost.</summary>
public sealed class Skill(string name, Skill.Type type, Element element, Sprite icon, Sprite border, Level[] levels)
{
    public Skill(string name, Element element, Sprite icon, Sprite border, Level[] levels)
        : this(name, Type.Stat, element, icon, border, levels) { }

    public enum Type
    {
        Weapon,
        Passive,
        Spell,
        Stat,
    }

    /// <summary>The key of its name.</summary>
    public string Name { get; } = name;

    public Element Element { get; } = element;

    public Sprite Icon { get; } = icon;

    public Sprite Border { get; } = border;

    public Type type { get; } = type;

    public bool IsArea { get; private set; }

    public bool IsDuration { get; private set; }

    /// <summary>Whether it comes with a drawback.</summary>
    public bool HasBut { get; private set; }

    /// <summary>The key of its tag line.</summary>
    public string? hashTags { get; private set; }

    /// <summary>From this damage on, its floating numbers are orange.</summary>
    public int OrangeThreshold { get; private set; }

    public int RedThreshold { get; private set; }

    public Level[] Levels { get; } = levels;

    /// <summary>The levels taken in this run, which is also the index of the next.</summary>
    public int currentUpgrade { get; internal set; }

    public Predicate<Skills>? condition { get; private set; }

    public static bool HasDurationCondition(Skills skills) => skills.ChosenSkills.Exists(skill => skill.IsDuration);

    public static bool HasAreaCondition(Skills skills) => skills.ChosenSkills.Exists(skill => skill.IsArea);

    public static bool HasElement(Skills skills, Element element) =>
        skills.ChosenSkills.Exists(skill => skill.Element == element);

    public static bool HasSpellCondition(Skills skills) => SpellSlots.Find().HasSepll();

    public Skill SetDamageThresholds(int orange, int red)
    {
        (OrangeThreshold, RedThreshold) = (orange, red);
        return this;
    }

    public Skill SetHashTags(string hashTags)
    {
        this.hashTags = hashTags;
        return this;
    }

    public Skill SetIsArea(bool isArea)
    {
        IsArea = isArea;
        return this;
    }

    public Skill SetIsDuration(bool isDuration)
    {
        IsDuration = isDuration;
        return this;
    }

    public Skill SetHasBut(bool hasBut)
    {
        HasBut = hasBut;
        return this;
    }

    public Skill SetCondition(Predicate<Skills> condition)
    {
        this.condition = condition;
        return this;
    }

    public bool IsMatchingCondition(Skills skills) => condition == null || condition(skills);

    public bool HasUpgrade() => currentUpgrade < Levels.Length;

    /// <summary>The next level.</summary>
    public Level GetLevel() => Levels[currentUpgrade];

    public Level GetLevel(int level) => Levels[level];

    public void Upgrade(Player player)
    {
        GetLevel().Upgrade(player.Upgrades);
        currentUpgrade++;
    }

    public override string ToString() => $"{Name} {Element}";
}
