namespace Wrelkin.Engine;

/// <summary>A named physics layer, and which other layers it meets.</summary>
public sealed class Layer
{
    private static readonly List<Layer> Known = [];

    private Layer(string name, int index) => (Name, Index) = (name, index);

    /// <summary>Meets nothing.</summary>
    public static Layer Default { get; } = Named("Default");

    public string Name { get; }

    internal static IReadOnlyList<Layer> All => Known;

    internal int Index { get; }

    internal int SolidMask { get; private set; }

    internal List<Layer> TriggerTargets { get; } = [];

    internal TriggerGrid Triggers { get; } = new();

    public static Layer Named(string name)
    {
        if (Known.Find(layer => layer.Name == name) is { } known)
            return known;

        Known.Add(new(name, Known.Count));
        return Known[^1];
    }

    /// <summary>Solid colliders of this layer and of the others block each other.</summary>
    public void Blocks(params Layer[] others)
    {
        foreach (var other in others)
        {
            SolidMask |= 1 << other.Index;
            other.SolidMask |= 1 << Index;
        }
    }

    /// <summary>
    /// Triggers of this layer and of the others hear of each other. This side does the searching and has its flight
    /// swept, so call it on the layer with the few, fast objects.
    /// </summary>
    public void Touches(params Layer[] others) => TriggerTargets.AddRange(others);

    public override string ToString() => Name;
}
