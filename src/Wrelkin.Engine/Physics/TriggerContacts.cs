namespace Wrelkin.Engine;

/// <summary>Finds the pairs of triggers that have begun to overlap in this step, and tells both sides.</summary>
internal sealed class TriggerContacts
{
    private readonly List<Collider> hits = [];
    private readonly List<Contact> begun = [];
    private HashSet<(long, long)> touching = [];
    private HashSet<(long, long)> touchedBefore = [];

    public void Report()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        begun.Clear();
        for (int i = 0; i < Layer.All.Count; i++)
        {
            var layer = Layer.All[i];
            if (layer.TriggerTargets.Count == 0)
                continue;

            foreach (var seeker in layer.Triggers.Colliders)
            {
                if (!seeker.Owner.IsDoomed)
                    Seek(seeker, layer.TriggerTargets);
            }
        }

        begun.Sort();
        foreach (var (seeker, other, _) in begun)
        {
            seeker.Owner.Send(Hooks.Trigger, other, static (component, met) => component.OnTriggerEnter(met));
            other.Owner.Send(Hooks.Trigger, seeker, static (component, met) => component.OnTriggerEnter(met));
        }
    }

    private void Seek(Collider seeker, List<Layer> targets)
    {
        scoped var shape = seeker.Shape;
        var start = shape.Corners[0];

        // A flying circle is tested along its whole path, so that it cannot skip a unit between two steps.
        if (shape.Corners.Length == 1 && seeker.Body is { Solid: null } body)
            start -= body.Velocity * Time.FixedStep;
        ReadOnlySpan<Vector2> path = [start, shape.Corners[0]];
        if (path[0] != path[1])
            shape = new(path, shape.Radius);

        hits.Clear();
        foreach (var target in targets)
            target.Triggers.Search(shape, hits);

        foreach (var other in hits)
        {
            var pair = (seeker.Id, other.Id);
            if (!other.Owner.IsDoomed && touching.Add(pair) && !touchedBefore.Contains(pair))
                begun.Add(new(seeker, other, Vector2.DistanceSquared(start, other.Entry.Bounds.Center)));
        }
    }

    /// <summary>Sorts by seeker, and for one seeker by what it reached first.</summary>
    private readonly record struct Contact(Collider Seeker, Collider Other, float Distance) : IComparable<Contact>
    {
        public int CompareTo(Contact other) =>
            (Seeker.Id, Distance, Other.Id).CompareTo((other.Seeker.Id, other.Distance, other.Other.Id));
    }
}
