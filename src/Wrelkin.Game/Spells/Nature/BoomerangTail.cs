namespace Wrelkin.Game;

/// <summary>The boomerang's trail. Once the catch has cut it loose, it goes with its last particle.</summary>
public sealed class BoomerangTail : Component
{
    private ParticleSystem ps = null!;

    protected override void OnActivate() => ps = Get<ParticleSystem>();

    protected override void OnFrame(float dt)
    {
        if (Owner.Parent != null)
            return;

        ps.IsEmitting = false;
        if (ps.ParticleCount == 0)
            Owner.Destroy();
    }
}
