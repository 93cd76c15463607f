namespace Wrelkin.Tests;

public sealed class TutorialTests : TutorialPupil
{
    public TutorialTests()
    {
        Launch("Tutorial Level", settings: new() { RewardVideos = false, EventHost = "events.example" });
        WaitForView();
    }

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

    /// <summary>Held from before the fade or pressed during it, a walk key walks as soon as the lesson lets the mage.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void AWalkKeyDownAsTheLessonComesIntoViewWalksOnceTheFirstUnitFalls(float curtain)
    {
        Launch("Tutorial Level", settings: new() { RewardVideos = false });
        var fade = Scene.Find(Names.FADE).Get<CanvasGroup>();
        WaitUntil(() => fade.Alpha <= curtain);
        Input.KeyDown(Keys.D);
        WaitForView();
        Wait(0.5f);
        Assert.Equal(new(100, 100), Player.GetPlayer().Position);

        All<Health>().First().TakeDamage(100);
        WaitUntil(() => Lesson.stage == Tutorial.Stage.SecondUnit, limit: 5);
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

    /// <summary>Up and to the right of the monk his cloud would sink onto the stick, up and to the left onto the spells,
    /// below him it would rise under the bar, and far from him it would leave the screen.</summary>
    [Theory]
    [InlineData(9, 7)]
    [InlineData(-9, 7)]
    [InlineData(0, -4)]
    [InlineData(22, 0)]
    [InlineData(3, 14)]
    public void TheMonksCloudStaysOnScreenAndClearOfTheControls(float x, float y)
    {
        Player.GetPlayer().Owner.Position += new Vector2(x, y);
        Wait(3);

        var cloud = Lesson.monk.Child("Cloud");
        var box = cloud.Get<SpriteRenderer>().Sprite!.Box;
        var at = Camera.WorldToCanvas(cloud.Position);
        var drawn = new Bounds(at + box.Min, at + box.Max);
        Assert.True(Engine.Canvas.Area.Contains(drawn.Min) && Engine.Canvas.Area.Contains(drawn.Max), $"{drawn} leaves the screen.");
        Assert.True(drawn.Max.Y <= OnCanvas("Experience Bar").Min.Y, $"{drawn} lies under the bar.");
        foreach (string control in new[] { "Joystick/Base", "Fire Frame", "Spell Slots/Slot 1", "Spell Slots/Slot 2" })
            Assert.False(drawn.Overlaps(OnCanvas(control)), $"{drawn} covers {control}.");
    }

    [Fact]
    public void EveryLessonFitsTheMonksCloudInEveryLanguage()
    {
        var label = Lesson.monk.GetInChildren<WorldLabel>();
        var overflowing = new List<string>();
        foreach (var locale in new[] { Locale.English, Locale.Spanish, Locale.German })
        {
            foreach (string key in Enumerable.Range(1, 5).Select(n => $"tutorial.text{n}"))
            {
                label.Text = Localization.Tables[(Texts.MENU, locale)][key];
                if (label.Overflows)
                    overflowing.Add($"{locale.Code} {key}");
            }
        }

        Assert.Empty(overflowing);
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

    /// <summary>Wherever the mage has walked to, the last unit rises on the screen, out of the staff's reach, and the
    /// demonstration aims the spell at it.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(16, 0)]
    [InlineData(9, 6)]
    public void TheLastUnitRisesInViewAndTheGuideAimsAtIt(float x, float y)
    {
        HoldUntil(Keys.Space, Tutorial.Stage.Walk);
        HoldUntil(Keys.D, Tutorial.Stage.SecondUnit);
        Player.GetPlayer().Owner.Position += new Vector2(x, y);
        All<Health>().Single().TakeDamage(100);
        TakeTheCard();
        WaitUntil(() => Lesson.stage == Tutorial.Stage.Spell);
        Wait(1.5f);

        var (mage, unit) = (Player.GetPlayer().Position, All<Health>().Single().Owner.Position);
        Assert.True(Camera.View.Contains(unit), $"The unit at {unit} is off the screen around {mage}.");
        Assert.True(Vector2.Distance(mage, unit) > 7.5f, "The staff reaches the unit.");
        var guide = Scene.FindTagged(Names.SPELL_AIMER);
        Assert.Equal((unit - guide.Position).ToUpRotation(), guide.Rotation, 0.01f);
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

    [Fact]
    public void TheHandPointsAtTheFirstCardWithoutCoveringItsWords()
    {
        HoldUntil(Keys.Space, Tutorial.Stage.Walk);
        HoldUntil(Keys.D, Tutorial.Stage.SecondUnit);
        HoldUntil(Keys.Space, Tutorial.Stage.Card);
        WaitUntil(() => Events.i.state == Events.State.PickingSkill);
        Wait(1);

        // A whole tap, and more.
        var card = OnCanvas("Skill Card(Clone)");
        Bounds[] words = [OnCanvas("Skill Card(Clone)/Face/Name"), OnCanvas("Skill Card(Clone)/Face/Description")];
        for (int frame = 0; frame < 100; frame++)
        {
            Step();
            var hand = OnCanvas("Tutorial Finger");
            Assert.All(words, text => Assert.False(hand.Overlaps(text)));
            Assert.True(card.Contains(FingerTip()));
        }
    }

    /// <summary>Where the picture of the hand has its fingertip.</summary>
    private static Vector2 FingerTip()
    {
        var hand = At("Tutorial Finger");
        return hand.TransformPoint(hand.Rect!.Area.Min + hand.Rect.Area.Size * new Vector2(0.3f, 0.9f));
    }

    private static Bounds OnCanvas(string path)
    {
        var control = At(path);
        var (a, b) = (control.TransformPoint(control.Rect!.Area.Min), control.TransformPoint(control.Rect.Area.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
