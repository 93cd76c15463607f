namespace Wrelkin.Game;

/// <summary>Brings a unit that has fallen far behind back, healed, to a cell ahead of the player.</summary>
public sealed class DistanceRemover : Component
{
    private const float MAX_DISTANCE = 25;

    private SceneObject player = null!;

    protected override void OnActivate() => player = Player.GetPlayerObject();

    protected override void OnFrame(float dt)
    {
        if (Owner.Distance2D(player) <= MAX_DISTANCE)
            return;

        var heading = player.Get<RigidBody>().Velocity.Normalized();
        Position = TerrainMap.Find().randomSpawner.GetRandomPositionDirection(player.Position, heading);
        Owner.TryGet<Health>()?.HealToFullHealth();
    }
}
