namespace Wrelkin.Game;

/// <summary>Animates its object's interface picture, also while the game is paused.</summary>
public sealed class UIAnimation(params FrameAnimation.Animation[] animations) : FrameAnimation(animations)
{
    private Picture? image;

    protected override void OnFrame(float dt)
    {
        if (!isPaused)
            UpdateStep(Time.UnscaledDelta);
    }

    protected override void Show(Sprite? sprite) => (image ??= Get<Picture>()).Sprite = sprite;
}
