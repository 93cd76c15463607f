namespace Wrelkin.Bake;

/// <summary>A mistake in an asset's source, worded for whoever made the asset.</summary>
public sealed class BakeException(string message) : Exception(message)
{
    /// <summary>The mistakes that a parallel loop ran into; none if anything else went wrong as well.</summary>
    public static BakeException[] Within(Exception thrown)
    {
        var all = new AggregateException(thrown).Flatten().InnerExceptions;
        return all.All(one => one is BakeException) ? [.. all.Cast<BakeException>().DistinctBy(one => one.Message)] : [];
    }
}
