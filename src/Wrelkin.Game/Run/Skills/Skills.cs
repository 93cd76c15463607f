namespace Wrelkin.Game;

using Effect = Action<Upgrades>;

/// <summary>One run's catalogue: every skill, which of them may be offered, and which have been taken.</summary>
public sealed partial class Skills
{
    public Skills()
    {
        Boosts = [BoostExperience, BoostHealth, BoostMovement, BoostSpells, BoostWeapon, BoostGold];
        foreach (var value in Enum.GetValues<SkillEnum>().Where(SkillEnumExtension.IsUnlocked))
        {
            var skill = value.GetSkill(this);
            if (skill == null)
                Log.Error($"No skill for SkillEnum ${value}");
            else if (skill.HasBut)
                PassivesWithBut.Add(skill);
            else if (skill.type == Skill.Type.Stat)
                GeneralPassiveSkills.Add(skill);
            else if (skill.type == Skill.Type.Spell)
                Spells.Add(skill);
        }
    }

    /// <summary>The unlocked spells. Like the other offer sets, it is fixed for the run.</summary>
    public List<Skill> Spells { get; } = [];

    /// <summary>Every skill of which the player holds a level, once each.</summary>
    public List<Skill> ChosenSkills { get; } = [];

    /// <summary>One entry per level taken or granted.</summary>
    public List<Skill> SkillsInOrder { get; } = [];

    public List<Skill> Boosts { get; }

    /// <summary>The unlocked stats without a drawback.</summary>
    public List<Skill> GeneralPassiveSkills { get; } = [];

    /// <summary>The unlocked stats with a drawback.</summary>
    public List<Skill> PassivesWithBut { get; } = [];

    /// <summary>Takes the skill's next level.</summary>
    public void Pick(Player player, Skill skill)
    {
        skill.Upgrade(player);
        Record(skill);
        if (skill.type != Skill.Type.Spell)
            return;

        int place = Array.FindIndex(DamageStats.SPELLS, spell => spell == null || spell == skill);
        if (place >= 0)
            DamageStats.SPELLS[place] = skill;
    }

    /// <summary>Grants the first level of the starting weapon or passive power, which has no effect of its own.</summary>
    public void PickWeapon(Skill skill)
    {
        skill.currentUpgrade++;
        Record(skill);
        if (skill.type == Skill.Type.Passive)
        {
            DamageStats.PASSIVE = skill;
        }
        else if (skill.type == Skill.Type.Weapon)
        {
            DamageStats.BASIC_ATTACK = skill;
            Scene.Find("Fire Button").Get<FireButton>().ShowWeapon(skill);
        }
    }

    /// <summary>A skill whose texts are under <paramref name="id"/>. Levels made by <see cref="Times"/> share one text.</summary>
    private static Skill Make(string id, Skill.Type type, Element element, Sprite icon, Sprite border, Effect[] effects)
    {
        var levels = new Level[effects.Length];
        for (int i = 0; i < levels.Length; i++)
        {
            bool isRepeat = i > 0 && ReferenceEquals(effects[i], effects[i - 1]);
            levels[i] = new(i + 1, isRepeat ? levels[i - 1].Description : $"{id}.level{i + 1}", effects[i]);
        }

        return new Skill($"{id}.name", type, element, icon, border, levels).SetHashTags($"{id}.tags");
    }

    /// <summary>Several levels with one effect and one text.</summary>
    private static Effect[] Times(int levels, Effect effect) => [.. Enumerable.Repeat(effect, levels)];

    private void Record(Skill skill)
    {
        SkillsInOrder.Add(skill);
        if (!ChosenSkills.Contains(skill))
            ChosenSkills.Add(skill);
    }
}
