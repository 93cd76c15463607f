namespace Wrelkin.Engine;

public sealed class CircleCollider(float radius) : Collider
{
    private Vector2 center;
    private float worldRadius;

    /// <summary>In the object's own frame. The larger of the object's two scales applies.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            OnMoved();
        }
    }

    private protected override Shape PlacedShape => new(new(in center), worldRadius);

    private protected override void PlaceShape()
    {
        ref readonly var matrix = ref Owner.ToWorld;
        center = Vector2.Transform(Offset, matrix);
        float across = matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, up = matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22;
        worldRadius = radius * MathF.Sqrt(MathF.Max(across, up));
    }
}
