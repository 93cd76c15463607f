namespace Wrelkin.Game;

/// <summary>Shows on the statistics screen every card that was picked, in order.</summary>
public sealed class StatsSkillOrder : Component
{
    /// <summary>The weapon and the passive power, which were never cards.</summary>
    private const int GRANTED = 2;

    public static List<Skill> SKILLS = [];

    public static int CardCount => Math.Max(SKILLS.Count - GRANTED, 0);

    public required Template skillPrefab { get; init; }

    protected override void OnCreate()
    {
        foreach (var skill in SKILLS.Skip(GRANTED))
        {
            var card = skillPrefab.Create(Owner);
            card.Get<Picture>().Sprite = skill.Border;
            card.Child("Icon").Get<Picture>().Sprite = skill.Icon;
        }
    }
}
