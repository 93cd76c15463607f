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
