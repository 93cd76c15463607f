/*
 * Checks the arithmetic of Upgrades without a level: general factors and bonuses go in, and the
 * getters of each record are compared with products worked out by hand. Records are fetched by
 * property name through Record, so one theory can cover many types. Further tests cover the
 * starting values taken from PlayerData, the growth of Claws and Boomerang by kills and time, and
 * the bonuses added at level-up.
 */
namespace Wrelkin.Tests;

/// <summary>Which of a run's numbers reach which weapon, power and spell.</summary>
public sealed class UpgradesTests : GameTest
{
    // A prime each, so that a product shows which of them went into it.
    private const int Weapon = 2, Spell = 3, Area = 5, Fire = 7, Ice = 11, Energy = 13, Nature = 17, FireMage = 19, Shot = 23;
    /// <summary>
    /// Applies to each record in the damage theory and is therefore multiplied in the assertion,
    /// not in each row.
    /// </summary>
    private const int Everything = 29;

    public UpgradesTests() => Launch();

    /// <summary>
    /// Each product is (base + flat bonus) times the factors that apply; addedLast is added after
    /// multiplying. EnergyStaff gives 24 * 23 * 2 * 13 * 29 + 1 = 416209. Weapons take the weapon
    /// bonus of 4 and spells the 9, of which EnergySpider, Firewall and CircleOfFire get only a
    /// third. Guardian, Garlic and Comet take neither, nor the weapon or spell factor.
    /// </summary>
    [Theory]
    [InlineData("EnergyStaff", (20 + 4) * Shot * Weapon * Energy, 1)]
    [InlineData("NatureStaff", (20 + 4) * Shot * Weapon * Nature, 1)]
    [InlineData("Fireball", (20 + 4) * Weapon * Fire * Area, 2)]
    [InlineData("Guardian", 45 * Nature, 1)]
    [InlineData("Garlic", 45 * Energy * Area, 2)]
    [InlineData("Comet", 20 * Fire * Area, 2)]
    [InlineData("Beam", (40 + 9) * Spell * Energy * Area, 2)]
    [InlineData("EnergyField", (50 + 9) * Spell * Energy * Area, 0)]
    [InlineData("EnergySpider", (10 + 3) * Spell * Energy, 0)]
    [InlineData("Lightning", (70 + 9) * Spell * Energy, 0)]
    [InlineData("Blink", (45 + 9) * Spell * Energy * Area, 0)]
    [InlineData("Flask", (40 + 9) * Spell * Fire * FireMage * Area, 2)]
    [InlineData("Firecone", (45 + 9) * Spell * Fire * FireMage * Area, 2)]
    [InlineData("Fireslide", (40 + 9) * Spell * Fire * FireMage * Area, 0)]
    [InlineData("Firewall", (12 + 3) * Spell * Fire * FireMage * Area, 2)]
    [InlineData("CircleOfFire", (12 + 3) * Spell * Fire * FireMage * Area, 2)]
    [InlineData("IceWall", (40 + 9) * Spell * Ice * Area, 0)]
    [InlineData("Blizzard", (11 + 9) * Spell * Ice * Area, 0)]
    [InlineData("IceCone", (45 + 9) * Spell * Ice * Area, 0)]
    [InlineData("IceShards", (40 + 9) * Spell * Ice, 0)]
    [InlineData("TurretTotem", (40 + 9) * Spell * Nature, 0)]
    [InlineData("Claws", (20 + 9) * Spell * Nature * Area, 0)]
    [InlineData("Boomerang", (18 + 9) * Spell * Nature * Area, 0)]
    public void DamageTakesItsOwnBonusesOnly(string record, int product, int addedLast)
    {
        // The bonuses of 1 and 2 are those added last: 1 for single shots, 2 for certain areas. A
        // 0 in the row means that neither reaches the record.
        var u = new Upgrades { BonusWeaponDamage = 4, BonusSpellDamage = 9, BonusProjectileDamage = 1, BonusAreaDamage = 2 };
        (u.Damage, u.WeaponDamage, u.SpellDamage, u.AreaDamage, u.ProjectileDamage) = (Everything, Weapon, Spell, Area, Shot);
        (u.FireDamage, u.IceDamage, u.EnergyDamage, u.NatureDamage, u.FireSpellDamage) = (Fire, Ice, Energy, Nature, FireMage);

        Assert.Equal(product * Everything + addedLast, (float)Record(u, record).GetDamage());
    }

    [Theory]
    [InlineData(Energy, "Beam", "EnergySpider", "Lightning", "Blink", "EnergyField")]
    [InlineData(Nature, "TurretTotem", "TountTotem", "Claws", "Boomerang")]
    [InlineData(1, "Garlic", "Flask", "Firecone", "Fireslide", "Firewall", "CircleOfFire")]
    [InlineData(1, "IceWall", "Blizzard", "IceCone", "IceShards")]
    public void OnlyEnergyAndNatureSpellsHaveACooldownFactorOfTheirOwn(int factor, params string[] records)
    {
        // The factor in a row multiplies the general one: Beam must give its own cooldown * 29 *
        // 13, Garlic just its own * 29. Setting both element factors at once reveals a spell that
        // takes the wrong one.
        var u = new Upgrades { Cooldown = Everything, EnergySpellCooldown = Energy, NatureSpellCooldown = Nature };

        Assert.All(records, name =>
            Assert.Equal((float)Record(u, name).Cooldown * Everything * factor, (float)Record(u, name).GetCooldown()));
    }

