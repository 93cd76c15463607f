namespace Wrelkin.Engine;

public sealed class BoxCollider(float width, float height) : PolygonCollider(
    new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2));
