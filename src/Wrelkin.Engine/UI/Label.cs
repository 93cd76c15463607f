namespace Wrelkin.Engine;

/// <summary>A text that wraps and shrinks to fit its rectangle.</summary>
public sealed class Label : Graphic, ILabel
{
    private readonly TextBlock block = new();

    public Label(TextStyle style) => (Style, Color) = (style, style.Color);

    public TextStyle Style { get; set; }

    public string Text { get; set; } = "";

    public bool Overflows => !block.Fits(Text, Style, Owner.Rect!.Size);

    internal override void Paint(in UiPainter painter, Bounds area)
    {
        var outline = Style.Outline.GetValueOrDefault();
        var outlineInk = (painter with { Shade = 1 }).InkOf(outline with { A = outline.A * Color.A });
        block.Paint(painter.List, Text, Style, area, painter.ToCanvas, painter.InkOf(Color), outlineInk);
    }
}
