/*
 * Moves along a circle centred on the player and damages through trigger contacts. The set of
 * units already hit is emptied when the angle passes 360, which is also when a new speed level is
 * read; damage is read at each hit.
 */
namespace Wrelkin.Game;

/// <summary>Circles the player and hurts each unit that it touches, once per revolution.</summary>
public sealed class Comet : Component
{
    private const float R = 4;

    private readonly HashSet<SceneObject> targets = [];
    private Player player = null!;
    private float angleSpeed;

    /// <summary>Its place on the circle, in degrees.</summary>
    public float angle { get; set; }

    protected override void OnActivate()
    {
        player = Player.GetPlayer();
        Owner.DrawnWith = player.Owner;
        angleSpeed = player.Upgrades.Comet.GetSpeed();
        // A step of 0 puts it on the circle at once, without advancing the angle.
        OnFrame(0);
    }

    protected override void OnFrame(float dt)
    {
        angle += angleSpeed * dt;
        if (angle > 360)
        {
            angleSpeed = player.Upgrades.Comet.GetSpeed();
            angle -= 360;
            targets.Clear();
        }

        Owner.Rotation = angle;
        Position = player.Position + new Vector2(R, 0).Rotated(angle);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (targets.Add(other.Owner))
            Health.DoDamage(other.Owner, player.Upgrades.Comet.GetDamage(), player.Skills.Comet);
    }
}
