namespace Wrelkin.Bake;

/// <summary>Finds the SVG files and the painters, and draws those of their pictures that changed since the last time.</summary>
public sealed class Studio(Workspace workspace)
{
    private static readonly string RasterCode = $"{SourceCode.Behind(typeof(Raster))} Skia {SkiaSharpVersion.Native}";

    private readonly SvgLibrary library = new(workspace.Art);
    private readonly Cache cache = new(Path.Combine(workspace.Cache, "art"));

    /// <summary>The sprites whose names begin with one of the prefixes, by name.</summary>
    public IReadOnlyList<Sprite> Render(params string[] prefixes)
    {
        var wanted = prefixes.SelectMany(library.FilesFor).Distinct()
            .SelectMany(file => file.Pictures.Select(picture => (Picture: picture, file.Key)))
            .Concat(Painted())
            .Where(source => prefixes.Any(prefix => source.Picture.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .OrderBy(source => source.Picture.Name, StringComparer.Ordinal)
            .ToList();
        if (wanted.CountBy(source => source.Picture.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new BakeException($"Two sprites are named '{twice}'.");

        return wanted.InParallel(source => Render(source.Picture, Fingerprint.Of(source.Key, RasterCode)));
    }

    private static IEnumerable<(Picture Picture, string Key)> Painted() =>
        from type in typeof(IPainter).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IPainter)) && !type.IsAbstract
        let key = SourceCode.Behind(type)
        from picture in ((IPainter)Activator.CreateInstance(type)!).Pictures()
        select (picture, key);

    private Sprite Render(Picture picture, string key) =>
        Load(picture, cache.Read(picture.Name, key)) ?? Load(picture, cache.Write(picture.Name, key, Draw(picture)))!;

    /// <summary>A cache entry: the frames, then the SVG sprites that were drawn into them.</summary>
    private byte[] Draw(Picture picture)
    {
        using var entry = new MemoryStream();
        using var writer = new BinaryWriter(entry);
        var borrowed = new HashSet<string>();
        for (int index = 0; index < picture.Frames; index++)
            Raster.Draw(picture, new Frame(index, picture.Frames, Borrow)).Write(writer);

        foreach (string sprite in borrowed)
        {
            writer.Write(sprite);
            writer.Write(library.FileOf(sprite)!.Key);
        }

        return entry.ToArray();

        Picture Borrow(string sprite)
        {
            borrowed.Add(sprite);
            return library.FileOf(sprite)?.Pictures.FirstOrDefault(one => one.Name == sprite)
                ?? throw new BakeException($"{picture.Name} draws '{sprite}', which is in no SVG file.");
        }
    }

    private Sprite? Load(Picture picture, byte[]? entry)
    {
        if (entry == null)
            return null;

        using var reader = new BinaryReader(new MemoryStream(entry));
        Raster[] frames = [.. Enumerable.Range(0, picture.Frames).Select(_ => Raster.Read(reader))];
        while (reader.BaseStream.Position < entry.Length)
        {
            string sprite = reader.ReadString();
            if (reader.ReadString() != library.FileOf(sprite)?.Key)
                return null;
        }

        return new Sprite(picture, frames);
    }
}
