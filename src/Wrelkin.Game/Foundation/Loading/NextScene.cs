using System.Collections;

namespace Wrelkin.Game;

/// <summary>Lets the boot scene be seen for ten frames, then loads the main menu.</summary>
public sealed class NextScene : Component
{
    private const float SWITCH_TIME = 0.5f;
    private const int FRAMES = 10;

    private static readonly string[] Stages = ["Loading", "Loading.", "Loading.."];

    private int counter;
    private float timer;
    private int index;

    public required Label loadingText { get; init; }

    protected override void OnFrame(float dt)
    {
        if (counter <= FRAMES && counter++ == FRAMES)
            StartRoutine(LoadMenu());

        timer += dt;
        if (timer <= SWITCH_TIME)
            return;

        index = (index + 1) % Stages.Length;
        loadingText.Text = Stages[index];
        timer = 0;
    }

    private static IEnumerator LoadMenu()
    {
        var load = Scene.Load("Main Menu");
        while (!load.IsDone)
            yield return null;
    }
}
