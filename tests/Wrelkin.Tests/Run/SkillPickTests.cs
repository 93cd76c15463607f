/*
 * Runs against a live level to check how Skills.Pick changes chosen skills, spell slots, upgrade
 * numbers and the life counter. The constructor starts the level before each test, so the mage and
 * the starting staff are already there. Tests then take skills through the Pick helper and read
 * the outcome from Skills, DamageStats, Mage.Upgrades, Lives or the buttons in the scene.
 */
namespace Wrelkin.Tests;

/// <summary>What taking a skill does to a running level.</summary>
public sealed class SkillPickTests : LevelTest
{
    public SkillPickTests() => StartLevel();

    private static Skills Skills => Mage.Skills;

    [Fact]
    public void TheStartingStaffIsGrantedAndShownOnTheFireButton()
    {
        var staff = Skills.EnergyStaff;
        var button = Scene.Find("Fire Button");

        Assert.Equal(2, staff.GetLevel().Number);
        Assert.Single(Skills.ChosenSkills, staff);
        Assert.Same(staff, DamageStats.BASIC_ATTACK);
        Assert.Equal((staff.Border, staff.Icon), (button.Get<Picture>().Sprite, button.Child("Icon").Get<Picture>().Sprite));
    }

    [Fact]
    public void SpellsTakeTheirSlotsInTheOrderFirstTaken()
    {
        // Beam and Claws come twice: SkillsInOrder must keep all six picks, while ChosenSkills and
        // the three slots list each skill once, where it first came. MoveSpeed takes no slot.
        Skill[] picks = [Skills.Beam, Skills.MoveSpeed, Skills.Beam, Skills.Claws, Skills.Grenade, Skills.Claws];
        Assert.False(Skills.SpellDamage.IsMatchingCondition(Skills));

        Pick(picks);

        Assert.True(Skills.SpellDamage.IsMatchingCondition(Skills));
        Assert.Equal(picks, Skills.SkillsInOrder.TakeLast(picks.Length));
        Assert.Equal(Skills.SkillsInOrder.Distinct(), Skills.ChosenSkills);
        Assert.Equal<Skill?>([Skills.Beam, Skills.Claws, Skills.Grenade], DamageStats.SPELLS);
        Assert.Equal(
            new[] { Buttons.i.BeamSpell, Buttons.i.ClawsSpell, Buttons.i.GrenadeSpell }.Select(button => $"{button.Name}(Clone)"),
            SpellSlots.Find().Buttons.Select(button => button?.Name));
    }

    [Fact]
    public void TheTutorialsShardsAreQuickerAndGrowStronger()
    {
        Pick([.. Enumerable.Repeat(Skills.IceShardTutorial, 5)]);

        var shards = Mage.Upgrades.IceShards;
        Assert.Equal((11f, 50f, 39), (shards.Cooldown, shards.Damage, shards.Projectiles));
        Assert.False(Skills.IceShardTutorial.HasUpgrade());
    }

    [Fact]
    public void TheBoomerangStartsGrowingWithItsFirstLevel()
    {
        Pick(Skills.Boomerang);
        // One growth step takes 20 s; the extra tenth makes sure it is passed, so 18 becomes 19.
        Wait(20.1f);

        Assert.Equal(19, Mage.Upgrades.Boomerang.GetDamage());
    }

    [Fact]
    public void ExtraLivesComeFilledAndTheLastLevelRefillsThemAll()
    {
        // Starting hurt separates filling from refilling: 1 of 3 becomes 4 of 6 after three picks,
        // and only the fourth closes the gap of two.
        Lives.LoseLife();
        Lives.LoseLife();

        Pick(Skills.ExtraLife, Skills.ExtraLife, Skills.ExtraLife);
        Assert.Equal((4, 6), (Lives.lifes, Lives.maxLifes));

        Pick(Skills.ExtraLife);
        Assert.Equal((6, 6), (Lives.lifes, Lives.maxLifes));
    }

    [Fact]
    public void ADrawbackNeverTakesTheLastLifeSlot()
    {
        // One pick more than there are slots to start with, so the floor of one is really reached.
        Pick([.. Enumerable.Repeat(Skills.NatureDamageBut, 4)]);
        Assert.Equal((1, 1, 1), (Lives.lifes, Lives.maxLifes, Mage.Upgrades.MaxLifes));

        Pick(Skills.ExtraLife);
        Assert.Equal((2, 2, 2), (Lives.lifes, Lives.maxLifes, Mage.Upgrades.MaxLifes));
    }

    private static void Pick(params Skill[] picks) => Array.ForEach(picks, skill => Skills.Pick(Mage, skill));
}
