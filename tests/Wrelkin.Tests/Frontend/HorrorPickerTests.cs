namespace Wrelkin.Tests;

public sealed class HorrorPickerTests : MenuTest
{
    public static TheoryData<int> Maps => [.. Enumerable.Range(1, 9)];

    private static string Sum => TextOf("Horror Sum");

    [Theory]
    [MemberData(nameof(Maps))]
    public void AllThirtyPointsCanBeSpentAndNoMore(int map)
    {
        Enter(map, points: PlayerData.MAX_HORROR_LEVEL);

        // The darkmages first, to see them take their share wherever they may.
        foreach (var gauge in All<HorrorGauge>().OrderByDescending(gauge => gauge.minMap).ThenBy(gauge => gauge.maxLevel))
            Raise(gauge.Owner.Name, gauge.maxLevel);

        Assert.Equal("Horror level 30/30", Sum);
        Assert.Equal(30, All<HorrorGauge>().Sum(gauge => gauge.level));
        Assert.Equal(map == 1 ? "0" : "3", TextOf("extra-darkmages/Horror Level"));
        Press("Play");
        Assert.True(Scene.IsLoading);
        Assert.Equal(30, LevelParameters.HorrorLevel);
    }

    [Theory]
    [InlineData("basic-units", null, "BasicUnits_SpawnLevel")]
    [InlineData("basic-health", null, "BasicUnits_HealthLevel")]
    [InlineData("basic-speed", null, "BasicUnits_SpeedBonusLevel")]
    [InlineData("big-units", null, "BigUnits_SpawnLevel")]
    [InlineData("big-health", null, "BigUnits_HealthLevel")]
    [InlineData("boss", null, "Boss_Level")]
    [InlineData("extra-crows", null, "Crows_ExtraUnitsLevel")]
    [InlineData("crow-speed", "extra-crows", "Crows_SpeedLevel")]
    [InlineData("extra-darkmages", null, "Darkmages_ExtraUnits")]
    [InlineData("darkmage-toughness", "extra-darkmages", "Darkmages_FireLevel RangedUnits_HealthLevel")]
    public void AGaugeSetsItsOwnRunParameters(string gauge, string? needed, string parameters)
    {
        Enter(map: 2, points: needed == null ? 3 : 4);
        if (needed != null)
            Raise(needed, 1);
        Raise(gauge, 3);
        Press("Play");
        WaitFor("Level 2");

        var raised = typeof(LevelParameters).GetFields().Where(field => field.Name.Contains('_') && field.GetValue(null) is 3);
        Assert.Equal(parameters.Split(' '), raised.Select(field => field.Name).Order());
    }

    [Fact]
    public void AGaugeThatLosesItsConditionGivesItsPointsBackAndShowsItsUpButtonAgain()
    {
        Enter(map: 1, points: 10);
        Raise("crow-speed", 1);
        Press("boss/Down Button");
        Assert.Equal("Horror level 0/10", Sum);

        Raise("extra-crows", 1);
        Raise("crow-speed", 3);
        var title = At("crow-speed/Title").Get<Label>();
        Assert.Equal(("Horror level 4/10", false, Color.Black), (Sum, At("crow-speed/Up Button").Active, title.Color));

        Press("extra-crows/Down Button");
        Assert.Equal(("Horror level 0/10", true, 0.5f), (Sum, At("crow-speed/Up Button").Active, title.Color.R));
        Raise("extra-crows", 1);
        Raise("crow-speed", 1);
        Assert.Equal("1", TextOf("crow-speed/Horror Level"));
    }

    [Fact]
    public void PlayWithPointsLeftShakesTheSumAndPulsesTheFirstGauge()
    {
        Enter(map: 1, points: 3);
        var (sum, up) = (At("Horror Sum"), At("basic-units/Up Button"));
        var rest = sum.Position;
        Press("Play");
        Assert.False(Scene.IsLoading || sum.Position == rest || up.LocalScale == Vector2.One);

        Wait(5);
        Assert.Equal((rest, Vector2.One), (sum.Position, up.LocalScale));
        Tap(Keys.Escape);
        WaitFor("Level Picker");
    }

    [Fact]
    public void AToggleMayTakeTheSumBeyondThePointsToSpend()
    {
        Enter(map: 1, points: 3);
        At("Canvas").AddChild("Curse", curse =>
        {
            curse.At(Place.Round(-500, 300, 44)).Add(new Toggle());
            curse.AddLabel("Horror Number", Styles.Strong, new(60, 0, 40, 40));
            curse.Add(new HorrorTogle { horrorValue = 2 });
        });
        Raise("boss", 2);
        Press("Curse", "Curse");
        Assert.Equal(("Horror level 2/3", "0"), (Sum, TextOf("Curse")));

        Press("Curse", "Play");
        Assert.Equal(("2", 4), (TextOf("Curse"), LevelParameters.HorrorLevel));
    }

    private void Enter(int map, int points) => Launch("Horror Picker", () =>
    {
        LevelParameters.SetMap(map);
        Profile.mapLevels[map] = points;
    });

    private void Raise(string gauge, int times) => Press([.. Enumerable.Repeat($"{gauge}/Up Button", times)]);
}
