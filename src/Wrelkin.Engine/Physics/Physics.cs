namespace Wrelkin.Engine;

/// <summary>Moves bodies, reports contacts and answers overlap queries.</summary>
public static class Physics
{
    private static readonly List<RigidBody> Bodies = [];
    private static TriggerContacts contacts = new();

    internal static SolidWorld Solids { get; private set; } = new();

    /// <summary>
    /// Fills <paramref name="results"/> with the triggers of a layer that overlap <paramref name="area"/>, oldest first.
    /// Everything is seen where it stands now.
    /// </summary>
    public static void Overlap(Collider area, Layer layer, List<Collider> results)
    {
        Search(area.Shape, layer, results);
        results.Remove(area);
    }

    /// <summary>As <see cref="Overlap"/>, for a circle that belongs to no object.</summary>
    public static void OverlapCircle(Vector2 center, float radius, Layer layer, List<Collider> results) =>
        Search(new(new(in center), radius), layer, results);

    internal static void Reset() => (Solids, contacts) = (new(), new());

    internal static void Add(RigidBody body)
    {
        body.Index = Bodies.Count;
        Bodies.Add(body);
    }

    internal static void Remove(RigidBody body)
    {
        var last = Bodies[body.Index] = Bodies[^1];
        last.Index = body.Index;
        Bodies.RemoveAt(Bodies.Count - 1);
    }

    internal static void Step()
    {
        Solids.Step(Bodies);
        foreach (var body in Bodies)
        {
            if (body.Solid == null && body.Velocity != Vector2.Zero)
                body.Position += body.Velocity * Time.FixedStep;
        }

        contacts.Report();
        Solids.ReportCollisions();
    }

    private static void Search(in Shape shape, Layer layer, List<Collider> results)
    {
        results.Clear();
        layer.Triggers.Search(shape, results);
        results.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }
}
