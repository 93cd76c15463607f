namespace Wrelkin.Game;

/// <summary>Destroys its object when its animation has ended.</summary>
public class RemoveOnAnimationEnd : Component
{
    private CodeAnimation ca = null!;

    protected override void OnCreate() => ca = Get<CodeAnimation>();

    protected override void OnFrame(float dt)
    {
        if (ca.HasEnded)
            Owner.Destroy();
    }
}
