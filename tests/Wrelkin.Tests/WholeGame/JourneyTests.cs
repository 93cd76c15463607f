using Wrelkin.Desktop;
using Wrelkin.Playtest;

namespace Wrelkin.Tests;

/// <summary>A new player's first half hour, by mouse and keys alone, on a real data folder.</summary>
public sealed class JourneyTests : TutorialPupil
{
    [Fact]
    public void A_new_player_gets_from_an_empty_folder_into_a_horror_run_and_finds_the_progress_again()
    {
        using var folder = new TempFolder();
        Boot(folder);
        Click("Accept");
        Press("Play", "Tutorial Level");
        PlayTheTutorial();
        WinTheFirstMap();
        Assert.True(PlayerData.i.gold > 0);
        SpinTheWheel();
        Press("Continue", "Main Menu");
        BuyWeaponDamage();
        Press("Play", "Level Picker");
        Click("Map 1");
        Press("Play", "Horror Picker");
        Click(Scene.Find("boss").Child("Up Button"));
        Press("Play", "Level 1");
        Click("Central Skip");
        Input.KeyDown(Keys.D);
        WaitUntil(() => Timer.Find().seconds == 2);

        Assert.Equal((1, 1), (LevelParameters.HorrorLevel, LevelParameters.Boss_Level));
        Assert.True(Player.GetPlayer().Upgrades.WeaponDamage > 1);

        var (gold, kills) = (PlayerData.i.gold, SkillUnlocks.i.allKills);
        Boot(folder);

        Assert.Empty(All<ConsentForm>());
        Assert.Equal($"{gold}", TextOf("Cash"));
        Assert.Equal((1, 1), (PlayerData.i.mapLevels[1], PlayerData.i.weaponDamageLevel));
        Assert.InRange(SkillUnlocks.i.allKills, 1, kills);
        Press("Play", "Level Picker");
    }

    private void Boot(TempFolder folder)
    {
        Launch("Boot", settings: new(), files: new DiskFileStore(folder.Root));
        Await("Main Menu");
    }

    private void Await(string scene)
    {
        WaitUntil(() => Scene.Name == scene);
        Wait(2);
    }

    private void Press(string button, string leadsTo)
    {
        Click(button);
        Await(leadsTo);
    }

    // Like any player, the bot may need another go.
    private void WinTheFirstMap()
    {
        for (int tries = 1; !PlayTheRun(); tries++)
        {
            Assert.True(tries < 5, "The first map was lost five times.");
            Click("Skip");
            Wait(2);
            Press("Continue", "Main Menu");
            Press("Play", "Level Picker");
            Press("Play", "Level 1");
        }
    }

    /// <summary>Plays on to the statistics screen, and tells whether the run was won.</summary>
    private bool PlayTheRun()
    {
        var bot = new KiteBot();
        WaitUntil(
            () =>
            {
                bot.Act();
                return Events.i.IsRunOver;
            },
            limit: 600);
        Input.KeyUp(~Keys.None);
        Wait(2);
        Press("Continue", "Stats Screen");
        return Scene.TryFind("Victory") != null;
    }

    private void SpinTheWheel()
    {
        int gold = PlayerData.i.gold;
        Click("Watch Ad");
        WaitUntil(() => All<RewardedAdPopup>().Count == 0, limit: 20);
        Assert.True(PlayerData.i.gold > gold);
    }

    private void BuyWeaponDamage()
    {
        var profile = PlayerData.i;
        Click("Shop");
        Wait(0.2f);
        var row = All<StatUpgrade>().Single(row => row.statName == nameof(profile.weaponDamageLevel));

        // What one run pays depends on whether a magnet turns up.
        int gold = profile.gold = Math.Max(profile.gold, row.prices[0]);
        Click(row.Owner.Child("Upgrade Button"));
        Assert.Equal(gold - row.prices[0], profile.gold);
        Tap(Keys.Escape);
    }
}
