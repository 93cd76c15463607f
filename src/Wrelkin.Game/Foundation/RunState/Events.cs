namespace Wrelkin.Game;

/// <summary>The state of the level being played, and the switch of the clock for the pause and the card choice.</summary>
public sealed class Events : Component
{
    private static Events? instance;

    /// <summary>True while a boss wave is on.</summary>
    public bool isBossWave;

    public bool isTutorial;

    /// <summary>Raised on every step in which a thin unit group is being refilled at its faster rate.</summary>
    public Action? AdaptiveSpawningOn;

    private bool _isGameStarted;
    private State _state;

    public enum State
    {
        Running,
        Paused,
        PickingSkill,
    }

    public static Events i => Resources.Instance(ref instance, "Events");

    public bool isGameStarted => _isGameStarted;

    public State state => _state;

    /// <summary>True while the victory or the defeat overlay shows. Nothing but a resurrection restarts the clock then.</summary>
    public bool IsRunOver { get; private set; }

    public void StartGame()
    {
        Log.Warning("Start Game");
        _isGameStarted = true;
        ResumeIfFree();
    }

    public void PausePressed()
    {
        if (IsRunOver || _state == State.PickingSkill)
            return;

        _state = _state == State.Running ? State.Paused : State.Running;
        Time.Scale = _state == State.Running ? 1 : 0;
        Log.Info($"Run: {_state}");
    }

    public void PauseForLevelUp()
    {
        _state = State.PickingSkill;
        Time.Scale = 0;
    }

    public void FinishLevelUp()
    {
        _state = State.Running;
        ResumeIfFree();
    }

    /// <summary>Stops the clock for an overlay. False when the run has ended already, or is being left.</summary>
    public bool TryEndRun()
    {
        if (IsRunOver || Scene.IsLoading)
            return false;

        IsRunOver = true;
        Time.Scale = 0;
        return true;
    }

    public void ResumeRun()
    {
        IsRunOver = false;
        ResumeIfFree();
    }

    private void ResumeIfFree()
    {
        if (_isGameStarted && _state == State.Running && !IsRunOver)
            Time.Scale = 1;
    }
}
