using System.Text.Json.Nodes;

namespace Wrelkin.Bake;

/// <summary>One strip of the atlas. It keeps a list of its largest free rectangles and fills them from the top.</summary>
public sealed class AtlasPage(string file)
{
    // The game stacks four pages into one texture. A width just short of a power of two keeps the rows of a sprite from
    // competing for the same lines of the processor's cache, which counts where there is no GPU.
    public const int Width = 8176;
    private const int FullHeight = 2048;

    // Each frame's outermost pixels are repeated once, so that filtering never reads a neighbour.
    private const int Rim = 1;

    private readonly List<SKRectI> free = [SKRectI.Create(Width, FullHeight)];
    private readonly List<(Raster Frame, SKPointI Corner)> placed = [];

    public string File => file;

    /// <summary>The page ends below its lowest frame.</summary>
    public int Height { get; private set; }

    public static SKSizeI RoomFor(Raster frame) => new(frame.Area.Width + 2 * Rim, frame.Area.Height + 2 * Rim);

    /// <summary>Where the frame's first pixel went, or null if there is no room for it.</summary>
    public SKPointI? Add(Raster frame)
    {
        var room = RoomFor(frame);
        SKRectI? best = null;
        foreach (var space in free)
        {
            if (space.Width >= room.Width && space.Height >= room.Height && (best == null || space.Top < best.Value.Top))
                best = space;
        }

        if (best == null)
            return null;

        var taken = SKRectI.Create(best.Value.Location, room);
        Take(taken);
        Height = Math.Max(Height, taken.Bottom);
        placed.Add((frame, taken.Location + new SKPointI(Rim, Rim)));
        return placed[^1].Corner;
    }

    public JsonObject Describe() => new() { ["file"] = file, ["width"] = Width, ["height"] = Height };

    public ReadOnlySpan<byte> Encode()
    {
        var pixels = new uint[Width * Height];
        foreach (var (frame, corner) in placed)
        {
            for (int y = -Rim; y < frame.Area.Height + Rim; y++)
            {
                var from = frame.Row(Math.Clamp(y, 0, frame.Area.Height - 1));
                var to = pixels.AsSpan((corner.Y + y) * Width + corner.X - Rim, from.Length + 2 * Rim);
                to[..Rim].Fill(from[0]);
                from.CopyTo(to[Rim..]);
                to[^Rim..].Fill(from[^1]);
            }
        }

        return Qoi.Encode(pixels, Width, Height);
    }

    private void Take(SKRectI taken)
    {
        var pieces = free.Where(space => space.IntersectsWith(taken))
            .SelectMany(space => new[]
            {
                space with { Right = taken.Left },
                space with { Left = taken.Right },
                space with { Bottom = taken.Top },
                space with { Top = taken.Bottom },
            })
            .Where(piece => piece.Width > 2 * Rim && piece.Height > 2 * Rim)
            .OrderByDescending(piece => piece.Width * piece.Height)
            .ToList();
        free.RemoveAll(space => space.IntersectsWith(taken));
        foreach (var piece in pieces)
        {
            if (!free.Exists(space => space.Contains(piece)))
                free.Add(piece);
        }
    }
}
