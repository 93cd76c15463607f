namespace Wrelkin.Bake;

/// <summary>A section of a piece: its chords, bar by bar, and what is played over them.</summary>
internal sealed record Passage(string Chords, params Phrase[] Phrases)
{
    /// <summary>By what share the steps have lengthened at the end: a ritardando.</summary>
    public double Slowing { get; init; }

    public Chord[][] Harmony { get; } =
        Array.ConvertAll(Phrase.Words(Chords), bar => Array.ConvertAll(bar, symbol => new Chord(symbol)));
}
