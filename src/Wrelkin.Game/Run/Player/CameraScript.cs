namespace Wrelkin.Game;

/// <summary>Keeps the camera on the player, and catches up after a leap.</summary>
public sealed class CameraScript : Component
{
    private const float SPEED = 10;

    /// <summary>World units, more than a step's walk. Within it the camera shares the player's smoothing.</summary>
    private const float LOCKED_DISTANCE = 0.2f;

    private SceneObject? player;

    protected override void OnFrame(float dt)
    {
        if (!player.Exists())
        {
            player = Scene.TryFindTagged(Names.PLAYER);
            return;
        }

        var toPlayer = player.Position - Position;
        Position = toPlayer.Length() < SPEED * dt ? player.Position : Position + toPlayer.Normalized() * SPEED * dt;
        Owner.DrawnWith = Owner.Distance2D(player) < LOCKED_DISTANCE ? player : null;
    }
}
