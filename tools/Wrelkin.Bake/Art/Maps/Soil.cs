using SkiaSharp;

namespace Wrelkin.Bake;

/// <summary>What one map's floor is made of: the ground that repeats, and the decals that hide the repetition.</summary>
internal sealed class Soil(string map)
{
    public required Action<GroundBrush> Ground { get; init; }

    /// <summary>A stretch of trodden earth; a path is a chain of them.</summary>
    public required Action<Marks> Trail { get; init; }

    /// <summary>One paving stone, on a lattice of 36 by 27.</summary>
    public required Action<Marks> Stone { get; init; }

    public required Action<Marks> Patch { get; init; }

    public required Action<Marks> Pool { get; init; }

    public required Action<Marks> Tuft { get; init; }

    public IEnumerable<Picture> Pictures() =>
    [
        new($"maps/{map}/ground", Picture.Centred(GroundBrush.Size, GroundBrush.Size), PaintGround) { Density = 1f, Tile = true },
        Decal("trail", 200, 170, frames: 2, density: 0.75f, Trail),
        Decal("stone", 48, 40, frames: 8, density: 1.5f, Stone),
        Decal("patch", 320, 220, frames: 1, density: 1f, Patch),
        Decal("pool", 280, 180, frames: 2, density: 1f, Pool),
        Decal("tuft", 64, 56, frames: 4, density: 1.5f, Tuft),
    ];

    private int Seed => map.Sum(letter => letter);

    private void PaintGround(SKCanvas canvas, Frame frame)
    {
        canvas.Translate(-GroundBrush.Size / 2, -GroundBrush.Size / 2);
        Ground(new GroundBrush(canvas, Seed));
    }

    private Picture Decal(string name, float width, float height, int frames, float density, Action<Marks> draw) =>
        new($"maps/{map}/{name}", Picture.Centred(width, height), (canvas, frame) => draw(new(canvas, Seed + frame.Index * 97)))
        {
            Frames = frames,
            Density = density,
        };
}
