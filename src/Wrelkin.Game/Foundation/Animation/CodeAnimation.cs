namespace Wrelkin.Game;

/// <summary>Animates its object's sprite on the scaled clock.</summary>
public sealed class CodeAnimation(params FrameAnimation.Animation[] animations) : FrameAnimation(animations)
{
    private SpriteRenderer? spriteRenderer;

    protected override void OnFrame(float dt)
    {
        if (!isPaused)
            UpdateStep(dt);
    }

    protected override void Show(Sprite? sprite) => (spriteRenderer ??= Get<SpriteRenderer>()).Sprite = sprite;
}
