namespace Wrelkin.Playtest;

/// <summary>The level's interface, the cards, the ends of a run and what follows them, in every language.</summary>
public sealed class HudShots : IShotScript
{
    private static readonly Locale[] Languages = [Locale.English, Locale.Spanish, Locale.German];

    private static readonly (string Name, Action<Stage> Play)[] Visits =
    [
        ("level", Play), ("cards", Choose), ("boosts", TakeBoost), ("victory", Win), ("hoard", Hoard), ("defeat", Lose),
        ("debug", Inspect),
    ];

    private static Player Mage => Player.GetPlayer();

    public IEnumerable<Shot> Shots =>
        from locale in Languages
        from visit in Visits
        select new Shot($"hud-{locale}-{visit.Name}", stage =>
        {
            stage.Launch("Level 1", Arrange, new GameSettings());
            stage.Wait(0.5f);
            if (visit.Name == "boosts")
                stage.Snap("consent");
            Press(stage, "Accept", 0.1f);
            visit.Play(stage);

            void Arrange()
            {
                Localization.Select(locale);
                PlayerData.i.isDebug = visit.Name == "debug";
            }
        });

    private static void Press(Stage stage, string button, float wait)
    {
        stage.Click(Scene.Find(button));
        stage.Wait(wait);
    }

    private static void Take(params Skill[] skills)
    {
        foreach (var skill in skills.Where(skill => skill.HasUpgrade()))
            Mage.Skills.Pick(Mage, skill);
    }

    private static void Play(Stage stage)
    {
        stage.Snap("start");
        Take(Mage.Skills.IceShard, Mage.Skills.Grenade);
        Mage.Get<ExperienceCounter>().AddExperience(3);
        foreach (var offset in (Vector2[])[new(-24, 5), new(2, -20)])
            Arrow.Create(Prefabs.i.arrow, SceneObject.Create("Boss", o => o.Position = Mage.Position + offset), false);
        stage.Hold(Keys.One | Keys.D, 1);
        Input.KeyDown(Keys.W | Keys.D | Keys.Two | Keys.Space);
        stage.Wait(1.5f);
        Scene.Find(Names.DAMAGE_OVERLAY).Get<DamageOverlay>().Show();
        DamageTracker.Find().TakeDamage(DamageTracker.PROTECTION_TIME);
        stage.Wait(0.2f);
        stage.Snap("hit");
        Input.KeyUp(Keys.W | Keys.D | Keys.Two | Keys.Space);
        stage.Wait(2);
        stage.Hold(Keys.Escape);
        stage.Wait(0.3f);
    }

    private static void Inspect(Stage stage)
    {
        Take(Mage.Skills.Blink, Mage.Skills.Firewall, Mage.Skills.Claws);
        for (int i = 0; i < 11; i++)
        {
            Mage.Upgrades.AddMaxLife();
            Press(stage, "Experience Bar", 0.1f);
        }

        stage.Hold(Keys.A, 3);
        stage.Hold(Keys.Three);
        stage.Wait(2);
    }

    private static void Choose(Stage stage)
    {
        stage.Hold(Keys.D, 1);
        Mage.Upgrades.RerollsAmount = 1;
        SkillSelection2.LevelUp(level: 2, choices: 3);
        stage.Wait(1.2f);
        stage.Snap("three");
        Press(stage, "Skill Card(Clone)", 0.3f);
        stage.Snap("taken");
        stage.Wait(1);

        var skills = Mage.Skills;
        Mage.Upgrades.RerollsAmount = 0;
        Skill[] row = [skills.EnergyStaff, skills.Boomerang, skills.SpellDamageBut, skills.Blizzard];
        SkillSelection2.LevelUp(row, level: 2, spellLevel: null);
        stage.Wait(1.2f);
    }

    private static void TakeBoost(Stage stage)
    {
        SkillSelection2.AdBoosts(2);
        stage.Wait(1.2f);
        stage.Snap("offer");
        Press(stage, "Skill Card Ad(Clone)", 2.9f);
        stage.Snap("interlude");
        stage.Wait(2.5f);
    }

    private static void Win(Stage stage)
    {
        stage.Hold(Keys.D, 1);
        var skills = Mage.Skills;
        for (int round = 0; round < 3; round++)
            Take([skills.IceShard, skills.Grenade, skills.EnergyStaff, skills.Garlic, .. skills.GeneralPassiveSkills.Take(3)]);
        foreach (var (rank, skill) in skills.ChosenSkills.Take(4).Index())
            DamageStats.ReportDamage(skill, 23456f / (rank * rank + 1));
        (Mage.gold, LevelStats.ZOMBIES, LevelStats.BIG_UNITS) = (57, 1204, 38);

        Timer.Find().ShowVictoryOverlay();
        stage.Wait(2);
        stage.Snap("overlay");
        Press(stage, "Continue", 1.6f);
        stage.Snap("wheel");
        Press(stage, "Watch Ad", 0.1f);
        stage.WaitUntil(() => Scene.Find("Level Stats").Get<LevelStats>().multiplayer.Text != "x1");
        stage.Wait(0.5f);
        stage.Snap("prize");
        stage.Wait(2);
    }

    private static void Hoard(Stage stage)
    {
        stage.Hold(Keys.D, 1);
        var skills = Mage.Skills;
        for (int round = 0; round < 5; round++)
            Take([skills.Blink, skills.TurretTotem, skills.Grenade, skills.EnergyStaff, .. skills.GeneralPassiveSkills]);
        Timer.Find().ShowVictoryOverlay();
        stage.Wait(2);
        Press(stage, "Continue", 1.6f);
        Press(stage, "Skip", 3);
    }

    private static void Lose(Stage stage)
    {
        stage.Hold(Keys.D, 1);
        while (LifeCounter.Find().lifes > 0)
            DamageTracker.Find().TakeDamage(DamageTracker.PROTECTION_TIME);
        stage.Wait(1);
        stage.Snap("overlay");
        Press(stage, "Continue", 1.6f);
        Press(stage, "Skip", 1.2f);
    }
}
