namespace Wrelkin.Engine;

/// <summary>A shape on its object's layer that follows the object's position, rotation, scale and mirroring.</summary>
public abstract class Collider : Component
{
    private static long created;

    /// <summary>The shape's centre in the object's own frame.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>
    /// A solid collider blocks other solid ones and is not seen by triggers or queries. It keeps its first size.
    /// </summary>
    public bool IsSolid { get; init; }

    public Vector2 Center => Owner.TransformPoint(Offset);

    public Bounds Bounds => Shape.Bounds;

    /// <summary>Rises in order of creation, which is the order of query results and contacts.</summary>
    internal long Id { get; } = created++;

    internal RigidBody? Body { get; set; }

    internal Solid? Solid { get; set; }

    internal TriggerGrid.Entry Entry;

    internal Shape Shape
    {
        get
        {
            if (IsShapeStale)
                PlaceShape();
            IsShapeStale = false;
            return PlacedShape;
        }
    }

    private protected abstract Shape PlacedShape { get; }

    private bool IsShapeStale { get; set; } = true;

    private protected abstract void PlaceShape();

    internal override void OnMoved()
    {
        IsShapeStale = true;
        if (!IsLive)
            return;

        if (IsSolid)
            Physics.Solids.NoteMoved(this);
        else
            Owner.Layer.Triggers.NoteMoved(this);
    }

    private protected override void OnLiveChanged()
    {
        if (IsLive)
        {
            Body = Owner.TryGet<RigidBody>();
            if (!IsSolid)
                Owner.Layer.Triggers.Add(this);
            OnMoved();
        }
        else if (IsSolid)
        {
            Physics.Solids.Remove(this);
        }
        else
        {
            Owner.Layer.Triggers.Remove(this);
        }
    }
}
