namespace Wrelkin.Bake;

/// <summary>A chord read from its symbol: "F", "Dm", "A7", "Bb" or "Ddim".</summary>
internal sealed class Chord
{
    private static readonly (string Suffix, int[] Intervals)[] Kinds =
        [("dim", [0, 3, 6]), ("m", [0, 3, 7]), ("7", [0, 4, 7, 10]), ("", [0, 4, 7])];

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        (var suffix, intervals) = Kinds.First(kind => symbol.EndsWith(kind.Suffix, StringComparison.Ordinal));
        root = NoteName.Semitone(symbol[..^suffix.Length]);
    }

    public int Third => intervals[1];

    public int Fifth => intervals[2];

    public int RootFrom(int floor) => floor + (root - floor % 12 + 24) % 12;

    /// <summary>Counting from a fixed floor picks the inversions in which the voices move least.</summary>
    public int ToneFrom(int floor, int index) =>
        Enumerable.Range(floor, 60).Where(key => intervals.Contains((key - root) % 12)).ElementAt(index);
}
