namespace Wrelkin.Content;

/// <summary>Shorthands for the clips of a <see cref="CodeAnimation"/> or a <see cref="UIAnimation"/>.</summary>
public static class Clips
{
    public static FrameAnimation.Animation Loop(string name, string frames, float frameTime) =>
        new(name, Assets.Frames(frames), frameTime);

    /// <summary>Plays once and then shows nothing.</summary>
    public static FrameAnimation.Animation Once(string name, string frames, float frameTime) =>
        new(name, Assets.Frames(frames), frameTime) { Loop = false };

    /// <summary>Plays once and stays on its last frame.</summary>
    public static FrameAnimation.Animation Held(string name, string frames, float frameTime) =>
        new(name, Assets.Frames(frames), frameTime) { Loop = false, Hold = true };
}
