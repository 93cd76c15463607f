namespace Wrelkin.Tests;

public sealed class HealthTests : LevelTest
{
    private static Skill Energy => Mage.Skills.EnergyStaff;

    [Theory]
    [InlineData(9.5f, 10, "Damage Number")]
    [InlineData(8.5f, 8, "Damage Number")]
    [InlineData(0.4f, 0, "Damage Number")]
    [InlineData(50f, 50, "Orange Damage Number")]
    [InlineData(100f, 100, "Red Damage Number")]
    public void AHitIsRoundedToEvenAndShownAsANumberThatGoesAgain(float damage, int whole, string number)
    {
        StartLevel();
        var unit = Dummy(5, 0, hp: 200);
        unit.TakeDamage(damage);

        Assert.Equal(200 - whole, unit.hp);
        Assert.Equal($"{whole}", Scene.Find($"{number}(Clone)").GetInChildren<WorldLabel>().Text);
        Assert.Empty(DamageStats.DAMAGE);
        WaitUntil(() => All<DamageNumber>().Count == 0, limit: 2);
    }

    [Fact]
    public void TheBarShowsFromTheFirstWoundAndShrinksFromTheRightWhicheverWayTheUnitFaces()
    {
        StartLevel();
        var unit = Place(WalkerTemplates.Basic, 8, 0).Get<Health>();
        var bar = unit.HealthbarObject!.Child("Bar");
        float length = bar.LocalScale.X;
        Step(2);
        Assert.Equal((false, -1), (unit.HealthbarObject.Active, unit.Owner.LocalScale.X));

        unit.TakeDamage(30);
        Step();
        Assert.True(unit.HealthbarObject.Active);
        Assert.Equal(-length / 2, bar.TransformPoint(new(-0.5f, 0)).X - unit.Position.X, 0.001f);
        Assert.Equal(-length / 4, bar.TransformPoint(new(0.5f, 0)).X - unit.Position.X, 0.001f);
    }

    [Fact]
    public void AUnitHasItsHitPointsFromCreationAndDiesOnlyOnce()
    {
        StartLevel(arrange: () => LevelParameters.MagnetChance = LevelParameters.HeartChance = 0);

        // Luck enough that the soul drops, whatever the draw.
        Mage.Upgrades.Luck = 2;
        var unit = Place(WalkerTemplates.Basic, 8, 0).Get<Health>();
        int kills = 0;
        unit.TakeDamage(28, Energy, () => kills++);
        Assert.Equal(12, unit.hp);
        unit.TakeDamage(30, Energy, () => kills++);
        unit.TakeDamage(30, Energy, () => kills++);

        Assert.Equal((1, 1, 1), (kills, LevelStats.ZOMBIES, SkillUnlocks.i.allKills));
        Assert.Equal(40, DamageStats.DAMAGE[Energy]);
        Assert.Equal((1, 2), (All<Death>().Count, All<DamageNumber>().Count));
        Assert.Equal(1, Assert.Single(All<SoulItem>()).amount);
    }

    [Fact]
    public void AUnitFallsTheWayItFacedAndLeavesBonesThatFade()
    {
        StartLevel();
        var unit = Place(WalkerTemplates.Skeleton, 8, 0);
        Step(2);
        var soles = unit.Position + Figures.Soles;
        Health.DoDamage(unit.Child("Body"), 99, null);

        Assert.True(All<Death>().Single().Get<SpriteRenderer>().FlipX);
        Assert.Empty(All<Collectable>());
        Assert.Equal(0.6f, WaitUntil(() => All<Bones>().Count > 0), 0.03f);
        Assert.Equal(soles, All<Bones>().Single().Position);
        Assert.InRange(WaitUntil(() => All<Bones>().Count == 0, limit: 40), 23, 32.1f);
        Assert.Empty(All<Death>());
    }

    [Fact]
    public void AFireHitFlashesInTwoTintsAndAHitWithoutAFlashClearsThem()
    {
        StartLevel();
        var unit = Dummy(5, 0);
        var look = unit.Get<SpriteRenderer>();
        unit.TakeDamage(1, Energy);
        Step();
        Assert.Equal(new(0.25f, 0.25f, 0.25f, 0), look.Overlay);

        unit.TakeDamage(1, Mage.Skills.FireStaff);
        Step();
        Assert.Equal(new(0.3f, 0.15f, 0, 0), look.Overlay);
        Assert.Equal(0.25f, WaitUntil(() => look.Overlay == new Color(0.5f, 0.25f, 0, 0)), 0.03f);
        Assert.Equal(0.28f, WaitUntil(() => look.Overlay == Color.Black), 0.03f);

        unit.TakeDamage(1, Energy);
        Step();
        unit.TakeDamage(1, Mage.Skills.NatureStaff);
        Step();
        Assert.Equal(Color.Black, look.Overlay);
    }

