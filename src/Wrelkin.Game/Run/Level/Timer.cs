namespace Wrelkin.Game;

/// <summary>The level clock. It counts down on the fixed step, and a second after "0:00" it wins the level.</summary>
public sealed class Timer : Component
{
    private Label field = null!;
    private int secondsLeft;
    private float timer;
    private bool isPaused;

    public required Template victoryOverlay { get; init; }

    /// <summary>Whole seconds counted since the level began.</summary>
    public int seconds { get; private set; }

    /// <summary>Whether running out of time wins the level.</summary>
    public bool endGame { get; set; }

    public static Timer Find() => Scene.Find(Names.TIMER).Get<Timer>();

    public static string Format(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    public void AddTime(int seconds)
    {
        secondsLeft += seconds;
        field.Text = Format(secondsLeft);
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Does nothing while <see cref="Events.IsRunOver"/>: a caller with one chance must wait that out.</summary>
    public void ShowVictoryOverlay()
    {
        if (!Events.i.TryEndRun())
            return;

        PlayerMonitoring.SendLevelEvent("completed", 0);
        victoryOverlay.Create(Scene.Find(Names.CANVAS));
    }

    protected override void OnCreate()
    {
        field = Get<Label>();
        field.Text = Format(0);
        PlayerMonitoring.SendLevelEvent("started", 0);
    }

    protected override void OnFixedStep(float dt)
    {
        if (isPaused)
            return;

        timer += dt;
        while (timer > 1)
        {
            timer--;
            if (secondsLeft > 0)
                secondsLeft--;
            else if (endGame)
                ShowVictoryOverlay();

            seconds++;
            field.Text = Format(secondsLeft);
        }
    }
}
