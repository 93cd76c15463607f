namespace Wrelkin.Tests;

public sealed class TutorialTests : TutorialPupil
{
    public TutorialTests() => Launch("Tutorial Level", settings: new() { RewardVideos = false, EventHost = "events.example" });

    [Fact]
    public void FollowingTheMonkLeadsToTheFirstMap()
    {
        PlayTheTutorial();
        Assert.Single(Device.Posts, post => post.Json.Contains("started_tutorial"));
        Assert.Single(Device.Posts, post => post.Json.Contains("completed_tutorial"));
    }

    [Fact]
    public void TheMageCannotWalkBeforeTheFirstKillAndHasNoPassivePower()
    {
        Input.KeyDown(Keys.D);
        Wait(1);

        Assert.Equal(new(100, 100), Player.GetPlayer().Position);
        Assert.Single(Player.GetPlayer().Skills.ChosenSkills);
    }

    /// <summary>The ring is drawn 58 pixels out from the mark's centre, and flattened to 0.7 of that up and down.</summary>
    [Theory]
    [InlineData(MageType.EnergyMage, 0, 0.9f, true)]
    [InlineData(MageType.EnergyMage, 0, 1.1f, false)]
    [InlineData(MageType.NatureMage, 90, 0.9f, true)]
    [InlineData(MageType.NatureMage, 90, 1.1f, false)]
    [InlineData(MageType.FireMage, 180, 0.9f, true)]
    [InlineData(MageType.FireMage, 180, 1.1f, false)]
    [InlineData(MageType.EnergyMage, 270, 0.9f, true)]
    [InlineData(MageType.EnergyMage, 270, 1.1f, false)]
    [InlineData(MageType.NatureMage, 135, 0.9f, true)]
    [InlineData(MageType.FireMage, 315, 1.1f, false)]
    public void TheRingCountsTheFeetWhereItIsDrawn(MageType mage, float degrees, float share, bool counts)
    {
        Launch("Tutorial Level", () => LevelParameters.Mage = mage, new() { RewardVideos = false });
        All<Health>().First().TakeDamage(100);
        WaitUntil(() => Lesson.stage == Tutorial.Stage.Walk);

        // The ring swells and shrinks by less than a tenth, so these feet stay on their side of it.
        var ring = new Vector2(58, 58 * 0.7f) / Sprite.PixelsPerUnit;
        var feet = Lesson.spotObject.Position + Vector2Extension.FromDegrees(degrees) * ring * share;
        Player.GetPlayer().Owner.Position = feet - Figures.Soles;
        Wait(2);

        Assert.Equal(counts ? Tutorial.Stage.SecondUnit : Tutorial.Stage.Walk, Lesson.stage);
    }

    [Fact]
    public void KillingEarlyStillBringsTheCardWhichCannotBeSkipped()
    {
        All<Health>().ForEach(unit => unit.TakeDamage(100));
        Input.KeyDown(Keys.D);
        WaitUntil(() => Events.i.state == Events.State.PickingSkill);
        Step();

        var row = All<SkillSelection2>().Single();
        Assert.DoesNotContain([row.skip, row.centralSkip, row.reroll], button => button.Owner.IsActiveInScene);
        TakeTheCard();
        WaitUntil(() => Lesson.stage == Tutorial.Stage.Spell);

        All<Health>().Single().TakeDamage(100);
        WaitUntil(() => Lesson.stage == Tutorial.Stage.Farewell);
    }

    [Fact]
    public void ACardTakenEarlyDoesNotStrandItsStage()
    {
        HoldUntil(Keys.Space, Tutorial.Stage.Walk);
        Player.GetPlayer().Get<ExperienceCounter>().AddExperience(1);
        TakeTheCard();
        HoldUntil(Keys.D, Tutorial.Stage.SecondUnit);
        HoldUntil(Keys.Space, Tutorial.Stage.Spell);
    }
}
