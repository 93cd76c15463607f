/*
 * Detaches its object on activation, then copies the former parent's movement each frame until
 * that parent is gone, and finally fades out and destroys itself.
 */
namespace Wrelkin.Game;

/// <summary>Goes along with its parent, and dies away after it instead of vanishing with it.</summary>
public sealed class Trailing : Component
{
    private const float FADE_TIME = 0.3f;

    private SceneObject leader = null!;
    private Vector2 place;
    private SpriteRenderer? picture;
    private ParticleSystem? particles;

    /// <summary>Gives up the parent's rotation.</summary>
    public bool Upright { get; init; }

    protected override void OnActivate()
    {
        (leader, place) = (Owner.Parent!, Owner.LocalPosition);
        (picture, particles) = (Owner.TryGet<SpriteRenderer>(), Owner.TryGet<ParticleSystem>());
        // Parent and local position have to be read before this, as detaching loses both.
        Owner.SetParent(null);
        if (Upright)
            Owner.Rotation = 0;
    }

    protected override void OnFrame(float dt)
    {
        if (leader.Exists())
        {
            Position = leader.TransformPoint(place);
            return;
        }

        particles?.IsEmitting = false;
        // A fully opaque picture takes 0.3 seconds to vanish.
        picture?.Color = picture.Color with { A = picture.Color.A - dt / FADE_TIME };
        // A missing picture or particle system counts as finished, so the object waits only for
        // what it has.
        if (picture is not { Color.A: > 0 } && particles is not { ParticleCount: > 0 })
            Owner.Destroy();
    }
}
