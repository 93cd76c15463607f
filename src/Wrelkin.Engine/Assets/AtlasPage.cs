namespace Wrelkin.Engine;

/// <summary>One texture of the baked art. <paramref name="File"/> is relative to <see cref="Assets.Directory"/>.</summary>
public sealed record AtlasPage(string File, int Width, int Height);
