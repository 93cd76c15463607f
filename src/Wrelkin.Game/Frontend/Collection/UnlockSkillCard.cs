namespace Wrelkin.Game;

/// <summary>A skill's card in the collection: how to unlock it, or what it does.</summary>
public sealed class UnlockSkillCard : Component
{
    public required SkillEnum skillEnum { get; init; }

    public required Picture icon { get; init; }

    public required Picture iconBackground { get; init; }

    public required Label nameField { get; init; }

    public required Label description { get; init; }

    public required Label hashTags { get; init; }

    /// <summary>The marker of a skill that is seen unlocked for the first time.</summary>
    public required SceneObject unlocked { get; init; }

    /// <summary>What only a locked card shows.</summary>
    public required SceneObject locked { get; init; }

    public required Picture cardBackground { get; init; }

    public required Sprite unlockedBackgroundSprite { get; init; }

    /// <summary>The mark of a drawback.</summary>
    public required SceneObject butIcon { get; init; }

    // Not at creation: a card in a row that was never turned to has not been seen.
    protected override void OnActivate()
    {
        var skill = skillEnum.GetSkill(new Skills())!;
        (icon.Sprite, iconBackground.Sprite, butIcon.Active) = (skill.Icon, skill.Border, skill.HasBut);
        nameField.Text = SkillCard.GetLocale(skill.Name);
        hashTags.Text = skill.hashTags == null ? "" : SkillCard.GetLocale(skill.hashTags);
        if (!skillEnum.IsUnlocked())
        {
            description.Text = SkillCard.GetLocale(skillEnum.GetLockedText());
            return;
        }

        description.Text = SkillCard.GetLocale(skill.Levels[0].Description);
        locked.Active = false;
        cardBackground.Sprite = unlockedBackgroundSprite;
        if (SkillUnlocks.i.WasShown(skillEnum))
            return;

        unlocked.Active = true;
        SkillUnlocks.i.shownSkills.Add((int)skillEnum);
        SkillUnlocks.i.Save();
    }
}
