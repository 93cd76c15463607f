namespace Wrelkin.Tests;

/// <summary>Which skills a run may offer, and when.</summary>
public sealed class SkillCatalogueTests : GameTest
{
    private static readonly SkillEnum[] Values = Enum.GetValues<SkillEnum>();

    public SkillCatalogueTests() => Launch();

    [Fact]
    public void ANewProfileIsOfferedEightSpellsAndEightStats()
    {
        var s = new Skills();

        Assert.Equal([s.Grenade, s.Firewall, s.Beam, s.EnergySpider, s.IceWall, s.Blizzard, s.Claws, s.Boomerang], s.Spells);
        Assert.Equal(
            [
                s.QuickShot, s.WeaponDamage, s.MoveSpeed, s.CooldownReduction,
                s.PickUpRange, s.ExtraLife, s.AllDamage, s.SpellDamage,
            ],
            s.GeneralPassiveSkills);
        Assert.Empty(s.PassivesWithBut);
        Assert.Equal([s.BoostExperience, s.BoostHealth, s.BoostMovement, s.BoostSpells, s.BoostWeapon, s.BoostGold], s.Boosts);
        Assert.All(Values, value => Assert.NotEqual(value.IsUnlockable(), value.IsUnlocked()));
    }

    [Fact]
    public void WhatIsUnlockedDuringARunIsOfferedFromTheNext()
    {
        var running = new Skills();
        Array.Fill(PlayerData.i.mapLevels, 5);
        foreach (var element in Enum.GetValues<Element>().Where(element => element != Element.ALL))
            SkillUnlocks.i.DamageOf(element) = SkillUnlocks.i.KillsOf(element) = long.MaxValue;
        var next = new Skills();

        Assert.Equal(8, running.Spells.Count);
        Assert.Equal(Values[..18].Select(value => value.GetSkill(next)), next.Spells);
        Assert.Equal((19, 13), (next.GeneralPassiveSkills.Count, next.PassivesWithBut.Count));
        Assert.Contains(next.ExtraProjectile, next.PassivesWithBut);
    }

    [Fact]
    public void EachStoredNumberStandsForASkillOfItsOwn()
    {
        var skills = new Skills();

        Assert.Equal(56, Values.Select(value => value.GetSkill(skills)).OfType<Skill>().Distinct().Count());
        Assert.Equal(
            [skills.Grenade, skills.IceShard, skills.AreaDamage, skills.BonusSpellDamagePerLevel, skills.Comet, null],
            new[] { 0, 13, 31, 49, 55, 56 }.Select(number => ((SkillEnum)number).GetSkill(skills)));
        Assert.Equal("Not locked", SkillEnum.Blizzard.GetLockedText());
    }

    [Fact]
    public void AMapRuleOpensWithTheWinThatItsHintNames()
    {
        string[] numerals = ["", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX"];
        var opened = new List<SkillEnum>();
        for (int map = 1; map <= 9; map++)
        {
            Array.Clear(PlayerData.i.mapLevels);
            for (int wins = 1; wins <= PlayerData.MAX_HORROR_LEVEL; wins++)
            {
                PlayerData.i.mapLevels[map] = wins;
                foreach (var value in Unlocked().Except(opened).ToList())
                {
                    string goal = wins == 1 ? $"Win map {numerals[map]}." : $"Reach LVL. {wins} on map {numerals[map]}:";
                    Assert.StartsWith(goal, Hint(value));
                    opened.Add(value);
                }
            }
        }

        Assert.Equal(25, opened.Count);
    }

    [Theory]
    [InlineData(SkillEnum.FireDamage, Element.FIRE, "50,000 fire damage")]
    [InlineData(SkillEnum.FireDamageBut, Element.FIRE, "10,000 foes with fire spells")]
    [InlineData(SkillEnum.IceDamage, Element.ICE, "50,000 ice damage")]
    [InlineData(SkillEnum.IceDamageBut, Element.ICE, "200,000 ice damage")]
    [InlineData(SkillEnum.AreaDamagePercent, Element.ICE, "3,000 foes with ice spells")]
    [InlineData(SkillEnum.EnergyDamage, Element.ENERGY, "1,000 foes with energy spells")]
    [InlineData(SkillEnum.EnergyDamageBut, Element.ENERGY, "100,000 energy damage")]
    [InlineData(SkillEnum.NatureDamage, Element.NATURE, "2,000 foes with nature spells")]
    [InlineData(SkillEnum.NatureDamageBut, Element.NATURE, "300,000 nature damage")]
    public void ACounterRuleOpensJustAboveTheNumberInItsHint(SkillEnum value, Element element, string goal)
    {
        var counters = SkillUnlocks.i;
        ref long counter = ref goal.EndsWith("damage") ? ref counters.DamageOf(element) : ref counters.KillsOf(element);
        Assert.Contains("more than " + goal, Hint(value));

        counter = long.Parse(string.Concat(goal.Where(char.IsDigit)));
        Assert.False(value.IsUnlocked());
        counter++;
        Assert.True(value.IsUnlocked());
    }

    [Theory]
    [InlineData(SkillEnum.FireStaff, SkillEnum.FireDamage, SkillEnum.FireDamageBut)]
    [InlineData(SkillEnum.Garlic, SkillEnum.EnergyDamage, SkillEnum.EnergyDamageBut)]
    [InlineData(SkillEnum.Blizzard, SkillEnum.IceDamage, SkillEnum.IceDamageBut)]
    [InlineData(SkillEnum.Claws, SkillEnum.NatureDamage, SkillEnum.NatureDamageBut,
        SkillEnum.AreaDamagePercent, SkillEnum.AreaDamagePercentBut)]
    [InlineData(SkillEnum.IceWall, SkillEnum.IceDamage, SkillEnum.IceDamageBut, SkillEnum.Duration, SkillEnum.DurationBut)]
    public void ASkillHeldOpensTheStatsThatSuitIt(SkillEnum held, params SkillEnum[] stats)
    {
        SceneObject.Create(Names.SPELL_SLOTS, o => o.Add(new SpellSlots { Slots = [] }));
        var skills = new Skills();
        SkillEnum[] waiting = [.. Values.Where(value => !value.GetSkill(skills)!.IsMatchingCondition(skills))];

        skills.ChosenSkills.Add(held.GetSkill(skills)!);

        Assert.Equal(stats, waiting.Where(value => value.GetSkill(skills)!.IsMatchingCondition(skills)));
    }

    private static IEnumerable<SkillEnum> Unlocked() => Values.Where(value => value.IsUnlockable() && value.IsUnlocked());

    private static string Hint(SkillEnum value) => Localization.Get("Spells", value.GetLockedText()).Replace('\u00A0', ' ');
}
