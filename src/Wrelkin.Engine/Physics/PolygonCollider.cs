namespace Wrelkin.Engine;

/// <summary>A convex polygon, given by its corners in order.</summary>
public class PolygonCollider(params Vector2[] corners) : Collider
{
    private readonly Vector2[] placed = new Vector2[corners.Length];

    private protected override Shape PlacedShape => new(placed, 0);

    private protected override void PlaceShape()
    {
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Owner.TransformPoint(Offset + corners[i]);
    }
}
