/*
 * Places each sprite frame in the first page that has room for it, opening a new page when none
 * has. All placing happens in the constructor, which records where each frame went; Describe looks
 * that up later, so it only works for sprites the atlas was built from. Pages are numbered by
 * their position in the list, and the manifest rows refer to them by that number.
 */
using System.Text.Json.Nodes;

namespace Wrelkin.Bake;

/// <summary>Packs the frames of all sprites into pages.</summary>
public sealed class Atlas
{
    // Should the atlas outgrow one texture, these spill over first, so that a level is still drawn in one call.
    private static readonly string[] OutsideLevels = ["menu/", "stats/"];

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<Raster, (int Page, SKPointI Corner)> places = [];

    public Atlas(IEnumerable<Sprite> sprites)
    {
        // False sorts before true, so level sprites claim the first pages. Within each group the
        // tallest frames go first and width settles ties, which leaves the small frames to fill
        // the gaps.
        var queue =
            from sprite in sprites
            from frame in sprite.Rasters
            orderby IsOutsideLevels(sprite.Picture), frame.Area.Height descending, frame.Area.Width descending
            select (sprite.Picture.Name, frame);
        foreach (var (name, frame) in queue)
            places[frame] = Place(name, frame);
    }

    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>The sprite's entry in the manifest.</summary>
    public JsonObject Describe(Sprite sprite)
    {
        var picture = sprite.Picture;
        var entry = new JsonObject
        {
            ["box"] = Row(picture.Bounds.Left, picture.Bounds.Top, picture.Bounds.Width, picture.Bounds.Height),
            ["frames"] = new JsonArray([.. sprite.Frames.Select(frame => Describe(frame, picture.ToCanvas(frame.Area)))]),
        };
        if (picture.Slice != null)
            entry["slice"] = Row(picture.Slice);
        return entry;
    }

    private static bool IsOutsideLevels(Picture picture) =>
        OutsideLevels.Any(folder => picture.Name.StartsWith(folder, StringComparison.Ordinal));

    private static JsonArray Row(params float[] numbers) => new([.. numbers.Select(number => MathF.Round(number, 3))]);

    private JsonArray Describe(Raster frame, SKRect quad)
    {
        // An empty frame is never looked up; its row keeps nine numbers like the others.
        if (frame.IsEmpty)
            return Row(new float[9]);

        var (page, corner) = places[frame];
        return Row(page, corner.X, corner.Y, frame.Area.Width, frame.Area.Height, quad.Left, quad.Top, quad.Right, quad.Bottom);
    }

    private (int Page, SKPointI Corner) Place(string name, Raster frame)
    {
        for (int index = 0; index < pages.Count; index++)
        {
            if (pages[index].Add(frame) is { } corner)
                return (index, corner);
        }

        pages.Add(new AtlasPage($"atlas{pages.Count}.qoi"));
        // A fresh page refuses only a frame that is over 8174 by 2046 pixels, the page less its
        // rim.
        return (pages.Count - 1, pages[^1].Add(frame) ?? throw new BakeException($"{name} is larger than an atlas page."));
    }
}
