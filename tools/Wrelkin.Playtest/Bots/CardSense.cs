namespace Wrelkin.Playtest;

/// <summary>How much an experienced player wants a card.</summary>
internal static class CardSense
{
    /// <summary>Below this, a row is worth a reroll.</summary>
    public const int Decent = 45;

    public static int Worth(Skill skill, Player player)
    {
        var skills = player.Skills;
        var lives = LifeCounter.Find();
        if (skill == skills.ExtraLife)
            return lives.lifes < 3 ? 95 : 60;
        if (skill.HasBut)
            return skill == skills.ExtraProjectile && skill.currentUpgrade < 3 ? 55 : 10;

        return skill.type switch
        {
            Skill.Type.Weapon => 90,
            Skill.Type.Passive => 62,
            Skill.Type.Spell when Array.IndexOf([skills.Blink, skills.TountTotem, skills.IceWall], skill) >= 0 => 25,
            Skill.Type.Spell when skill == skills.Fireslide => 46,
            Skill.Type.Spell => skill.currentUpgrade == 0 ? 85 : 75,
            _ => StatWorth(skill, skills),
        };
    }

    private static int StatWorth(Skill stat, Skills skills)
    {
        Skill[] best =
        [
            skills.BonusWeaponDamagePerLevel, skills.BonusSpellDamagePerLevel, skills.WeaponDamage, skills.QuickShot,
            skills.SpellDamage, skills.CooldownReduction, skills.AllDamage, skills.MoveSpeed, skills.AreaDamage,
        ];
        return Array.IndexOf(best, stat) is >= 0 and var rank ? 82 - 3 * rank : 45;
    }
}
