namespace Wrelkin.Content;

/// <summary>The interface's kinds of text. Vary one with <c>with { Size = 20 }</c>.</summary>
public static class Styles
{
    /// <summary>On a ribbon.</summary>
    public static TextStyle Title { get; } = new("title", 32, Palette.Cream) { Outline = Palette.Ink };

    public static TextStyle Heading { get; } = Title with { Size = 24, Color = Palette.Gold };

    /// <summary>On a button, or a number.</summary>
    public static TextStyle Strong { get; } = Title with { Size = 24 };

    /// <summary>Running text on a violet panel.</summary>
    public static TextStyle Body { get; } = new("body", 20, Palette.Cream) { Wraps = true };

    public static TextStyle Note { get; } = Body with { Size = 16, Color = Palette.Lilac };

    /// <summary>Running text on parchment.</summary>
    public static TextStyle Script { get; } = Body with { Color = Palette.Sepia };

    public static TextStyle Key { get; } = new("title", 14, Palette.Sepia);

    public static TextStyle Left(this TextStyle style) => style with { Align = style.Align with { X = 0 } };

    public static TextStyle Right(this TextStyle style) => style with { Align = style.Align with { X = 1 } };
}
