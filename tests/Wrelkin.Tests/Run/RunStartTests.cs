namespace Wrelkin.Tests;

public sealed class RunStartTests : LevelTest
{
    [Fact]
    public void ALevelStandsStillUntilTheFirstDrag()
    {
        Launch("Level 1");
        var (clock, hand) = (Scene.Find(Names.TIMER), Scene.Find(Names.FINGER));
        var (clockAt, handAt) = (clock.Position, hand.Position);

        // Once the pause button has been seen, so that it is the run, not the button, that refuses the key.
        Step();
        Tap(Keys.Escape);
        Tap(Keys.Space);
        Wait(2.5f);

        Assert.Equal((0f, Events.State.Running, "5:00"), (Time.Scale, Events.i.state, TextOf(Names.TIMER)));
        Assert.Equal(clockAt, clock.Position);
        Assert.NotEqual(handAt, hand.Position);
        Assert.Equal((0, 0), (LevelStats.GOLD, LevelStats.ZOMBIES));

        Tap(Keys.W);
        Tap(Keys.S);
        Wait(1.2f);
        Assert.Equal("4:59", TextOf(Names.TIMER));
        Assert.Null(Scene.TryFind(Names.FINGER) ?? Scene.TryFind("Survive"));
        Assert.Equal(Scene.Find("Timer Place").Position, clock.Position);
        Assert.Equal(0.4f, clock.LocalScale.X, 0.001f);
        Assert.Single(Warnings, warning => warning == "Start Game");
    }

    [Theory]
    [InlineData("Level 1", 1, 0, 0)]
    [InlineData("Level 1", 1, 3, 2)]
    [InlineData("Level 2", 2, 0, 2)]
    public void BoostsAreOfferedBeyondTheFirstPlainMap(string scene, int map, int horror, int cards)
    {
        LaunchWithVideo(scene, () => (LevelParameters.Map, LevelParameters.HorrorLevel) = (map, horror));
        Assert.Equal(cards, All<SkillCard>().Select(card => card.skill).Intersect(Mage.Skills.Boosts).Count());
    }

    [Fact]
    public void AVideoAskedForByTheLevelComesTooLateForBoosts()
    {
        LaunchWithVideo("Main Menu");
        Launch("Level 2", () => LevelParameters.SetMap(2), new());
        WaitUntil(GoogleAds.i.HasRewardedAd);
        Assert.Empty(All<SkillCard>());
    }

    /// <summary>
    /// Walking and firing are held, not pressed: a walk key or Space that is down when the curtain lifts works, whenever
    /// it came down.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void AWalkKeyDownAsTheLevelComesIntoViewWalksAndStartsTheRun(float curtain)
    {
        Launch("Level 1", () => LevelParameters.SetMap(1));
        var fade = Scene.Find(Names.FADE).Get<CanvasGroup>();
        WaitUntil(() => fade.Alpha <= curtain);
        var start = Mage.Position;
        Input.KeyDown(Keys.D | Keys.Space);
        Step();
        Assert.False(Events.i.isGameStarted || Mage.IsFiring);

        WaitUntil(() => Events.i.isGameStarted, limit: 0.5f);
        Wait(0.5f);
        Assert.True(Mage.Position.X > start.X + 0.5f, $"The mage stands at {Mage.Position}.");
        Assert.True(Mage.IsFiring);
    }

    [Fact]
    public void EscDeclinesTheBoostsAndTheRunWaitsForTheFirstWalk()
    {
        LaunchWithVideo("Level 2", () => LevelParameters.SetMap(2));
        WaitForReady("Central Skip");

        Tap(Keys.Escape);
        WaitUntil(() => Events.i.state == Events.State.Running);
        Step();

        Assert.Empty(All<SkillCard>());
        Assert.Empty(Mage.Skills.ChosenSkills.Intersect(Mage.Skills.Boosts));
        Assert.Equal("Level 2", Scene.Name);
        Assert.False(Events.i.isGameStarted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoostIsTakenOnlyForAWholeVideoAndTheRunStillWaits(bool isWatched)
    {
        LaunchWithVideo("Level 2", () => LevelParameters.SetMap(2));
        var hand = Scene.Find(Names.FINGER).Get<Picture>();
        Wait(1);
        Assert.False(hand.Enabled);
        Assert.Null(Scene.TryFind("Reroll") ?? Scene.TryFind("Skip"));

        var card = All<SkillCard>()[1];
        Click(card.Owner);
        if (!isWatched)
        {
            WaitForReady("Close");
            Tap(Keys.Escape);
        }

        WaitUntil(() => Events.i.state == Events.State.Running);
        Step();

        Assert.Equal(isWatched ? [card.skill] : [], Mage.Skills.ChosenSkills.Intersect(Mage.Skills.Boosts));
        Assert.Equal(0, Time.Scale);
        Assert.True(hand.Enabled);
    }
}
