namespace Wrelkin.Engine;

/// <summary>Moves its object by a velocity: through the solver when it has a solid collider, else in a straight line.</summary>
public sealed class RigidBody : Component
{
    public BodyType Type
    {
        get;
        set
        {
            field = value;
            if (value == BodyType.Static)
                Velocity = Vector2.Zero;
        }
    }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get;
        set => field = Type == BodyType.Static ? Vector2.Zero : value;
    }

    /// <summary>Decides who gives way in a crowd.</summary>
    public float Mass { get; init; } = 1;

    internal Solid? Solid { get; set; }

    /// <summary>Its place in the list of live bodies.</summary>
    internal int Index { get; set; }

    // An object that has lost its body no longer takes part in the crowd.
    protected internal override void OnDestroy() => Solid?.Collider.Enabled = false;

    private protected override void OnLiveChanged()
    {
        if (IsLive)
            Physics.Add(this);
        else
            Physics.Remove(this);
    }
}
