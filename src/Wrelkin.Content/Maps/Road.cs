namespace Wrelkin.Content;

/// <summary>A way through its bends, given in world units. Set pieces and strays keep off it.</summary>
/// <param name="Sway">How far it wanders from the straight line between two bends.</param>
/// <param name="Paving">The share of its stones that are still in place.</param>
public sealed record Road(float Sway, float Paving, params (float X, float Y)[] Bends)
{
    private const float Wavelength = 44;

    /// <summary>Points along the road, about <paramref name="spacing"/> apart.</summary>
    public IEnumerable<Vector2> Walk(float spacing)
    {
        foreach (var (start, end) in Bends.Zip(Bends.Skip(1)))
        {
            Vector2 from = new(start.X, start.Y), leg = new Vector2(end.X, end.Y) - from;
            var side = Vector2.Normalize(new(-leg.Y, leg.X));
            int steps = (int)MathF.Ceiling(leg.Length() / spacing);
            for (int step = 0; step < steps; step++)
            {
                float share = (float)step / steps;
                float wander = MathF.Sin(MathF.PI * share) * MathF.Sin(MathF.Tau * share * leg.Length() / Wavelength);
                yield return from + leg * share + side * wander * Sway;
            }
        }
    }
}
