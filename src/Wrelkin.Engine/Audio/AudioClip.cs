namespace Wrelkin.Engine;

/// <summary>
/// A baked sound. <paramref name="File"/> is relative to <see cref="Assets.Directory"/>, and empty for a missing one.
/// </summary>
public sealed record AudioClip(string Name, string File, float Seconds);
