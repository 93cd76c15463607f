namespace Wrelkin.Engine;

/// <summary>Turns the world's renderers into quads, as the camera sees them between two fixed steps.</summary>
internal readonly struct WorldPainter
{
    private const float DepthsPerUnit = 1024;
    private const int DepthBits = 20;

    // In order of appearance, with gaps that are closed now and then, so that overlapping sprites keep their order.
    private static readonly List<Renderer?> Renderers = [];
    private static int gaps;

    private readonly float lag;

    private WorldPainter(DrawList list)
    {
        List = list;
        lag = Time.Lag;
        View = Camera.ViewFrom(Camera.Main is { } camera ? camera.Position - camera.Owner.Stride * lag : Vector2.Zero);
    }

    public DrawList List { get; }

    public Bounds View { get; }

    public static void Add(Renderer renderer)
    {
        renderer.Index = Renderers.Count;
        Renderers.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        Renderers[renderer.Index] = null;
        if (++gaps * 2 < Renderers.Count)
            return;

        Renderers.RemoveAll(static kept => kept == null);
        for (int i = 0; i < Renderers.Count; i++)
            Renderers[i]!.Index = i;
        gaps = 0;
    }

    public static void Paint(DrawList list)
    {
        var painter = new WorldPainter(list);
        foreach (var renderer in Renderers)
            renderer?.Paint(painter);
    }

    /// <summary>Where a point of an object is drawn in the world: a little behind where the latest step put it.</summary>
    public Vector2 Smoothed(SceneObject owner, Vector2 local) => owner.TransformPoint(local) - owner.Stride * lag;

    /// <summary>Takes a picture's pixels to the canvas, with its pivot at a world position.</summary>
    public Matrix3x2 ToCanvas(Matrix3x2 turnAndScale, Vector2 position)
    {
        turnAndScale.Translation = (position - View.Min) * Sprite.PixelsPerUnit;
        return turnAndScale;
    }

    /// <summary>Sets where the following quads sort.</summary>
    public void SortAt(DrawLayer layer, int order, float feetY)
    {
        const int Middle = 1 << (DepthBits - 1);
        int depth = layer == DrawLayer.Standing ? (int)MathF.Floor(feetY * DepthsPerUnit) : 0;
        ulong nearness = (ulong)Math.Clamp(Middle - depth, 0, 2 * Middle - 1);
        List.Depth = ((ulong)layer << DepthBits | nearness) << 8 | (byte)(order - sbyte.MinValue);
    }
}
