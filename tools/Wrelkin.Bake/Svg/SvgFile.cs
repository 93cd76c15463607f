using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Svg.Skia;

namespace Wrelkin.Bake;

/// <summary>The sprites of one SVG file: the whole drawing or each marked group, at rest or in each of its clips.</summary>
public sealed partial class SvgFile
{
    private static readonly XNamespace Xmlns = "http://www.w3.org/2000/svg";
    private static readonly string Code = SourceCode.Behind(typeof(SvgFile));

    public SvgFile(string name, XElement root, IReadOnlyList<XElement> shared)
    {
        try
        {
            if (root.Name != Xmlns + "svg")
                throw new FormatException($"the root must be <svg xmlns=\"{Xmlns}\">");
            if (root.Descendants(Xmlns + "text").Any())
                throw new FormatException("text would depend on the machine's fonts; draw it as paths");

            Import(root, shared);
            Key = Fingerprint.Of(Code, root.ToString());
            Pictures = [.. Split(name, root)];
        }
        catch (FormatException fault)
        {
            throw new BakeException($"{name}.svg: {fault.Message}");
        }
    }

    /// <summary>Changes with the file and with what it uses of the shared ones.</summary>
    public string Key { get; }

    public IReadOnlyList<Picture> Pictures { get; }

    /// <summary>Copies in the shared styles, and whatever the file refers to without having it.</summary>
    private static void Import(XElement root, IReadOnlyList<XElement> shared)
    {
        var imported = new XElement(Xmlns + "defs", shared.Reverse().Descendants(Xmlns + "style"));
        root.AddFirst(imported);
        while (MissingFrom(root) is { } id)
        {
            imported.Add(shared.Select(file => file.WithId(id)).FirstOrDefault(found => found != null)
                ?? throw new FormatException($"nothing has the id '{id}'"));
        }
    }

    private static string? MissingFrom(XElement root) => Reference().Matches(root.ToString(SaveOptions.DisableFormatting))
        .Select(match => match.Groups["id"].Value)
        .Except(root.Descendants().Attributes("id").Select(id => id.Value))
        .FirstOrDefault(id => id != "");

    private static IEnumerable<Picture> Split(string name, XElement root)
    {
        var clips = root.Descendants(Xmlns + "clip").ToLookup(clip => (string?)clip.Attribute("picture"));
        string[] groups = [.. MarkedGroups(root).Select(group => group.Required("id"))];
        if (clips.FirstOrDefault(some => some.Key == null ? groups.Length > 0 : !groups.Contains(some.Key)) is { } stray)
            throw new FormatException($"the clip '{stray.First().Required("name")}' names none of the file's pictures");

        return groups.Length == 0
            ? Pose(name, root, root, clips[null])
            : groups.SelectMany(id => Pose($"{name}/{id}", Isolate(root, id), root.WithId(id)!, clips[id]));
    }

    private static IEnumerable<XElement> MarkedGroups(XElement root) =>
        root.Descendants().Where(element => element.Attribute("data-picture") != null);

    /// <summary>The other pictures become definitions, which this one may still use.</summary>
    private static XElement Isolate(XElement root, string id)
    {
        var copy = new XElement(root);
        var others = MarkedGroups(copy).Where(group => group.Required("id") != id).ToList();
        others.Remove();
        copy.AddFirst(new XElement(Xmlns + "defs", others));
        return copy;
    }

    private static IEnumerable<Picture> Pose(string name, XElement root, XElement subject, IEnumerable<XElement> clips)
    {
        float[] box = subject.Numbers("data-picture", 4) ?? root.Numbers("viewBox", 4) ?? throw new FormatException("no viewBox");
        var bounds = SKRect.Create(box[0], box[1], box[2], box[3]);
        var rest = new Picture(name, bounds, Drawing(bounds, _ => new XElement(root)))
        {
            Density = (subject.Numbers("data-density", 1) ?? root.Numbers("data-density", 1))?[0] ?? Picture.DefaultDensity,
            Slice = subject.Numbers("data-slice", 4) ?? root.Numbers("data-slice", 4),
            Tile = (subject.Attribute("data-tile") ?? root.Attribute("data-tile")) != null,
        };
        return clips
            .Select(element => new SvgClip(element, root))
            .Select(clip => rest with { Name = $"{name}/{clip.Name}", Frames = clip.Frames, Draw = Drawing(bounds, clip.Pose) })
            .DefaultIfEmpty(rest);
    }

    private static Action<SKCanvas, Frame> Drawing(SKRect bounds, Func<int, XElement> pose)
    {
        // A painter may stamp one frame hundreds of times.
        var recorded = new ConcurrentDictionary<int, SKSvg>();
        var toPivot = SKMatrix.CreateTranslation(bounds.Left, bounds.Top);
        return (canvas, frame) => canvas.DrawPicture(recorded.GetOrAdd(frame.Index, Record).Picture, in toPivot);

        SKSvg Record(int index)
        {
            var root = pose(index);
            root.Descendants(Xmlns + "metadata").Remove();
            root.SetAttributeValue("viewBox", $"{bounds.Left} {bounds.Top} {bounds.Width} {bounds.Height}");
            root.SetAttributeValue("width", bounds.Width);
            root.SetAttributeValue("height", bounds.Height);
            return SKSvg.CreateFromSvg(root.ToString(SaveOptions.DisableFormatting));
        }
    }

    [GeneratedRegex(@"<!--.*?-->|(url\(['""]?|href="")#(?<id>[\w.:-]+)", RegexOptions.Singleline)]
    private static partial Regex Reference();
}
