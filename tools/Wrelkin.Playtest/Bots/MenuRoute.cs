namespace Wrelkin.Playtest;

/// <summary>The shortest way through the menus into the next run, by mouse.</summary>
internal static class MenuRoute
{
    private static readonly string[] Onward = ["Accept", "Skip", "Continue", "Play", "Back"];

    public static bool IsInLevel => Scene.TryFindTagged(Names.PLAYER) != null;

    /// <summary>Taps the next button on the way, if one is in reach.</summary>
    public static void Advance(Dice dice)
    {
        var buttons = Controls.Buttons();
        string[] wanted = Scene.Name switch
        {
            "Level Picker" when LevelPickerPlay.level == LevelPickerPlay.NO_LEVEL => ["Map 1"],
            "Horror Picker" when Scene.Find(HorrorSum.NAME).Get<HorrorSum>().CanAdd() => ["Up Button"],
            _ => Onward,
        };
        if (Array.Find(wanted, name => buttons.Exists(button => button.Name == name)) is { } next)
            Session.Tap(dice.Pick(buttons.FindAll(button => button.Name == next)));
    }

    /// <summary>Follows the way until a condition holds. The tutorial is left by the back key.</summary>
    public static void Follow(Session session, Dice dice, Func<bool> hasArrived) => session.WaitUntil(() =>
    {
        if (hasArrived())
            return true;

        if (Scene.Name == "Tutorial Level")
            session.Hold(Keys.Backspace);
        else if (!Scene.IsLoading)
            Advance(dice);
        return false;
    });

    public static void EnterMap(Session session, Dice dice) => Follow(session, dice, () => IsInLevel && !Events.i.isTutorial);
}
