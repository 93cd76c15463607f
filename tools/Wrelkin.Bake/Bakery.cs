using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wrelkin.Bake;

/// <summary>Bakes everything: atlas pages, sounds, texts, shaders and the manifest that lists them.</summary>
public sealed class Bakery(Workspace workspace)
{
    public void Bake(string folder)
    {
        var watch = Stopwatch.StartNew();
        var output = new OutputFolder(folder);
        var sounds = Task.Run(() => BakeSounds(output));
        var sprites = new Studio(workspace).Render("");
        var icon = sprites.Single(sprite => sprite.Picture.Name == "app/icon").Frames[0];
        output.Write("icon.qoi", Qoi.Encode(icon.Pixels, icon.Area.Width, icon.Area.Height));

        var atlas = new Atlas(sprites);
        Parallel.ForEach(atlas.Pages, page => output.Write(page.File, page.Encode()));

        output.Copy(Path.Combine(workspace.Assets, "text"), "text");
        output.Copy(Path.Combine(workspace.Assets, "shaders"), "shaders");
        output.Write("manifest.json", JsonSerializer.SerializeToUtf8Bytes(new JsonObject
        {
            ["pages"] = new JsonArray([.. atlas.Pages.Select(page => page.Describe())]),
            ["sprites"] = Table(sprites.Select(sprite => (sprite.Picture.Name, atlas.Describe(sprite)))),
            ["fonts"] = Table(Typeface.All.Select(typeface => (typeface.Name, typeface.Describe()))),
            ["sounds"] = sounds.Result,
        }));
        output.RemoveLeftovers();

        float megapixels = atlas.Pages.Sum(page => page.Height * (AtlasPage.Width / 1e6f));
        Console.WriteLine(
            $"Baked {sprites.Count} sprites ({atlas.Pages.Count} pages, {megapixels:0.0} megapixels) " +
            $"and {sounds.Result.Count} sounds in {watch.Elapsed.TotalSeconds:0.0} s.");
    }

    private JsonObject BakeSounds(OutputFolder output)
    {
        var cache = new Cache(Path.Combine(workspace.Cache, "sounds"));
        string key = Fingerprint.Of(SourceCode.Behind(typeof(SoundBank)), SourceCode.Behind(typeof(Wave)));
        return Table(SoundBank.All.InParallel(sound =>
        {
            byte[] wave = cache.Read(sound.Name, key) ?? cache.Write(sound.Name, key, Wave.Encode(sound.Render()));
            string file = $"sounds/{sound.Name.ToLowerInvariant().Replace(' ', '-')}.wav";
            output.Write(file, wave);
            return (sound.Name, new JsonObject { ["file"] = file, ["seconds"] = Math.Round(Wave.Seconds(wave), 4) });
        }));
    }

    private static JsonObject Table(IEnumerable<(string Name, JsonObject Entry)> rows) =>
        new(rows.Select(row => KeyValuePair.Create(row.Name, (JsonNode?)row.Entry)));
}
