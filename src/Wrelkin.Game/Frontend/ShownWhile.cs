namespace Wrelkin.Game;

/// <summary>Hides its object's canvas group unless a condition holds: a caption of a choice, the pip of a level.</summary>
public sealed class ShownWhile(Func<bool> condition) : Component
{
    private CanvasGroup group = null!;

    protected override void OnActivate()
    {
        group = Get<CanvasGroup>();
        OnFrame(0);
    }

    protected override void OnFrame(float dt) => group.Alpha = condition() ? 1 : 0;
}
