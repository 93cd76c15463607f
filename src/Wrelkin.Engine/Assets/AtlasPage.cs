namespace Wrelkin.Engine;

/// <summary>One texture of the baked art. <paramref name="File"/> is relative to <see cref="Assets.Directory"/>.</summary>
public sealed record AtlasPage(string File, int Width, int Height)
{
    /// <summary>The most pixels a side that the bake gives a page, and so the most that a display is asked to hold.</summary>
    public const int LargestSide = 8192;
}
