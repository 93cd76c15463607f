namespace Wrelkin.Playtest;

/// <summary>The shortest way through the menus into the next run, by mouse.</summary>
internal static class MenuRoute
{
    // The buttons are found by what they say, as a player finds them, and not by what their objects happen to be called.
    private static readonly Predicate<SceneObject>[] Onward =
    [
        .. new[] { "consent.accept", "consent.decline", "levelup.skip", "run.continue", "menu.play", "menu.back" }
            .Select(Says),
    ];

    public static bool IsInLevel => Scene.TryFindTagged(Names.PLAYER) != null;

    /// <summary>Taps the next button on the way, if one is in reach.</summary>
    public static void Advance(Dice dice)
    {
        var buttons = Controls.Buttons();
        Predicate<SceneObject>[] wanted = Scene.Name switch
        {
            "Level Picker" when LevelPickerPlay.level == LevelPickerPlay.NO_LEVEL => [Named("Map 1")],
            "Horror Picker" when Scene.Find(HorrorSum.NAME).Get<HorrorSum>().CanAdd() => [Named("Up Button")],
            _ => Onward,
        };
        if (Array.Find(wanted, buttons.Exists) is { } next)
            Session.Tap(dice.Pick(buttons.FindAll(next)));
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

    private static Predicate<SceneObject> Named(string name) => button => button.Name == name;

    private static Predicate<SceneObject> Says(string key) =>
        button => Session.Within<LocalizedText>(button).FirstOrDefault()?.Key == key;
}
