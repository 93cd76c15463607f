namespace Wrelkin.Engine;

/// <summary>A text shown in the world or on the interface.</summary>
public interface ILabel
{
    string Text { get; set; }

    /// <summary>Whether the text is too large for its box even at its smallest size.</summary>
    bool Overflows { get; }
}
