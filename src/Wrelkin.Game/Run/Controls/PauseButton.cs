namespace Wrelkin.Game;

/// <summary>Stops and resumes the run, and blinks while it is stopped.</summary>
public sealed class PauseButton : Component
{
    private const float BLINK_TIME = 0.75f;

    private static readonly Color RED = new(140f / 255, 60f / 255, 60f / 255);

    private Picture image = null!;
    private float timer;

    public required Sprite pause { get; init; }

    public required Sprite play { get; init; }

    protected override void OnCreate()
    {
        image = Get<Picture>();
        Get<Button>().OnClick += Press;
    }

    protected override void OnActivate() => App.FocusChanged.Subscribe(this, hasFocus =>
    {
        if (!hasFocus)
            PauseWhileAway();
    });

    protected override void OnFrame(float dt)
    {
        if (Events.i.state != Events.State.Paused)
            return;

        for (timer += Time.UnscaledDelta; timer > BLINK_TIME; timer -= BLINK_TIME)
            image.Color = image.Color == Color.White ? RED : Color.White;
    }

    /// <summary>
    /// A player who turns to another window comes back to the pause, as if from a press on this button; where the button
    /// cannot be pressed, covered by a card choice or an ending, nothing happens.
    /// </summary>
    private void PauseWhileAway()
    {
        if (IsLive && Events.i.state == Events.State.Running && Get<Button>().Interactable && Canvas.ControlAt(Owner.Rect!.Center) == Owner)
            Press();
    }

    /// <summary>What a click on it does.</summary>
    public void Press()
    {
        if (!Events.i.isGameStarted)
            return;

        Events.i.PausePressed();
        if (Events.i.state == Events.State.Paused)
            image.Sprite = play;
        else
            (image.Sprite, image.Color) = (pause, Color.White);
    }
}
