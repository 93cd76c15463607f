namespace Wrelkin.Tests;

public sealed class LevelPickerTests : MenuTest
{
    [Fact]
    public void ALockedMapIgnoresTheMouseUntilItsBadgesAreFull()
    {
        Launch("Level Picker");
        Press("Map 2");
        Assert.Equal((1, 0), (LevelPickerPlay.level, Heard("Click")));
        Assert.Equal(("LVL. 0", false), (TextOf("Map 1/Map Level"), At("Map 2/Map Level").Active));
        var badge = At("Map 2/Map Condition(Clone)/Level").Get<Label>();
        Assert.Equal(("0/1", Palette.Cream), (badge.Text, badge.Color));

        Profile.mapLevels[1] = 3;
        Press("Map 2");
        Assert.Equal((2, "1/1", true), (LevelPickerPlay.level, badge.Text, At("Map 2/Map Level").Active));
        Assert.NotEqual(Palette.Cream, badge.Color);
        var framed = All<LevelButton>().Where(map => map.Owner.Child("Boarder").Get<Picture>().Sprite == map.selectedBoarder);
        Assert.Equal(2, Assert.Single(framed).number);
    }

    [Fact]
    public void EveryMapOpensByWinsOnMapsAlreadyOpenAndCanBeReached()
    {
        Launch("Level Picker");
        Press("Up");
        foreach (var map in All<LevelButton>())
        {
            Assert.Equal(map.number == 1, map.AreAllConditionsMet());
            foreach (var need in new[] { map.condition1, map.condition2, map.condition3 }.Where(need => !need.IsMet()))
            {
                Assert.True(need.isPresent && At($"Map {need.mapNumber}").Get<LevelButton>().AreAllConditionsMet());
                Profile.mapLevels[need.mapNumber] = need.level;
            }

            if (map.number == 7)
                Press("Down", "Down");
            Press($"Map {map.number}");
            Assert.Equal(map.number, LevelPickerPlay.level);
        }

        Press("Up", "Map 1");
        Assert.Equal(1, LevelPickerPlay.level);
    }

    [Fact]
    public void TheRowsScrollOnlyWhileThereAreMoreToShow()
    {
        Launch("Level Picker");
        SceneObject[] rows = [.. Enumerable.Range(0, 4).Select(i => At("Canvas").AddBox($"Shelf {i}", new(0, -500 - i)))];
        var changer = At("Canvas").Add(new RowChanger { firstRowY = 1, secondRowY = 2, Rows = rows });
        changer.OnUp();
        Assert.Equal([-500f, -501, -502, -503], rows.Select(row => row.LocalPosition.Y));

        changer.OnDown();
        changer.OnDown();
        changer.OnDown();
        Assert.Equal([RowChanger.OFF_SCREEN, RowChanger.OFF_SCREEN, 1, 2], rows.Select(row => row.LocalPosition.Y));
        changer.OnUp();
        Assert.Equal([RowChanger.OFF_SCREEN, 1, 2, RowChanger.OFF_SCREEN], rows.Select(row => row.LocalPosition.Y));
    }

    /// <summary>The arrows scroll by the arrow keys and by W and S, as their caps show.</summary>
    [Theory]
    [InlineData(Keys.Down, Keys.Up)]
    [InlineData(Keys.S, Keys.W)]
    public void TheRowArrowsTakeTheirKeys(Keys down, Keys up)
    {
        Launch("Level Picker");
        Wait(0.6f);
        var (top, bottom) = (At("Map 1").Parent!, At("Map 7").Parent!);
        Assert.Equal(RowChanger.OFF_SCREEN, bottom.LocalPosition.Y);
        Assert.True(At("Up/Key/Glyph").Active && At("Down/Key/Glyph").Active);

        Tap(down);
        Assert.Equal(RowChanger.OFF_SCREEN, top.LocalPosition.Y);
        Assert.NotEqual(RowChanger.OFF_SCREEN, bottom.LocalPosition.Y);
        Tap(up);
        Assert.Equal(RowChanger.OFF_SCREEN, bottom.LocalPosition.Y);
    }

    /// <summary>
    /// The caps beside the selected map's name, by their keys or the mouse, pick the open map before or after it, pass
    /// over the sealed ones, and scroll its row into view.
    /// </summary>
    [Fact]
    public void TheSideCapsPickTheOpenMapBeforeOrAfter()
    {
        Launch("Level Picker", () => (Profile.mapLevels[1], Profile.pickedLevel) = (1, 1));
        Wait(0.6f);
        var (top, bottom) = (At("Map 1").Parent!, At("Map 9").Parent!);
        int Picked(Keys key)
        {
            Tap(key);
            return LevelPickerPlay.level;
        }

        Assert.Equal([2, 2, 1, 1], new[] { Keys.Right, Keys.D, Keys.A, Keys.Left }.Select(Picked));

        for (int map = 1; map < Profile.mapLevels.Length; map++)
            Profile.mapLevels[map] = 5;
        Press("Next");
        Assert.Equal(2, LevelPickerPlay.level);
        Assert.Equal([3, 4, 5, 6, 7, 8, 9, 9], Enumerable.Range(0, 8).Select(_ => Picked(Keys.Right)));
        Assert.Equal((RowChanger.OFF_SCREEN, false), (top.LocalPosition.Y, bottom.LocalPosition.Y == RowChanger.OFF_SCREEN));

        Assert.Equal([8, 7, 6, 5, 4, 3, 2, 1, 1], Enumerable.Range(0, 9).Select(_ => Picked(Keys.A)));
        Assert.Equal((RowChanger.OFF_SCREEN, false), (bottom.LocalPosition.Y, top.LocalPosition.Y == RowChanger.OFF_SCREEN));
        Assert.True(At("Previous/Glyph").Active && At("Next/Glyph").Active);
    }

    [Theory]
    [InlineData(0, "Level 2", 0)]
    [InlineData(1, "Horror Picker", 3)]
    public void PlayLeadsToAPlainRunOrForAWonMapToTheHorrorPicker(int wins, string scene, int bossLevel)
    {
        Launch("Level Picker", () => (Profile.mapLevels[1], Profile.mapLevels[2], LevelParameters.Boss_Level) = (1, wins, 3));
        Press("Map 2");

        // Pressed at once, while the level loads.
        foreach (string button in new[] { "Play", "Map 1", "Play" })
            Click(button);
        WaitFor(scene);
        Assert.Equal((2, 2, bossLevel), (LevelParameters.Map, Saved.pickedLevel, LevelParameters.Boss_Level));
    }

    [Fact]
    public void PlayDoesNothingWhileTheRememberedMapIsLocked()
    {
        Launch("Level Picker", () => Profile.pickedLevel = 4);
        Press("Play");
        Assert.False(Scene.IsLoading);

        Press("Back");
        WaitFor("Main Menu");
    }
}
