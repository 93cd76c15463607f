using System.Text;
using System.Text.Json;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>
/// The folder of baked assets beside the program. What is missing from it, or damaged, is a <see cref="StartupException"/>.
/// </summary>
public static class BakedAssets
{
    /// <summary>The folder that was loaded, from which every file is read.</summary>
    private static string Folder => Assets.Directory;

    /// <param name="folder">Where the baked assets are, if not beside the program.</param>
    public static void Load(string? folder = null)
    {
        folder ??= WrelkinGame.AssetDirectory;
        try
        {
            WrelkinGame.LoadAssets(folder);
        }
        catch (DamagedAssetException damaged)
        {
            throw Refusal(damaged, folder);
        }
        catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
        {
            throw Missing(folder, Assets.ManifestFile);
        }

        CheckSoundHeaders(folder);
    }

    public static string ReadText(string name) => Encoding.UTF8.GetString(ReadBytes(name));

    /// <summary>No more than the manifest lists, and only from a regular file, whatever has been put in its place since.</summary>
    internal static byte[] ReadBytes(string name)
    {
        try
        {
            return DataFile.Read(PathOf(name), Assets.SizeOf(name) ?? 0);
        }
        catch (IOException)
        {
            throw Missing(Folder, name);
        }
    }

    /// <summary>Opens a piece of music, whose packets are read while it plays.</summary>
    /// <exception cref="StartupException">The file is missing, cannot be read, or its header is damaged.</exception>
    internal static PackedTrack OpenTrack(string name)
    {
        string path = PathOf(name);
        FileStream? file = null;
        try
        {
            file = DataFile.Open(path);
            return PackedTrack.Open(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            file?.Dispose();
            throw Missing(Folder, name);
        }
    }

    /// <summary>Reads a sound effect whole.</summary>
    /// <exception cref="StartupException">The file is missing, cannot be read, or is damaged.</exception>
    internal static WaveClip ReadEffect(string name)
    {
        try
        {
            return new WaveClip(ReadBytes(name));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw Missing(Folder, name);
        }
    }

    // Read here rather than by Raylib, which cannot open every path on Windows.
    /// <param name="size">The width and height that the manifest gives the picture, if it gives them.</param>
    internal static Image LoadImage(string name, (int Width, int Height)? size = null)
    {
        // The header gives the size that the picture is decoded at, so a page changed since the check is refused first.
        byte[] content = ReadBytes(name);
        if (AtlasPage.SizeIn(content) is not { } said || size is { } listed && listed != said)
            throw Missing(Folder, name);

        var image = Raylib.LoadImageFromMemory(Path.GetExtension(name), content);
        return Raylib.IsImageValid(image) ? image : throw Missing(Folder, name);
    }

    // The hashes vouch for the bytes that the bake wrote, not for what the mixer makes of them: each sound's header must
    // give it channels, a rate and frames that its file holds, or the first time it plays would end the game.
    private static void CheckSoundHeaders(string folder)
    {
        Span<byte> header = stackalloc byte[WaveClip.HeaderBytes];
        foreach (var clip in Assets.Sounds)
        {
            if (PackedTrack.IsPacked(clip))
            {
                OpenTrack(clip.File).Dispose();
                continue;
            }

            try
            {
                using var file = DataFile.Open(PathOf(clip.File));
                int given = file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
                WaveClip.ReadHeader(header[..given], file.Length);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                throw Missing(folder, clip.File);
            }
        }
    }

    /// <summary>For a shader that the bake checked and the display cannot compile all the same.</summary>
    internal static StartupException Uncompiled(string vertex, string fragment)
    {
        string shaders = $"{Assets.PathOf(Folder, vertex)} and {Assets.PathOf(Folder, fragment)}";
        return new($"the display cannot compile the baked shaders {shaders}; install the game again, or update the graphics driver.",
            Notice.Uncompiled(shaders));
    }

    /// <summary>For an atlas page that the display cannot hold in one texture.</summary>
    internal static StartupException TooLarge(AtlasPage page, int largest) => new(
        $"the baked atlas page {Assets.PathOf(Folder, page.File)} is {page.Width} x {page.Height} pixels, and the display " +
        $"takes textures of at most {largest} x {largest}; update the graphics driver, or play on a newer graphics card.",
        Notice.TexturesTooSmall(Assets.PathOf(Folder, page.File)));

    // Only a listed file has been checked.
    private static string PathOf(string name) =>
        Assets.SizeOf(name) != null && Assets.PathOf(Folder, name) is var path && File.Exists(path) ? path : throw Missing(Folder, name);

    /// <summary>What to tell the player of a baked file found damaged, at the start or later, when the game first needs it.</summary>
    public static StartupException Refusal(DamagedAssetException damaged, string? folder = null) =>
        Missing(folder ?? Folder, damaged.File);

    private static StartupException Missing(string folder, string name)
    {
        string path = Assets.PathOf(folder, name);
        return new($"the baked asset {path} is missing or damaged; build or install the game again.", Notice.Damaged(path));
    }
}
