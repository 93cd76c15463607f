namespace Wrelkin.Game;

/// <summary>Says that the game is paused, for as long as it is.</summary>
public sealed class PauseNotice : Component
{
    public required SceneObject Notice { get; init; }

    protected override void OnFrame(float dt) => Notice.Active = Events.i.state == Events.State.Paused;
}
