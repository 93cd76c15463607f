namespace Wrelkin.Playtest;

/// <summary>The main menu, its pages and the two pickers, for a new player and a seasoned one, in every language.</summary>
public sealed class MenuShots : IShotScript
{
    private static readonly Locale[] Languages = [Locale.English, Locale.Spanish, Locale.German];

    private static readonly (string Name, string Scene, Action Arrange, Action<Stage> Play)[] Visits =
    [
        ("home", "Main Menu", () => { }, BrowseLocked),
        ("home-seasoned", "Main Menu", Season, Browse),
        ("shop", "Main Menu", Season, stage => Press(stage, "Shop")),
        ("settings", "Main Menu", Season, stage => Press(stage, "Settings")),
        ("collection", "Main Menu", Season, TurnPages),
        ("maps-new", "Level Picker", () => { }, _ => { }),
        ("maps", "Level Picker", Season, ScrollMaps),
        ("horror", "Horror Picker", Season, SpendPoints),
    ];

    public IEnumerable<Shot> Shots =>
        from locale in Languages
        from visit in Visits
        select new Shot($"menu-{locale}-{visit.Name}", stage =>
        {
            var settings = new GameSettings { StoreUrl = "https://example.org/store", SocialUrl = "https://example.org/news" };
            stage.Launch(visit.Scene, visit.Arrange + (() => Localization.Select(locale)), settings);
            stage.Wait(1);
            if (Scene.TryFind("Accept") is { } consent)
                stage.Click(consent);
            stage.Wait(1);
            visit.Play(stage);
        });

    private static void Season()
    {
        var profile = PlayerData.i;
        profile.showTutorial = profile.isFirstGame = false;
        profile.isNatureMageUnclocked = profile.isFireMageUnlocked = profile.isGuardianUnlocked = profile.isCometUnloced = true;
        (profile.gold, profile.bonusHealth, profile.weaponDamageLevel, profile.reloadTimeLevel) = (135, 1, 5, 2);
        (profile.spellDamageLevel, profile.goldLevel, profile.pickedLevel) = (3, 1, 5);
        profile.mapLevels = [0, 12, 3, 2, 1, 1, 1, 0, 0, 0];
        (SkillUnlocks.i.fireDamage, SkillUnlocks.i.iceDamage, SkillUnlocks.i.killedWithEnergy) = (12500, 61000, 420);
        SkillUnlocks.i.shownSkills.Add((int)SkillEnum.RingOfFire);
    }

    private static void Press(Stage stage, params string[] buttons)
    {
        foreach (string button in buttons)
            stage.Click(Scene.Find(button));
        stage.Wait(0.6f);
    }

    private static void BrowseLocked(Stage stage)
    {
        stage.Snap("first");
        Browse(stage);
    }

    private static void Browse(Stage stage)
    {
        Press(stage, "Next Mage", "Next Power");
        stage.Snap("second");
        Press(stage, "Next Mage", "Next Power");
    }

    private static void TurnPages(Stage stage)
    {
        Press(stage, "Collection");
        int pages = Session.All<SpellRowManager>().Single().Rows.Length;
        for (int page = 1; page < pages; page++)
        {
            stage.Snap($"{page}");
            Press(stage, "Next Page");
        }
    }

    private static void ScrollMaps(Stage stage)
    {
        stage.Snap("top");
        Press(stage, "Down", "Map 7");
    }

    private static void SpendPoints(Stage stage)
    {
        stage.Snap("unspent");
        foreach (string gauge in new[] { "basic-units", "basic-units", "boss", "boss", "boss", "extra-crows", "crow-speed" })
        {
            stage.Click(Scene.Find(gauge).Child("Up Button"));
            stage.Wait(0.2f);
        }
    }
}
