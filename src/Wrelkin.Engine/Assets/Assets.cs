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

    /// <summary>The folder that <see cref="Load"/> read.</summary>
    public static string Directory { get; private set; } = "";

    public static IReadOnlyList<AtlasPage> Pages { get; private set; } = [];

    public static IEnumerable<AudioClip> Sounds => sounds.Values;

    /// <summary>Reads the manifest and the texts of a baked folder, unless they are loaded already.</summary>
    /// <exception cref="IOException">The folder is missing or incomplete.</exception>
    /// <exception cref="JsonException">The manifest is damaged.</exception>
    public static void Load(string directory)
    {
        if (directory == Directory)
            return;

        using var stream = File.OpenRead(Path.Combine(directory, ManifestFile));
        var manifest = JsonSerializer.Deserialize<Manifest>(stream, JsonSerializerOptions.Web) ?? throw new JsonException();
        Pages = manifest.Pages;
        clips = manifest.Sprites.ToDictionary(clip => clip.Key, clip => ReadFrames(clip.Key, clip.Value));
        sounds = manifest.Sounds.ToDictionary(s => s.Key, s => new AudioClip(s.Key, s.Value.File, s.Value.Seconds));
        fonts = manifest.Fonts.ToDictionary(font => font.Key, font => new Font(font.Key, font.Value));
        Localization.Load(Path.Combine(directory, "text"));
        Directory = directory;
    }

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

    public static Font Font(string name) => fonts[name];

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

    private static Bounds Upright(float left, float top, float right, float bottom) => new(new(left, -bottom), new(right, -top));
}
