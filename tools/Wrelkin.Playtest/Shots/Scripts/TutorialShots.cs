namespace Wrelkin.Playtest;

/// <summary>The tutorial, stage by stage.</summary>
public sealed class TutorialShots : IShotScript
{
    public IEnumerable<Shot> Shots =>
        from locale in new[] { Locale.English, Locale.Spanish, Locale.German }
        select new Shot($"tutorial/{locale}", stage => Play(stage, locale));

    private static void Play(Stage stage, Locale locale)
    {
        const float TypingTime = 7.5f;

        stage.Launch("Tutorial Level", () => Localization.Select(locale));
        var lesson = Session.All<Tutorial>().Single();
        Read("1-fire");
        HoldUntil(Keys.Space, Tutorial.Stage.Walk);
        Read("2-walk");
        HoldUntil(Keys.D, Tutorial.Stage.SecondUnit);
        Read("3-fire");
        HoldUntil(Keys.Space, Tutorial.Stage.Card);
        Read("4-card");
        stage.Click(Scene.Find("Skill Card(Clone)"));
        stage.WaitUntil(() => lesson.stage == Tutorial.Stage.Spell);
        Read("5-cast");
        Session.All<Health>().Single().TakeDamage(100);
        stage.Wait(TypingTime);

        void Read(string suffix)
        {
            stage.Wait(TypingTime);
            stage.Snap(suffix);
        }

        void HoldUntil(Keys keys, Tutorial.Stage next)
        {
            Input.KeyDown(keys);
            stage.WaitUntil(() => lesson.stage == next);
            Input.KeyUp(keys);
        }
    }
}
