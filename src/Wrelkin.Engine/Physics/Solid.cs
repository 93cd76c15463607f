using nkast.Aether.Physics2D.Dynamics;

namespace Wrelkin.Engine;

/// <summary>A solid collider and its body in the solver.</summary>
internal sealed class Solid(Collider collider, Body body)
{
    public Collider Collider => collider;

    public Body Body => body;

    /// <summary>Where the collider's centre stood when the solver began its step.</summary>
    public Vector2 Start { get; set; }

    /// <summary>What it touched in the latest step. Kept only for objects that listen to collisions.</summary>
    public List<Collider>? Touching { get; set; }
}
