namespace Wrelkin.Tests;

/// <summary>A test that can play the tutorial, by keys and mouse alone.</summary>
public abstract class TutorialPupil : GameTest
{
    protected static Tutorial Lesson => All<Tutorial>().Single();

    protected void HoldUntil(Keys keys, Tutorial.Stage next)
    {
        var lesson = Lesson;
        Input.KeyDown(keys);
        WaitUntil(() => lesson.stage == next);
        Input.KeyUp(keys);
        Step();
    }

    protected void TakeTheCard()
    {
        WaitUntil(() => Events.i.state == Events.State.PickingSkill);
        Wait(1);
        Click("Skill Card(Clone)");
        WaitUntil(() => Events.i.state == Events.State.Running);
    }

    protected void PlayTheTutorial()
    {
        HoldUntil(Keys.Space, Tutorial.Stage.Walk);
        HoldUntil(Keys.D, Tutorial.Stage.SecondUnit);
        HoldUntil(Keys.Space, Tutorial.Stage.Card);
        TakeTheCard();
        Wait(1);

        // The shards scatter, so a cast can miss.
        for (int casts = 0; casts < 5 && Lesson.stage == Tutorial.Stage.Spell; casts++)
        {
            WaitUntil(() => All<SpellButton>().Single().cooldownTimer <= 0, limit: 12);
            Input.PointerMove(Camera.WorldToCanvas(All<Health>().Single().Position));
            Tap(Keys.One);
            Wait(1);
        }

        WaitUntil(() => Scene.Name == "Level 1", limit: 14);
    }
}
