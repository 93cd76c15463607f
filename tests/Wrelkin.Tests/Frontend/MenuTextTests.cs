namespace Wrelkin.Tests;

public sealed class MenuTextTests : MenuTest
{
    [Theory]
    [InlineData("en", false)]
    [InlineData("en", true)]
    [InlineData("es", false)]
    [InlineData("es", true)]
    [InlineData("de", false)]
    [InlineData("de", true)]
    public void NoLabelOverflowsOnAnyPageForANewOrAFinishedProfile(string language, bool isFinished)
    {
        Open(arrange: Arrange, settings: new());
        Press("Decline");
        Check("Next Mage", "Next Power", "Shop", "Back", "Settings", "Back", "Collection");
        Check([.. Enumerable.Repeat("Next Page", 6)]);

        foreach (string scene in new[] { "Level Picker", "Horror Picker" })
        {
            Launch(scene, Arrange);
            Check();
        }

        void Arrange()
        {
            Localization.Select(new(language));
            (SkillUnlocks.i.natureDamage, SkillUnlocks.i.killedWithFire) = (299999, 9999);
            if (!isFinished)
                return;

            (Profile.gold, Profile.weaponDamageLevel, Profile.musicVolume) = (999999, 5, 100);
            Array.Fill(Profile.mapLevels, PlayerData.MAX_HORROR_LEVEL);
            foreach (var counter in typeof(SkillUnlocks).GetFields().Where(field => field.FieldType == typeof(long)))
                counter.SetValue(SkillUnlocks.i, 1000000L);
        }
    }

    /// <summary>Looks at every label, and again after each press.</summary>
    private void Check(params string[] presses)
    {
        Assert.Empty(All<Label>().Where(label => label.Overflows).Select(label => label.Text));
        if (presses is not [var first, .. var rest])
            return;

        Press(first);
        Check(rest);
    }
}
