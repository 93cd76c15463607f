namespace Wrelkin.Playtest;

public static class ProfileExtension
{
    /// <summary>Writes the profile over the fresh saves of a game that has just been launched.</summary>
    public static void Apply(this Profile profile)
    {
        if (profile == Profile.Fresh)
            return;

        var (shop, lives, maps, wins, kills) =
            profile == Profile.Mid ? (2, 1, 4, 2, 2500) : (5, 3, 9, PlayerData.MAX_HORROR_LEVEL, 100_000);
        var data = PlayerData.i;
        data.spellDamageLevel = data.spellCooldownLevel = data.spellDurationLevel = data.experienceLevel = shop;
        data.weaponDamageLevel = data.reloadTimeLevel = data.luckLevel = data.goldLevel = data.grabRangeLevel = shop;
        data.bonusHealth = lives;
        data.showTutorial = data.isFirstGame = false;
        data.isFireMageUnlocked = data.isCometUnloced = true;
        data.isNatureMageUnclocked = data.isGuardianUnlocked = profile == Profile.Max;
        Array.Fill(data.mapLevels, wins, 1, maps);

        var counters = SkillUnlocks.i;
        counters.killedWithFire = counters.killedWithNature = counters.killedWithIce = counters.killedWithEnergy = kills;
        counters.fireDamage = counters.natureDamage = counters.iceDamage = counters.energyDamage = 30 * kills;
    }
}
