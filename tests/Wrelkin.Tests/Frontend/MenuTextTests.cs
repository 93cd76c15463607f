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

    /// <summary>On the map's plate, in the unlock hints and over the experience bar; the hints keep their hard spaces.</summary>
    [Theory]
    [InlineData("en", "LVL. 2", "Reach LVL. 3 on map IV", "Lvl. 1")]
    [InlineData("de", "STUFE 2", "Erreiche Stufe 3 in Gebiet IV", "Stufe 1")]
    [InlineData("es", "NIV. 2", "Alcanza el nivel 3 en el mapa IV", "Niv. 1")]
    public void TheLevelIsWrittenInThePlayersLanguage(string language, string map, string hint, string hud)
    {
        Launch("Level Picker", () =>
        {
            Localization.Select(new(language));
            Profile.mapLevels[1] = 2;
        });
        Assert.Equal(map, TextOf("Map 1/Map Level"));
        Assert.StartsWith(hint, Texts.Spells(SkillEnum.Blink.GetLockedText()).Replace('\u00A0', ' '));

        Launch("Level 1", () => LevelParameters.SetMap(1));
        Assert.Equal(hud, All<ExperienceBar>().Single().Owner.Child("Level").Get<Label>().Text);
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
