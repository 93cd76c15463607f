namespace Wrelkin.Tests;

public sealed class LabelFitTests : LevelTest
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    public void NoLabelOfARunOverflows(string language)
    {
        LaunchWithVideo("Level 2", () =>
        {
            LevelParameters.SetMap(2);
            Localization.Select(new(language));
        });
        Events.i.StartGame();
        AssertFit();
        Click("Central Skip");
        Tap(Keys.Escape);
        SkillSelection2.LevelUp(level: 2, choices: 3);
        Template[] covers = [OverlayTemplates.Victory, OverlayTemplates.Defeat, AdTemplates.ConsentForm, AdTemplates.Interlude];
        Array.ForEach(covers, cover => cover.Create());
        AssertFit();

        foreach (bool isWon in new[] { true, false })
        {
            (StatsBanner.IS_VICTORY, LevelStats.ZOMBIES, LevelStats.GOLD) = (isWon, 23456, 1234);
            Scene.Load("Stats Screen");
            AssertFit();
        }
    }

    private void AssertFit()
    {
        Wait(1.5f);
        Assert.Empty(All<Label>().Where(label => label.Overflows).Select(label => label.Text));
    }
}
