namespace Wrelkin.Tests;

/// <summary>No card clips its name, its text or its tags.</summary>
public sealed class SkillCardFitTests : LevelTest
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    public void EveryLevelFitsItsCard(string code)
    {
        StartLevel(arrange: () => Localization.Select(new(code)));
        SkillSelection2.LevelUp([], level: 1, spellLevel: null);
        var row = All<SkillSelection2>().Single().Owner;
        foreach (var skill in typeof(Skills).GetFields().Select(field => (Skill)field.GetValue(Mage.Skills)!))
        {
            for (int level = 0; level < skill.Levels.Length; level++)
                SkillCard.Create(row, 0, skill, 0, isAd: Mage.Skills.Boosts.Contains(skill), level);
        }

        Step();

        Assert.Contains(All<Label>(), label => label.Text == SkillCard.GetLocale("spell.blink.level5"));
        Assert.Empty(All<Label>().Where(label => label.Overflows).Select(label => label.Text));
    }
}
