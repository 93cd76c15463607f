namespace Wrelkin.Playtest;

/// <summary>
/// Tries whether the game can go on from where it stands: a menu to another scene, a run to a walking mage, the tutorial
/// to its end. It does without the back key and "Quit", which would get out of a jammed screen and so hide it.
/// </summary>
internal static class WayOut
{
    public const float PatienceSeconds = 240;

    private const int FramesPerTry = 10;

    public static bool Exists(Dice dice, Action<float> runFrame)
    {
        string scene = Scene.Name;
        var pupil = MenuRoute.IsInLevel && Events.i.isTutorial ? new TutorialBot() : null;
        for (int frame = 0; frame * Time.FixedStep < PatienceSeconds; frame++)
        {
            if (pupil != null && Events.i is { state: Events.State.Running, IsRunOver: false })
                pupil.Act();
            else if (frame % FramesPerTry == 0)
                TrySomething(dice, walks: pupil == null);

            long steps = Time.StepCount;
            runFrame(Time.FixedStep);
            if (Scene.Name != scene || App.IsQuitting)
                return true;
            if (pupil == null && MenuRoute.IsInLevel && Time.StepCount > steps && Player.GetPlayer().isWalking)
                return true;
        }

        return false;
    }

    private static void TrySomething(Dice dice, bool walks)
    {
        // Walking is held: a walk key that is already down walks once the screen is in view.
        if (walks)
            Input.KeyDown(Keys.D);

        if (Controls.Buttons().FindAll(button => button.Name != "Quit") is { Count: > 0 } buttons)
            Session.Tap(dice.Pick(buttons));
    }
}
