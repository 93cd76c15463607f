namespace Wrelkin.Game;

/// <summary>The scene's answer to the back key.</summary>
public sealed class ExitHandler : Component
{
    public const string QUIT = "Quite";

    private SceneObject Fade = null!;
    private bool isLoading;

    /// <summary>The scene to go to, or <see cref="QUIT"/>.</summary>
    public required string SceneName { get; init; }

    /// <summary>What the back key does here.</summary>
    public void GoBack()
    {
        if (SceneName == QUIT)
        {
            App.Quit();
        }
        else if (!isLoading)
        {
            Fade.Get<LevelLoader>().LoadLevel(SceneName);
            Time.Scale = 1;
            isLoading = true;
        }
    }

    protected override void OnCreate() => Fade = Scene.Find(Names.FADE);

    protected override void OnFrame(float dt)
    {
        if (Input.IsBackHeld)
            GoBack();
    }
}
