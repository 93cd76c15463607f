using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wrelkin.Bake;

/// <summary>
/// Bakes everything: atlas pages, sounds, texts, shaders and the manifest that lists them, and the icons that the
/// program is packed with.
/// </summary>
public sealed class Bakery(Workspace workspace)
{
    public void Bake(string folder)
    {
        var watch = Stopwatch.StartNew();
        var output = new OutputFolder(folder);
        var sounds = Task.Run(() => BakeSounds(output));
        var sprites = new Studio(workspace).Render("");
        var icon = sprites.Single(sprite => sprite.Picture.Name == "app/icon");
        output.Write("icon.qoi", Qoi.Encode(icon.Frames[0].Pixels, icon.Frames[0].Area.Width, icon.Frames[0].Area.Height));
        var package = new OutputFolder(workspace.Package);
        package.Write(IconFiles.WindowsIcon, IconFiles.Ico(icon.Picture));
        package.Write(IconFiles.MacIcon, IconFiles.Icns(icon.Picture));
        package.Write(IconFiles.LinuxIcon, IconFiles.Png(icon.Picture));

        var atlas = new Atlas(sprites);
        Parallel.ForEach(atlas.Pages, page => output.Write(page.File, page.Encode()));

        var texts = BakeTexts(output);
        output.Copy(Path.Combine(workspace.Assets, "shaders"), "shaders");
        output.Write("manifest.json", JsonSerializer.SerializeToUtf8Bytes(new JsonObject
        {
            ["pages"] = new JsonArray([.. atlas.Pages.Select(page => page.Describe())]),
            ["sprites"] = Table(sprites.Select(sprite => (sprite.Picture.Name, atlas.Describe(sprite)))),
            ["fonts"] = Table(Typeface.All.Select(typeface => (typeface.Name, typeface.Describe()))),
            ["sounds"] = sounds.Result,
            ["texts"] = texts,
            // So that the game knows a file cut short, garbled, or one that another file has taken the place of.
            ["files"] = Table(output.Files.OrderBy(file => file.Key, StringComparer.Ordinal).Select(file =>
                (file.Key, new JsonObject { ["size"] = file.Value.Size, ["crc64"] = file.Value.Crc64 }))),
        }));
        output.RemoveLeftovers();

        float megapixels = atlas.Pages.Sum(page => page.Height * (AtlasPage.Width / 1e6f));
        Console.WriteLine(
            $"Baked {sprites.Count} sprites ({atlas.Pages.Count} pages, {megapixels:0.0} megapixels) " +
            $"and {sounds.Result.Count} sounds in {watch.Elapsed.TotalSeconds:0.0} s.");
    }

    /// <summary>
    /// Lists the text tables by their names, Table.language.txt, and refuses an empty one or a table without English.
    /// </summary>
    private JsonArray BakeTexts(OutputFolder output)
    {
        var tables = new JsonArray();
        var languages = new Dictionary<string, List<string>>();
        foreach (var file in OutputFolder.FilesIn(Path.Combine(workspace.Assets, "text"), "*"))
        {
            if (file.Name.Split('.') is not [var table, var language, "txt"]
                || table == "" || language == "" || !language.All(char.IsAsciiLetterLower))
            {
                throw new BakeException($"text/{file.Name} is not named Table.language.txt, as in Menu.en.txt.");
            }

            string[] lines = File.ReadAllLines(file.FullName);
            if (!lines.Any(line => !line.StartsWith('#') && line.Contains('=')))
                throw new BakeException($"text/{file.Name} holds no texts.");

            output.Write($"text/{file.Name}", File.ReadAllBytes(file.FullName));
            tables.Add(new JsonObject { ["table"] = table, ["language"] = language, ["file"] = $"text/{file.Name}" });
            languages.TryAdd(table, []);
            languages[table].Add(language);
        }

        if (languages.Count == 0)
            throw new BakeException("There are no texts in assets/text.");
        if (languages.FirstOrDefault(table => !table.Value.Contains("en")) is { Key: { } lacking })
            throw new BakeException($"text/{lacking}.en.txt is missing: every table needs its English.");

        return tables;
    }

    private JsonObject BakeSounds(OutputFolder output)
    {
        var cache = new Cache(Path.Combine(workspace.Cache, "sounds"));
        string key = Fingerprint.Of(
            SourceCode.Behind(typeof(SoundBank)), SourceCode.Behind(typeof(Wave)), SourceCode.Behind(typeof(TrackPacker)));
        return Table(SoundBank.All.InParallel(sound =>
        {
            byte[] baked = cache.Read(sound.Name, key)
                ?? cache.Write(sound.Name, key, sound.IsMusic ? TrackPacker.Encode(sound.Render()) : Wave.Encode(sound.Render()));
            string file = $"sounds/{sound.Name.ToLowerInvariant().Replace(' ', '-')}.{(sound.IsMusic ? "track" : "wav")}";
            output.Write(file, baked);
            double seconds = sound.IsMusic ? TrackPacker.Seconds(baked) : Wave.Seconds(baked);
            return (sound.Name, new JsonObject { ["file"] = file, ["seconds"] = Math.Round(seconds, 4) });
        }));
    }

    private static JsonObject Table(IEnumerable<(string Name, JsonObject Entry)> rows) =>
        new(rows.Select(row => KeyValuePair.Create(row.Name, (JsonNode?)row.Entry)));
}
