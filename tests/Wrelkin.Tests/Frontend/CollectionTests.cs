namespace Wrelkin.Tests;

public sealed class CollectionTests : MenuTest
{
    [Fact]
    public void ThePagesHoldEveryUnlockableSkillAndDoNotWrap()
    {
        Open("Collection");
        Press("Previous Page");
        var seen = new List<SkillEnum>();
        for (int page = 1; page <= 7; page++)
        {
            Assert.Equal($"{page}/7", TextOf("Page Number"));
            seen.AddRange(All<UnlockSkillCard>().Select(card => card.skillEnum));
            Press("Next Page");
        }

        Assert.Equal("7/7", TextOf("Page Number"));
        Assert.Equal(34, seen.Distinct().Count(skill => skill.IsUnlockable()));
    }

    [Fact]
    public void ACardIsNewUntilItsPageHasBeenSeen()
    {
        // The ring of fire is on the first page, the turret on the second.
        Open(arrange: () => Profile.mapLevels[1] = Profile.mapLevels[3] = 1);
        Assert.Equal("2 new!", TextOf("Unlock Badge"));

        Press("Collection");
        Assert.True(At("RingOfFire/New").Active && !At("RingOfFire/Locked").Active);
        Assert.True(!At("Blink/New").Active && At("Blink/Locked").Active);
        Assert.Equal(Texts.Spells("spell.blink.locked"), TextOf("Blink/Description"));
        Assert.Equal([(int)SkillEnum.RingOfFire], SkillUnlocks.Load().shownSkills);

        Press("Back");
        Assert.Equal("1 new!", TextOf("Unlock Badge"));
        Press("Collection");
        Assert.False(At("RingOfFire/New").Active);
        Press("Next Page", "Back");
        Assert.Equal(0, At("Unlock Badge").Get<CanvasGroup>().Alpha);
    }

    [Fact]
    public void ALockedCardShowsTheTotalThatItsRuleCounts()
    {
        Open("Collection", () =>
        {
            var counters = SkillUnlocks.i;
            (counters.fireDamage, counters.iceDamage, counters.energyDamage, counters.natureDamage) = (12500, 60000, 3, 4);
            (counters.killedWithFire, counters.killedWithIce) = (5, 6);
            (counters.killedWithEnergy, counters.killedWithNature) = (7, 8);
        });
        (SkillEnum Skill, string Total)[] cards =
        [
            (SkillEnum.FireDamage, "12.5k"), (SkillEnum.FireDamageBut, "5"), (SkillEnum.IceDamageBut, "60.0k"),
            (SkillEnum.EnergyDamage, "7"), (SkillEnum.EnergyDamageBut, "3"), (SkillEnum.NatureDamage, "8"),
            (SkillEnum.NatureDamageBut, "4"), (SkillEnum.AreaDamagePercent, "6"),
        ];
        foreach (var (skill, total) in cards)
        {
            for (int turns = 0; turns < 7 && Scene.TryFind($"{skill}") == null; turns++)
                Press("Next Page");
            Assert.Equal($"{Texts.Spells(skill.GetLockedText())} {total}", TextOf($"{skill}/Description"));
        }

        Press("Previous Page");
        Assert.DoesNotContain("60.0k", TextOf("IceDamage/Description"));
    }
}
