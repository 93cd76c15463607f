using System.Diagnostics;

namespace Wrelkin.Playtest;

/// <summary>How long the runs of one piece of work took, and what they allocated.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public long BytesEach => bytes / milliseconds.Count;

    /// <summary>The times of the runs from one to the one before another, counted from 0.</summary>
    public double[] Between(int first, int end) => [.. milliseconds[first..end].Select(time => Math.Round(time, 1))];

    public void Measure(Action work)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        work();
        double elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed);
    }

    private double Percentile(double share) => Math.Round(milliseconds.Order().ElementAt((int)(share * milliseconds.Count)), 3);
}
