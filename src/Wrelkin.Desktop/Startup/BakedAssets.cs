using System.Text.Json;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>The folder of baked assets beside the program. What is missing from it is a <see cref="StartupException"/>.</summary>
public static class BakedAssets
{
    private static string Folder => WrelkinGame.AssetDirectory;

    public static void Load()
    {
        try
        {
            Assets.Load(Folder);
        }
        catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
        {
            throw Missing(Assets.ManifestFile);
        }

        foreach (var clip in Assets.Sounds)
            PathOf(clip.File);
    }

    internal static string ReadText(string name) => File.ReadAllText(PathOf(name));

    internal static byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    // Read here rather than by Raylib, which cannot open every path on Windows.
    internal static Image LoadImage(string name)
    {
        var image = Raylib.LoadImageFromMemory(Path.GetExtension(name), ReadBytes(name));
        return Raylib.IsImageValid(image) ? image : throw Missing(name);
    }

    private static string PathOf(string name) =>
        Path.Combine(Folder, name) is var path && File.Exists(path) ? path : throw Missing(name);

    private static StartupException Missing(string name) =>
        new($"the baked asset {Path.Combine(Folder, name)} is missing or damaged; build or install the game again.");
}
