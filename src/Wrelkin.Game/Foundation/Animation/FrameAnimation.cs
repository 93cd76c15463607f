namespace Wrelkin.Game;

/// <summary>Plays named lists of sprites. The first clip plays from creation.</summary>
public abstract class FrameAnimation(FrameAnimation.Animation[] animations) : Component
{
    public Animation[] animations { get; } = animations;

    /// <summary>True once a clip that does not loop has passed its last frame.</summary>
    public bool HasEnded { get; private set; }

    public Animation currentAnimation { get; private set; } = animations[0];

    public int frameNumber { get; private set; }

    public float frameTimer { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>The clip that is already playing goes on from where it is.</summary>
    public void SetCurrentAnimation(string name)
    {
        HasEnded = false;
        if (currentAnimation.Name == name)
            return;

        foreach (var animation in animations)
        {
            if (animation.Name != name)
                continue;

            (currentAnimation, frameNumber, frameTimer) = (animation, 0, 0);
            Show(animation.Frames[0]);
            return;
        }
    }

    /// <summary>Advances the clip, also while it is paused.</summary>
    public void UpdateStep(float dt)
    {
        var clip = currentAnimation;
        frameTimer += dt;
        while (frameTimer > clip.FrameTime)
        {
            frameTimer -= clip.FrameTime;
            if (++frameNumber >= clip.Frames.Length)
            {
                frameNumber = 0;
                HasEnded |= !clip.Loop;
            }

            if (!HasEnded)
                Show(clip.Frames[frameNumber]);
            else if (!clip.Hold)
                Show(null);
        }
    }

    public void SetFrameTime(float frameTime)
    {
        foreach (var animation in animations)
            animation.FrameTime = frameTime;
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    protected override void OnCreate() => Show(currentAnimation.Frames[0]);

    protected abstract void Show(Sprite? sprite);

    /// <summary>One clip. Its frame time can change, so every animator needs clips of its own.</summary>
    public sealed class Animation(string name, Sprite[] frames, float frameTime = 0.05f)
    {
        public string Name => name;

        public bool Loop { get; init; } = true;

        /// <summary>Keeps the last frame up after the end, instead of clearing the picture.</summary>
        public bool Hold { get; init; }

        public float FrameTime { get; set; } = frameTime;

        public Sprite[] Frames => frames;
    }
}
