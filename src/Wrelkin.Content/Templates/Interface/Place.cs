namespace Wrelkin.Content;

/// <summary>Where an interface object sits, from its anchor and with y up. A picture given no size takes its sprite's.</summary>
public readonly record struct Place(float X, float Y, float Width = 0, float Height = 0)
{
    public static Place Middle => new(0, 0);

    public static Place Screen => new(0, 0, Canvas.Width, Canvas.Height);

    /// <inheritdoc cref="UiRect.Anchor"/>
    public Vector2 Anchor { get; init; } = new(0.5f);

    /// <inheritdoc cref="UiRect.Pivot"/>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <inheritdoc cref="UiRect.IsRound"/>
    public bool IsRound { get; init; }

    public Vector2 Size => new(Width, Height);

    public static Place Round(float x, float y, float diameter) => new(x, y, diameter, diameter) { IsRound = true };

    /// <summary>The same numbers, measured from another point of the parent: (1, 0) is its bottom right corner.</summary>
    public Place From(float x, float y) => this with { Anchor = new(x, y) };
}
