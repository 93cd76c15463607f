namespace Wrelkin.Engine;

/// <summary>A baked file is missing, or is not the one that the bake wrote.</summary>
/// <param name="file">The file's name in the baked folder, with '/' between folders.</param>
public sealed class DamagedAssetException(string file) : IOException($"The baked file {file} is missing or damaged.")
{
    public string File { get; } = file;
}
