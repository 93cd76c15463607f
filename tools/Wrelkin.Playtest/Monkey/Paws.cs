namespace Wrelkin.Playtest;

/// <summary>Random fingers, keys, focus and language. The fingers mostly land on real controls.</summary>
internal sealed class Paws(Dice dice)
{
    private const int Fingers = 4;

    private static readonly Keys[] AllKeys = Enum.GetValues<Keys>();

    private readonly Vector2[] fingers = new Vector2[Fingers];

    /// <summary>Keys to leave alone.</summary>
    public Keys Spared { get; set; }

    public void Fidget()
    {
        int finger = dice.Range(0, Fingers);
        switch (dice.Range(0, 100))
        {
            case < 26:
                Input.PointerDown(fingers[finger] = Aim(), finger);
                Input.PointerUp(fingers[finger], finger);
                break;
            case < 42:
                Input.PointerDown(fingers[finger] = Aim(), finger);
                break;
            case < 54:
                Input.PointerUp(fingers[finger], finger);
                break;
            case < 58:
                LiftFingers();
                break;
            case < 68:
                Input.PointerMove(fingers[finger] = dice.OneIn(4) ? Anywhere() : Near(fingers[finger], 120), finger);
                break;
            case < 82:
                Input.KeyDown(AnyKey());
                break;
            case < 96:
                Input.KeyUp(dice.Pick(AllKeys) | (dice.OneIn(2) ? Keys.Escape | Keys.Backspace : Keys.None));
                break;
            case < 99:
                Input.SetFocus(dice.OneIn(2));
                break;
            default:
                Localization.Select(dice.Pick(Locale.English, Locale.Spanish, Locale.German));
                break;
        }
    }

    public void LetGo()
    {
        Input.KeyUp(~Keys.None);
        LiftFingers();
    }

    private void LiftFingers()
    {
        foreach (var (finger, position) in fingers.Index())
            Input.PointerUp(position, finger);
    }

    // The ways out are rarer than the rest, or no screen would be played with for long.
    private Keys AnyKey()
    {
        var key = dice.Pick(AllKeys) & ~Spared;
        return key is Keys.Escape or Keys.Backspace && !dice.OneIn(3) ? Keys.None : key;
    }

    private Vector2 Aim()
    {
        var controls = Controls.InReach();
        if (!dice.OneIn(10))
            controls.RemoveAll(control => control.Name == "Quit");
        return controls.Count == 0 || dice.OneIn(8) ? Anywhere() : Near(dice.Pick(controls).Rect!.Center, dice.Pick(0, 15));
    }

    // A dragged mouse can leave the window.
    private Vector2 Anywhere() => new(dice.Range(-100f, Canvas.Width + 100), dice.Range(-100f, Canvas.Height + 100));

    private Vector2 Near(Vector2 point, float reach) => point + new Vector2(dice.Range(-reach, reach), dice.Range(-reach, reach));
}
