namespace Wrelkin.Game;

/// <summary>Says that the game is paused, for as long as it is, and offers by mouse what its two keys do.</summary>
public sealed class PauseNotice : Component
{
    public required SceneObject Notice { get; init; }

    /// <summary>Pressed, it works as the pause button does.</summary>
    public required Button Resume { get; init; }

    /// <summary>Works as the back key does.</summary>
    public required Button Leave { get; init; }

    protected override void OnActivate() => Leave.OnClick += Scene.Find(Names.FADE).Get<ExitHandler>().GoBack;

    protected override void OnFrame(float dt) => Notice.Active = Events.i.state == Events.State.Paused;
}
