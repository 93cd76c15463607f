using System.Collections.Concurrent;

namespace Wrelkin.Bake;

/// <summary>Spreads jobs of very unequal length over the cores.</summary>
public static class Parallelism
{
    /// <summary>The results come in the order of the items.</summary>
    public static TResult[] InParallel<T, TResult>(this IEnumerable<T> items, Func<T, TResult> job)
    {
        T[] all = [.. items];
        var results = new TResult[all.Length];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, all.Length), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            index => results[index] = job(all[index]));
        return results;
    }
}
