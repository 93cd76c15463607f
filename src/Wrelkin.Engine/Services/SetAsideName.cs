namespace Wrelkin.Engine;

/// <summary>Where a data folder keeps a damaged file: under its own name with ".damaged1", or the next free number.</summary>
public static class SetAsideName
{
    /// <summary>The first such name that is free, or that already holds this content, which needs no second copy.</summary>
    /// <param name="name">The damaged file.</param>
    /// <param name="content">What it holds, or null when it cannot be read.</param>
    /// <param name="isTaken">Whether anything stands under a name.</param>
    /// <param name="kept">What a file holds, or null when it is no readable file.</param>
    public static string For(string name, byte[]? content, Func<string, bool> isTaken, Func<string, byte[]?> kept) =>
        Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{name}.damaged{number}")
            .First(other => !isTaken(other) || content != null && kept(other) is { } old && old.AsSpan().SequenceEqual(content));
}
