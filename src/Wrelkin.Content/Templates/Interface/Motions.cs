namespace Wrelkin.Content;

/// <summary>Small decorative motions for interface objects. They go on while the game is paused.</summary>
public static class Motions
{
    private static readonly Curve Overshoot = Curve.Smooth((0, 0.6f), (0.6f, 1.06f), (1, 1));

    /// <summary>One clockwise turn in so many seconds.</summary>
    public static SceneObject Spinning(this SceneObject o, float seconds) => o.Looping(seconds, t => o.LocalRotation = -360 * t);

    public static SceneObject Bobbing(this SceneObject o, float height, float seconds)
    {
        var rest = o.LocalPosition;
        return o.Looping(seconds, t => o.LocalPosition = rest + new Vector2(0, height * Wave(t)));
    }

    public static SceneObject Swaying(this SceneObject o, float degrees, float seconds) =>
        o.Looping(seconds, t => o.LocalRotation = degrees * Wave(t));

    public static SceneObject Pulsing(this SceneObject o, float share, float seconds) =>
        o.Looping(seconds, t => o.SetScale(1 + share * Wave(t)));

    /// <summary>Springs to its size when it first shows.</summary>
    public static SceneObject PoppingIn(this SceneObject o, float seconds = 0.3f)
    {
        o.Add(new Animator(new Motion("Pop", seconds, t => o.SetScale(Overshoot.Evaluate(t)))));
        return o;
    }

    public static SceneObject FadingIn(this SceneObject o, float seconds = 0.25f)
    {
        var group = o.Add(new CanvasGroup());
        o.Add(new Animator(new Motion("Fade In", seconds, t => group.Alpha = t)));
        return o;
    }

    /// <summary>Calls <paramref name="pose"/> with a progress that runs from 0 to 1, over and over.</summary>
    public static SceneObject Looping(this SceneObject o, float seconds, Action<float> pose)
    {
        o.Add(new Animator(new Motion("Loop", seconds, pose, Loop: true)));
        return o;
    }

    private static float Wave(float progress) => MathF.Sin(MathF.Tau * progress);
}
