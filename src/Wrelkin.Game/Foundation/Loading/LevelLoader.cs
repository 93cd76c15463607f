using System.Collections;

namespace Wrelkin.Game;

/// <summary>Fades the scene out and loads the next one.</summary>
public sealed class LevelLoader : Component
{
    private Animator animator = null!;

    /// <summary>The object whose animator has the trigger "Fade Out".</summary>
    public required SceneObject Fade { get; init; }

    /// <summary>Seconds of real time from the start of the fade to the next scene.</summary>
    public required float waitTime { get; init; }

    public static IEnumerator WaitForRealSeconds(float seconds)
    {
        double end = Time.RealTime + seconds;
        while (Time.RealTime < end)
            yield return null;
    }

    /// <summary>Does nothing while another load is pending.</summary>
    public void LoadLevel(string name)
    {
        if (Scene.IsLoading)
            return;

        animator.SetTrigger("Fade Out");
        StartRoutine(loadScene(name));
    }

    public void LoadLevelAndClick(string name)
    {
        AudioManager.i.Play("Click");
        LoadLevel(name);
    }

    public void ExitApp()
    {
        AudioManager.i.Play("Click");
        App.Quit();
    }

    protected override void OnCreate() => animator = Fade.Get<Animator>();

    private IEnumerator loadScene(string name)
    {
        var load = Scene.Load(name, isHeld: true);
        yield return WaitForRealSeconds(waitTime);
        load.IsHeld = false;
    }
}
