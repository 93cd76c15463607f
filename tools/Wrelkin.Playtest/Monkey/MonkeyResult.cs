namespace Wrelkin.Playtest;

/// <summary>What the monkey found, and where it has been.</summary>
public sealed class MonkeyResult
{
    public int Errors { get; set; }

    public int Stuck { get; set; }

    /// <summary>Visits, by scene.</summary>
    public SortedDictionary<string, int> Scenes { get; } = [];

    /// <summary>How often things worth reaching happened.</summary>
    public SortedDictionary<string, int> Seen { get; } = [];

    /// <summary>The frames' time, without what a stall drops.</summary>
    public double Minutes { get; set; }
}
