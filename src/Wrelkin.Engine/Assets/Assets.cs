using System.Buffers;
using System.IO.Hashing;
using System.Text.Json;

namespace Wrelkin.Engine;

/// <summary>
/// The baked art, sounds and fonts by name. Only their measures are held here, so the game also runs without a window.
/// A missing picture or sound is a warning, and an empty one takes its place.
/// </summary>
public static class Assets
{
    public const string ManifestFile = "manifest.json";

    private static Dictionary<string, Sprite[]> clips = [];
    private static Dictionary<string, AudioClip> sounds = [];
    private static Dictionary<string, Font> fonts = [];
    private static Dictionary<string, long> listed = [];

    /// <summary>The folder that <see cref="Load"/> read.</summary>
    public static string Directory { get; private set; } = "";

    public static IReadOnlyList<AtlasPage> Pages { get; private set; } = [];

    public static IEnumerable<AudioClip> Sounds => sounds.Values;

    /// <summary>
    /// Reads the manifest and the texts of a baked folder, unless they are loaded already. Every file that the manifest
    /// lists must be there as the bake wrote it, a regular file at its size and with its hash, and every text table must
    /// hold texts, in English too, and every key that the game asks for.
    /// </summary>
    /// <param name="keys">The keys of each table that the game asks for, which every language must have.</param>
    /// <exception cref="DamagedAssetException">A baked file is missing or not the one that the bake wrote.</exception>
    /// <exception cref="IOException">The manifest cannot be read.</exception>
    /// <exception cref="JsonException">The manifest is damaged.</exception>
    public static void Load(string directory, IReadOnlyDictionary<string, IReadOnlySet<string>>? keys = null)
    {
        if (directory == Directory)
            return;

        var manifest = JsonSerializer.Deserialize<Manifest>(
            DataFile.Read(Path.Combine(directory, ManifestFile)), JsonSerializerOptions.Web) ?? throw new JsonException();
        if (!manifest.IsWhole())
            throw new DamagedAssetException(ManifestFile);

        Check(directory, manifest.Files);
        CheckPages(directory, manifest.Pages);
        var texts = Localization.Read(manifest.Texts, file => PathOf(directory, file), keys ?? new Dictionary<string, IReadOnlySet<string>>());
        Pages = manifest.Pages;
        clips = manifest.Sprites.ToDictionary(clip => clip.Key, clip => ReadFrames(clip.Key, clip.Value));
        sounds = manifest.Sounds.ToDictionary(s => s.Key, s => new AudioClip(s.Key, s.Value.File, s.Value.Seconds));
        fonts = manifest.Fonts.ToDictionary(font => font.Key, font => new Font(font.Key, font.Value));
        listed = manifest.Files.ToDictionary(file => file.Key, file => file.Value.Size);
        Localization.Load(texts);
        Directory = directory;
    }

    /// <summary>The size of a file that the manifest lists, and so that <see cref="Load"/> has checked, or else null.</summary>
    public static long? SizeOf(string file) => listed.TryGetValue(file, out long size) ? size : null;

    /// <summary>The path of a baked file, named as in the manifest.</summary>
    public static string PathOf(string directory, string file) =>
        Path.Combine(directory, file.Replace('/', Path.DirectorySeparatorChar));

    /// <summary>A single picture, or the first frame of a clip.</summary>
    public static Sprite Sprite(string name) => Frames(name)[0];

    /// <summary>The frames of a clip. The array is shared: do not change it.</summary>
    public static Sprite[] Frames(string name)
    {
        if (clips.TryGetValue(name, out var frames))
            return frames;

        Log.Warning($"Sprite not found:{name}");
        return [new(name) { Box = Bounds.Around(Vector2.Zero, Vector2.One) }];
    }

    public static AudioClip Sound(string name)
    {
        if (sounds.TryGetValue(name, out var clip))
            return clip;

        Log.Warning($"Audio clip not found:{name}");
        return new(name, "", 0);
    }

    /// <exception cref="DamagedAssetException">The manifest has no such font, which no text can do without.</exception>
    public static Font Font(string name) =>
        fonts.TryGetValue(name, out var font) ? font : throw new DamagedAssetException(ManifestFile);

    private static Sprite[] ReadFrames(string name, Manifest.Clip clip) => Array.ConvertAll(clip.Frames, frame =>
    {
        var page = Pages[(int)frame[0]];
        var (corner, pageSize) = (new Vector2(frame[1], frame[2]), new Vector2(page.Width, page.Height));
        return new Sprite(name)
        {
            Box = Upright(clip.Box[0], clip.Box[1], clip.Box[0] + clip.Box[2], clip.Box[1] + clip.Box[3]),
            Outline = frame[3] > 0 ? Upright(frame[5], frame[6], frame[7], frame[8]) : default,
            Page = (int)frame[0],
            Texture = new(corner / pageSize, (corner + new Vector2(frame[3], frame[4])) / pageSize),
            Slice = clip.Slice is { } slice ? new Vector4(slice) : null,
        };
    });

    /// <summary>Sizes first, as they cost nothing and keep a file of the wrong size from being read; then every byte.</summary>
    private static void Check(string directory, Dictionary<string, Manifest.Baked> files)
    {
        foreach (var (name, baked) in files)
        {
            string path = PathOf(directory, name);
            if (new FileInfo(path) is not { Exists: true } file || file.Length != baked.Size || !DataFile.IsRegularFile(path))
                throw new DamagedAssetException(name);
        }

        // One after another: at the start, threads cost more than they save.
        foreach (var (name, baked) in files)
        {
            if (HashOf(PathOf(directory, name), baked.Size) != baked.Crc64)
                throw new DamagedAssetException(name);
        }
    }

    /// <summary>A page whose header gives another size would be decoded at that size, however large.</summary>
    private static void CheckPages(string directory, AtlasPage[] pages)
    {
        foreach (var page in pages)
        {
            if (!page.IsHeadedBy(PathOf(directory, page.File)))
                throw new DamagedAssetException(page.File);
        }
    }

    /// <summary>The CRC-64 of a file's first <paramref name="size"/> bytes.</summary>
    /// <remarks>
    /// Rather than a newer hash, as it is fast from its first call: the others wait for the runtime to optimise their loops,
    /// which the start is too short for.
    /// </remarks>
    private static ulong HashOf(string path, long size)
    {
        var hash = new Crc64();
        byte[] buffer = ArrayPool<byte>.Shared.Rent(1 << 20);
        using (var file = DataFile.Open(path))
        {
            for (long offset = 0, read; offset < size && (read = RandomAccess.Read(file.SafeFileHandle, buffer, offset)) > 0; offset += read)
                hash.Append(buffer.AsSpan(0, (int)read));
        }

        ArrayPool<byte>.Shared.Return(buffer);
        return hash.GetCurrentHashAsUInt64();
    }

    private static Bounds Upright(float left, float top, float right, float bottom) => new(new(left, -bottom), new(right, -top));
}
