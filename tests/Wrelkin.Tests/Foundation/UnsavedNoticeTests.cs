namespace Wrelkin.Tests;

public sealed class UnsavedNoticeTests : MenuTest
{
    private const string Notice = "Unsaved Notice(Clone)";
    private const string Row = "bonusHealth/Upgrade Button";

    [Fact]
    public void A_purchase_that_cannot_be_saved_is_told_at_once_on_every_screen_until_a_save_succeeds()
    {
        Open("Shop", () => Profile.gold = 4750);
        Files.IsReadOnly = true;
        Press(Row);
        SkillUnlocks.i.allKills = 7;
        SkillUnlocks.i.Save();

        Assert.Equal(Texts.Menu(SaveTrouble.UNSAVED), TextOf($"{Notice}/Panel/Text"));
        Assert.Equal((4700, 1), (Profile.gold, Profile.bonusHealth));
        foreach (var language in new[] { Locale.German, Locale.Spanish, Locale.English })
        {
            Localization.Select(language);
            Step();
            Assert.False(At($"{Notice}/Panel/Text").Get<Label>().Overflows, $"{language}");
        }

        Scene.Load(LevelPickerScene.Name);
        Wait(1);
        Assert.NotNull(Scene.TryFind(Notice));
        Assert.Single(Warnings, line => line.StartsWith("Could not write save.raw", StringComparison.Ordinal));

        Scene.Load(MainMenuScene.Name);
        Wait(0.6f);
        Press("Shop");
        Files.IsReadOnly = false;
        Press(Row);
        Assert.Null(Scene.TryFind(Notice));
        Assert.Equal((4500, 2, 7), (Saved.gold, Saved.bonusHealth, SkillUnlocks.Load().allKills));
    }
}
