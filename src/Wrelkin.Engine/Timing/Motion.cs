namespace Wrelkin.Engine;

/// <summary>One clip of an <see cref="Animator"/>. <paramref name="Pose"/> is given the progress, from 0 to 1.</summary>
public sealed record Motion(string Trigger, float Seconds, Action<float> Pose, bool Loop = false);
