using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Wrelkin.Bake;

/// <summary>The SVG files under the art folder, each read when it is first needed.</summary>
public sealed class SvgLibrary(string root)
{
    private const string Shared = "_shared";

    private readonly ConcurrentDictionary<string, Lazy<SvgFile>> files = new();

    private readonly string[] names =
    [
        .. Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/')),
    ];

    /// <summary>The files that may hold a sprite with this prefix. Those named with a leading underscore never do.</summary>
    public IEnumerable<SvgFile> FilesFor(string prefix) => names
        .Where(name => !$"/{name}".Contains("/_", StringComparison.Ordinal))
        .Where(name => name.StartsWith(prefix, StringComparison.Ordinal) || Holds(name, prefix))
        .InParallel(Open);

    public SvgFile? FileOf(string sprite) =>
        names.Where(name => Holds(name, sprite)).MaxBy(name => name.Length) is { } found ? Open(found) : null;

    private static bool Holds(string file, string sprite) => $"{sprite}/".StartsWith($"{file}/", StringComparison.Ordinal);

    private SvgFile Open(string name) =>
        files.GetOrAdd(name, _ => new Lazy<SvgFile>(() => new SvgFile(name, Parse(name), SharedFor(name)))).Value;

    /// <summary>The nearest first.</summary>
    private XElement[] SharedFor(string name) =>
    [
        .. names
            .Where(other => Path.GetFileName(other) == Shared)
            .Where(other => name.StartsWith(other[..^Shared.Length], StringComparison.Ordinal))
            .OrderByDescending(other => other.Length)
            .Select(Parse),
    ];

    private XElement Parse(string name)
    {
        try
        {
            return XElement.Load(Path.Combine(root, $"{name}.svg"));
        }
        catch (XmlException fault)
        {
            throw new BakeException($"{name}.svg: {fault.Message}");
        }
    }
}