    [Fact]
    public void CountsAndTimesFollowTheGeneralNumbers()
    {
        // Ten extra projectiles and doubled times are easy to tell from the starting values:
        // NatureStaff goes from 2 shots to 12, Firewall from 6 s to 12.
        var u = new Upgrades { BonusProjectiles = 10, Duration = 2, ReloadTime = 2 };
        string[] volleys =
            ["EnergyStaff", "NatureStaff", "Fireball", "Guardian", "EnergySpider", "Lightning", "Flask", "IceShards"];
        string[] lasting = ["Firewall", "CircleOfFire", "IceWall", "TurretTotem", "TountTotem"];

        Assert.Equal([11, 12, 11, 11, 15, 15, 11, 17], volleys.Select(name => (int)Record(u, name).GetProjectiles()));
        // Only the first four names reload, so the order of the list matters.
        Assert.Equal([1.1f, 1.5f, 1.5f, 5], volleys[..4].Select(name => (float)Record(u, name).GetReloadTime()));
        Assert.Equal([12f, 12, 20, 20, 20], lasting.Select(name => (float)Record(u, name).GetDuration()));
        Assert.Equal((10f, 1f, 11),
            (u.EnergySpider.GetTimeToLive(), u.TurretTotem.GetFireRate(), u.TurretTotem.GetProjectiles()));
        // Five, three and two are below ten, which shows that extra projectiles do not reach these
        // counts.
        Assert.Equal((14, 5, 3, 2), (u.Blizzard.GetWaves(), u.Firewall.GetAmount(), u.IceWall.GetChunks(), u.Claws.GetAttacks()));
    }

    [Fact]
    public void EachShopLevelSetsItsOwnStartingNumber()
    {
        // Each level is different, so two mixed-up fields cannot cancel out. They must be set
        // before Upgrades is created, because its constructor reads them.
        var p = PlayerData.i;
        (p.spellDamageLevel, p.spellCooldownLevel, p.spellDurationLevel, p.bonusHealth, p.experienceLevel) = (4, 2, 3, 1, 5);
        (p.weaponDamageLevel, p.reloadTimeLevel, p.luckLevel, p.goldLevel, p.grabRangeLevel) = (6, 7, 8, 9, 10);

        var u = new Upgrades();

        float[] numbers =
        [
            u.SpellDamage, u.Cooldown, u.Duration, u.MaxLifes, u.Expirence,
            u.WeaponDamage, u.ReloadTime, u.Luck, u.Gold, u.GrabRange,
        ];
        // Rounded to four places because floats such as 0.9f are not exact as doubles. Spell
        // damage at level 4 gives 1.2, the cooldown at level 2 gives 0.9.
        Assert.Equal([1.2, 0.9, 1.15, 4, 1.25, 1.6, 0.72, 1.16, 1.91, 6], numbers.Select(number => Math.Round(number, 4)));
    }

    [Fact]
    public void TheClawsGrowWithTheirKillsAndKeepTheSurplus()
    {
        // The 15th kill brings 21 and leaves none over. After 13 more the threshold drops to 8, so
        // the next kill makes 14, gives 22 and keeps 6; two more reach 8 again and give 23.
        var claws = new Upgrades().Claws;

        Assert.Equal(20, DamageAfter(14));
        Assert.Equal(21, DamageAfter(1));
        Assert.Equal(21, DamageAfter(13));
        claws.KillsForUpgrade = 8;
        Assert.Equal(22, DamageAfter(1));
        Assert.Equal(23, DamageAfter(2));

        float DamageAfter(int kills)
        {
            for (int i = 0; i < kills; i++)
                claws.ReportKill();
            return claws.GetDamage();
        }
    }

    [Fact]
    public void TheBoomerangGrowsOnceTakenAndDropsTheSurplus()
    {
        // The first 100 s do not count, as StartCounting has not been called. Then 19 + 5 = 24 s
        // pass the 20 s mark for one point, and the 4 s over are dropped: otherwise the next 19 s
        // would already bring another.
        var boomerang = new Upgrades().Boomerang;

        Assert.Equal(18, DamageAfter(100));
        boomerang.StartCounting();
        Assert.Equal(18, DamageAfter(19));
        Assert.Equal(19, DamageAfter(5));
        Assert.Equal(19, DamageAfter(19));
        Assert.Equal(20, DamageAfter(1));

        float DamageAfter(float seconds)
        {
            boomerang.Update(seconds);
            return boomerang.GetDamage();
        }
    }

    [Fact]
    public void EachLevelUpAddsThePerLevelBonuses()
    {
        var u = new Upgrades { PerLevelWeaponDamage = 2, PerLevelSpellDamage = 3 };

        u.OnPlayerLevelUp();
        u.OnPlayerLevelUp();

        Assert.Equal((4f, 6f), (u.BonusWeaponDamage, u.BonusSpellDamage));
    }

    /// <summary>
    /// Dynamic, because the tests call getters of the same name on types that differ. A misspelt
    /// name fails here with a null reference.
    /// </summary>
    private static dynamic Record(Upgrades upgrades, string name) => typeof(Upgrades).GetProperty(name)!.GetValue(upgrades)!;
}
