namespace Wrelkin.Tests;

public sealed class CardChoiceTests : LevelTest
{
    private static Skills Catalogue => Mage.Skills;

    private static List<Skill> Row => [.. All<SkillCard>().Select(card => card.skill)];

    [Theory]
    [InlineData(new[] { 0f })]
    [InlineData(new[] { -150f, 150 })]
    [InlineData(new[] { -300f, 0, 300 })]
    [InlineData(new[] { -450f, -150, 150, 450 })]
    public void ARowIsLaidOutByItsCount(float[] places)
    {
        StartLevel();
        Open(places.Length);
        Assert.Equal(places, All<SkillCard>().Select(card => card.Owner.LocalPosition.X));
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void OnlyOneCardOfARowCanBeTakenAndAHeldKeyCarriesOn()
    {
        StartLevel();
        Open(3);
        var (cards, before) = (All<SkillCard>(), Catalogue.SkillsInOrder.Count);
        Input.KeyDown(Keys.D);
        Step();
        Assert.Equal(Vector2.Zero, Scene.Find(Names.JOYSTICK).Get<JoystickScript>().direction);

        foreach (var (finger, card) in cards.Index())
            Input.PointerDown(card.Owner.Rect!.Center, finger);
        foreach (var (finger, card) in cards.Index())
            Input.PointerUp(card.Owner.Rect!.Center, finger);
        Step();
        Click(cards[0].Owner);
        WaitUntil(() => Mage.isWalking);

        Assert.Equal([cards[0].skill], Catalogue.SkillsInOrder.Skip(before));
        Assert.Empty(All<SkillSelection2>());
    }

    /// <summary>Each card shows its number, and its number key takes it; a spell key held as the row opens takes none.</summary>
    [Theory]
    [InlineData(2, Keys.Two, 1)]
    [InlineData(3, Keys.One, 0)]
    [InlineData(3, Keys.Three, 2)]
    [InlineData(4, Keys.Four, 3)]
    public void ANumberKeyTakesTheCardThatShowsIt(int choices, Keys key, int taken)
    {
        StartLevel();
        Input.KeyDown(Keys.One);
        Step();
        SkillSelection2.LevelUp(level: 2, choices);
        Wait(1);
        var (cards, before) = (All<SkillCard>(), Catalogue.SkillsInOrder.Count);
        Assert.Equal(Enumerable.Range(1, choices).Select(n => $"{n}"), cards.Select(card => card.keyCap.Text));
        Assert.Equal(Events.State.PickingSkill, Events.i.state);

        Input.KeyUp(Keys.One);
        Tap(key);
        WaitUntil(() => Events.i.state == Events.State.Running);
        Assert.Equal([cards[taken].skill], Catalogue.SkillsInOrder.Skip(before));
    }

    [Fact]
    public void RRerollsAndXSkipsByTheKeysOnTheirButtons()
    {
        StartLevel();
        Mage.Upgrades.RerollsAmount = 1;
        Open(3);
        var before = Catalogue.SkillsInOrder.Count;
        Assert.Equal(("R", "X"), (TextOf("Reroll/Key"), TextOf("Skip/Key")));

        Tap(Keys.R);
        Assert.Equal((0, Events.State.PickingSkill), (Mage.Upgrades.RerollsAmount, Events.i.state));
        Assert.Equal(3, All<SkillCard>().Count);

        Wait(1);
        Tap(Keys.X);
        Assert.Equal(Events.State.Running, Events.i.state);
        Assert.Empty(All<SkillSelection2>());
        Assert.Equal(before, Catalogue.SkillsInOrder.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACardTakesNoPressWhileItDropsInButOneThatBeganOnceItLanded(bool isBoost)
    {
        StartLevel();
        if (isBoost)
            SkillSelection2.AdBoosts(2);
        else
            SkillSelection2.LevelUp(level: 2, choices: 3);
        Step();

        // Pressed and released on the first card as it falls, and held on the last from before it shows.
        var (first, last) = (All<SkillCard>()[0], All<SkillCard>()[^1]);
        Input.PointerDown(Resting(last), finger: 1);
        for (int frame = 0; frame < 20; frame += 2)
        {
            Input.PointerDown(first.Owner.Rect!.Center);
            Step();
            Input.PointerUp(first.Owner.Rect.Center);
            Step();
        }

        Wait(1);
        Input.PointerUp(Resting(last), finger: 1);
        Step();
        Assert.DoesNotContain(All<SkillCard>(), card => card.selected);

        Click(last.Owner);
        Assert.True(last.selected);

        // Where the card will come to rest, as the row of its screen is laid out.
        static Vector2 Resting(SkillCard card) => card.Owner.Parent!.TransformPoint(new(card.Owner.LocalPosition.X, -4));
    }

    [Fact]
    public void ARerollDrawsAsManyCardsWhileAnyAreLeftAndASkipTakesNothing()
    {
        StartLevel();
        int taken = Catalogue.SkillsInOrder.Count;
        Open(4);
        var (first, label) = (Row, All<SkillSelection2>().Single().rerollText.Text);
        Click("Reroll");
        var (second, screen) = (Row, All<SkillSelection2>().Single());
        Assert.Equal(("Reroll (1)", "Reroll (0)", 4, 0f), (label, screen.rerollText.Text, second.Count, Time.Scale));
        Assert.NotEqual(first, second);

        Click("Reroll");
        Assert.Equal(second, Row);
        Click("Skip");
        Assert.Equal((taken, 1f), (Catalogue.SkillsInOrder.Count, Time.Scale));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ARowHoldsWhatCanBeDrawnAndNeverACompleteSkill(int left)
    {
        StartLevel();
        Complete(Catalogue.EnergyStaff, Catalogue.Garlic);
        Offer(spells: [], stats: [.. new[] { Catalogue.MoveSpeed, Catalogue.PickUpRange }.Take(left), Catalogue.EnergyStaff]);
        Open(3);
        Assert.Equal(left, Row.Count);
        Click("Skip");
        Assert.Equal(1, Time.Scale);
    }

    // Against one stat of weight 1 and, for each slot in use, a taken spell of weight 10.
    [Theory]
    [InlineData(0, 15 / 16f)]
    [InlineData(1, 2 / 13f)]
    [InlineData(3, 0)]
    public void ANewSpellIsLikeliestWithAnEmptyBarAndNeverComesWithAFullOne(int slots, float share)
    {
        StartLevel();
        Complete(Catalogue.EnergyStaff, Catalogue.Garlic);
        foreach (var spell in new[] { Catalogue.IceShard, Catalogue.Blink, Catalogue.Claws }.Take(slots))
            Catalogue.Pick(Mage, spell);
        Offer([Catalogue.Grenade], [Catalogue.MoveSpeed]);
        Assert.Equal(share, Draws(600, 1).Count(row => row[0] == Catalogue.Grenade) / 600f, 0.04f);
    }

    [Fact]
    public void ARowHasNoSkillTwiceAtMostTwoDrawbacksAndNothingWhoseConditionFails()
    {
        StartLevel(arrange: PlayerData.UnlockAll);
        Complete(Catalogue.EnergyStaff, Catalogue.Garlic);
        Catalogue.Spells.Clear();
        var rows = Draws(300, 4);
        Assert.All(rows, row => Assert.Equal(4, row.Distinct().Count(skill => skill.IsMatchingCondition(Catalogue))));
        Assert.Equal(2, rows.Max(row => row.Count(skill => skill.HasBut)));
    }

    private static void Complete(params Skill[] skills)
    {
        foreach (var skill in skills)
        {
            while (skill.HasUpgrade())
                Catalogue.Pick(Mage, skill);
        }
    }

    private static void Offer(Skill[] spells, Skill[] stats)
    {
        Catalogue.PassivesWithBut.Clear();
        Catalogue.Spells.Clear();
        Catalogue.Spells.AddRange(spells);
        Catalogue.GeneralPassiveSkills.Clear();
        Catalogue.GeneralPassiveSkills.AddRange(stats);
    }

    private void Open(int choices)
    {
        SkillSelection2.LevelUp(level: 2, choices);
        Wait(1);
    }

    private List<List<Skill>> Draws(int times, int choices) =>
    [
        .. Enumerable.Range(0, times).Select(_ =>
        {
            SkillSelection2.LevelUp(level: 2, choices);
            Step();
            var row = Row;
            Click("Skip");
            return row;
        }),
    ];
}
