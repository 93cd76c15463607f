using System.Xml.Linq;

namespace Wrelkin.Bake;

/// <summary>An animation declared in an SVG file: it moves, turns, scales and fades the drawing's named parts.</summary>
public sealed class SvgClip
{
    private static readonly string[] Channels = ["x", "y", "rotate", "scale", "scale-x", "scale-y", "opacity"];

    private readonly XElement root;
    private readonly Move[] moves;
    private readonly bool loop;

    public SvgClip(XElement clip, XElement root)
    {
        this.root = root;
        Name = clip.Required("name");
        Frames = (int?)clip.Attribute("frames") ?? 1;
        loop = (bool?)clip.Attribute("loop") ?? false;
        moves = [.. clip.Elements().Select(Read)];
    }

    public string Name { get; }

    public int Frames { get; }

    /// <summary>A copy of the drawing as it stands in one frame.</summary>
    public XElement Pose(int frame)
    {
        var posed = new XElement(root);
        foreach (var move in moves)
        {
            var part = posed.WithId(move.Part)!;
            var (x, y) = (move.Pivot[0], move.Pivot[1]);
            float scale = At("scale") ?? 1f;

            // A matrix that cannot be inverted would spoil the part's gradients and clips.
            float scaleX = NotZero(scale * (At("scale-x") ?? 1f)), scaleY = NotZero(scale * (At("scale-y") ?? 1f));
            part.SetAttributeValue("transform",
                $"translate({At("x") ?? 0f:F4} {At("y") ?? 0f:F4}) {(string?)part.Attribute("transform")} translate({x} {y}) " +
                $"rotate({At("rotate") ?? 0f:F4}) scale({scaleX:F4} {scaleY:F4}) translate({-x} {-y})");
            if (At("opacity") is { } opacity)
                part.SetAttributeValue("opacity", $"{Math.Clamp(opacity, 0f, 1f):F4}");

            float? At(string channel) => move.Keys.TryGetValue(channel, out var keys) ? Keys.At(keys, frame, Frames, loop) : null;
        }

        return posed;
    }

    private static float NotZero(float scale) => MathF.Abs(scale) < 0.001f ? 0.001f : scale;

    private Move Read(XElement move)
    {
        string id = move.Required("part");
        var part = root.WithId(id) ?? throw new FormatException($"the clip '{Name}' moves '{id}', but nothing has that id");
        string[] given = [.. move.Attributes().Select(attribute => attribute.Name.LocalName).Except(["part"])];
        if (given.Except(Channels).FirstOrDefault() is { } unknown)
            throw new FormatException($"a move has no attribute '{unknown}'");

        return new Move(
            id,
            part.Numbers("data-pivot", 2) ?? [0f, 0f],
            given.ToDictionary(name => name, name => move.Numbers(name) ?? throw new FormatException($"'{name}' is empty")));
    }

    private sealed record Move(string Part, float[] Pivot, Dictionary<string, float[]> Keys);
}
