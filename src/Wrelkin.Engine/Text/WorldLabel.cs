namespace Wrelkin.Engine;

/// <summary>A text in the world, centred on its object.</summary>
public sealed class WorldLabel : Renderer, ILabel
{
    private readonly TextBlock block = new();
    private readonly TextStyle style;

    public WorldLabel(TextStyle style) => (this.style, Color, Layer) = (style, style.Color, DrawLayer.Overhead);

    public string Text { get; set; } = "";

    public Color Color { get; set; }

    /// <summary>The text's box, in canvas pixels.</summary>
    public Vector2 Box { get; init; } = new(200, 60);

    public bool Overflows => !block.Fits(Text, style, Box);

    internal override void Paint(in WorldPainter painter)
    {
        var box = Bounds.Around(Vector2.Zero, Box / 2);
        var center = painter.Smoothed(Owner, Vector2.Zero);
        var toCanvas = painter.ToCanvas(Owner.ToWorld, center);
        if (!box.Transformed(toCanvas).Overlaps(Canvas.Area))
            return;

        var outline = style.Outline.GetValueOrDefault();
        painter.SortAt(Layer, Order, center.Y);
        block.Paint(painter.List, Text, style, box, toCanvas, Ink.Of(Color), Ink.Of(outline with { A = outline.A * Color.A }));
    }
}