    [Fact]
    public void OneDrawDecidesTheDropAndItsChancesGrowWithHitPointsAndLuck()
    {
        StartLevel();
        Mage.Upgrades.Luck = 2;
        for (int i = 0; i < 1000; i++)
            Dummy(20, 0, hp: 1000).TakeDamage(1000);

        Assert.InRange(All<Magnet>().Count, 115, 185);
        Assert.InRange(All<Heart>().Count, 210, 290);
        Assert.Equal(1000, All<Collectable>().Count);
    }

    [Fact]
    public void AnAreaHitsEveryBodyInsideItButTheExceptions()
    {
        StartLevel();
        Health[] units = [Dummy(5, 0, hp: 50), Dummy(6, 0, hp: 50), Dummy(9, 0, hp: 50)];
        var area = SceneObject.Create("Area", o => o.Position = units[0].Position).Add(new CircleCollider(2));
        Health.DoDamage(area, 10, null, exceptions: [units[0].Owner.Child("Body")]);

        Assert.Equal([50, 40, 50], units.Select(unit => unit.hp));
        Assert.Equal([units[0].Owner, units[1].Owner], Health.SelectUnits(area));
    }

    [Theory]
    [InlineData(UnitType.Weak, 22, 1.2f, 1, 0)]
    [InlineData(UnitType.Basic, 44, 1.2f, 1, 0)]
    [InlineData(UnitType.Fast, 22, 1.2f, 1, 0)]
    [InlineData(UnitType.Medium, 90, 1.4f, 0, 1)]
    [InlineData(UnitType.Big, 160, 1.4f, 0, 1)]
    [InlineData(UnitType.Giant, 600, 1.4f, 0, 1)]
    [InlineData(UnitType.Necromancer, 350, 1.4f, 0, 1)]
    [InlineData(UnitType.Darkmage, 52, 1.6f, 0, 0)]
    [InlineData(UnitType.Ghost, 52, 1.6f, 0, 0)]
    [InlineData(UnitType.Skeleton2, 52, 1.6f, 1, 0)]
    [InlineData(UnitType.Exploder, 52, 1.6f, 1, 0)]
    public void EachKindFollowsTheDifficultyOfItsClassAndIsCountedWithIt(UnitType kind, int hp, float pace, int zombies, int big)
    {
        StartLevel();
        LevelParameters.BasicUnits_HealthLevel = LevelParameters.BasicUnits_SpawnLevel = 1;
        LevelParameters.BigUnits_HealthLevel = LevelParameters.BigUnits_SpawnLevel = 2;
        LevelParameters.RangedUnits_HealthLevel = LevelParameters.RangeUnits_SpawnLevel = 3;
        var unit = Place(kind.GetPrefab()!, 10, 0).Get<Health>();
        Assert.Equal((kind, hp), (unit.unitType, unit.hp));
        Assert.Equal(pace, kind.GetSpawnMultiplier(), 0.001f);

        unit.TakeDamage(hp);
        Assert.Equal((zombies, big), (LevelStats.ZOMBIES, LevelStats.BIG_UNITS));
    }

    [Theory]
    [InlineData(BossType.OrangeBalls, UnitType.OrangeBoss, 2250)]
    [InlineData(BossType.Electric, UnitType.ElectricBoss, 2500)]
    [InlineData(BossType.Final, UnitType.FinalBoss, 14000)]
    public void ABossGrowsWithItsOwnLevelAloneAndIsCountedWithNoCrowd(BossType type, UnitType kind, int hp)
    {
        StartLevel(arrange: () => (LevelParameters.Boss_Level, LevelParameters.BigUnits_HealthLevel) = (2, 3));
        var boss = Place(type.GetPrefab()!, 10, 0).Get<Health>();
        Assert.Equal((kind, hp), (boss.unitType, boss.hp));

        boss.TakeDamage(hp);
        Assert.Equal((0, 0), (LevelStats.ZOMBIES, LevelStats.BIG_UNITS));
    }
}
