namespace Wrelkin.Playtest;

/// <summary>Plays a level with keys and mouse. By itself it stands, fires and takes cards.</summary>
public class Bot
{
    // About six decisions a second.
    private const int FramesPerDecision = 8;

    // For the cards to drop, and to be read.
    private const float ReadingTime = 1.2f;

    private Keys held;
    private int frames;
    private SkillSelection2? row;
    private double rowShownAt;

    protected Player Mage { get; } = Player.GetPlayer();

    /// <summary>Called before every frame.</summary>
    public void Act()
    {
        if (frames++ % FramesPerDecision != 0)
            return;

        // Walking is held, so a walk key that is down before the level has come into view starts the run once it has.
        var wanted = Keys.None;
        if (Events.i.state == Events.State.PickingSkill)
            ChooseCard();
        else if (Events.i.isGameStarted)
            wanted = Decide(held);
        else
        {
            // Whatever else is still held from before, by this bot or by another, goes up first: an opposite key would
            // cancel the walk out.
            Input.KeyUp(~Keys.D);
            (held, wanted) = (held & Keys.D, Keys.D);
        }

        Input.KeyUp(held & ~wanted);
        Input.KeyDown(wanted & ~held);
        held = wanted;
    }

    /// <summary>Lets go of every key it holds, as a player does when the run is over.</summary>
    public void LetGo()
    {
        Input.KeyUp(held);
        held = Keys.None;
    }

    /// <summary>The keys to hold until the next decision.</summary>
    protected virtual Keys Decide(Keys held) => Keys.Space;

    private void ChooseCard()
    {
        var shown = Session.Within<SkillSelection2>(Scene.Find(Names.CANVAS)).LastOrDefault();
        if (shown != row)
            (row, rowShownAt) = (shown, Time.RealTime);
        if (row == null || Time.RealTime < rowShownAt + ReadingTime)
            return;

        List<SkillCard> cards = [.. Session.Within<SkillCard>(row.Owner)];
        if (!cards.Exists(card => card.selected))
            Session.Tap(Choice(row, cards).Owner);
    }

    private Component Choice(SkillSelection2 choice, List<SkillCard> cards)
    {
        if (choice.centralSkip.Owner.Active)
            return choice.centralSkip;
        if (cards.MaxBy(card => CardSense.Worth(card.skill, Mage)) is not { } best)
            return choice.skip;

        bool canReroll = choice.reroll.Owner.Active && choice.reroll.Interactable;
        return canReroll && CardSense.Worth(best.skill, Mage) < CardSense.Decent ? choice.reroll : best;
    }
}
