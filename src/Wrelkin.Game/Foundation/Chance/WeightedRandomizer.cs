namespace Wrelkin.Game;

/// <summary>Draws values in proportion to their weights, and never the same entry twice.</summary>
public sealed class WeightedRandomizer<T>
{
    private readonly List<WeightedOption> list = [];

    public bool IsEmpty => list.Count == 0;

    public void Add(T value, float weight) => list.Add(new(value, weight));

    public bool Has(T value) => IndexOf(value) >= 0;

    public void Remove(T value)
    {
        if (IndexOf(value) is >= 0 and int index)
            list.RemoveAt(index);
    }

    public T RandomElement()
    {
        float sum = WeightsSum(), draw = Chance.Value * sum, total = 0;
        foreach (var (value, weight) in list)
        {
            if (total <= draw && draw <= total + weight)
            {
                Remove(value);
                return value;
            }

            total += weight;
        }

        throw new InvalidOperationException($"Wrong value:{draw} options Sum:{sum}");
    }

    // Added in single precision and in list order, like the running total, so that the highest draw still finds an entry.
    private float WeightsSum() => list.Aggregate(0f, (sum, option) => sum + option.Weight);

    private int IndexOf(T value) => list.FindIndex(option => EqualityComparer<T>.Default.Equals(option.Value, value));

    private readonly record struct WeightedOption(T Value, float Weight);
}
