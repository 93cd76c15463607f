namespace Wrelkin.Engine;

/// <summary>
/// The triggers of one layer, filed by the cell of their centre. The grid wraps around, so it has no edge, and it
/// catches up with moved triggers only when it is asked.
/// </summary>
internal sealed class TriggerGrid
{
    private const float CellSize = 2f;
    private const int Side = 128;
    private const int NoCell = -1;

    private readonly List<Collider> moved = [];
    private Collider?[]? cells;

    /// <summary>How far the largest trigger so far reaches from its centre. Every search is widened by it.</summary>
    private float reach;

    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        (collider.Entry.Index, collider.Entry.Cell) = (Colliders.Count, NoCell);
        Colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Unfile(collider);
        var last = Colliders[collider.Entry.Index] = Colliders[^1];
        last.Entry.Index = collider.Entry.Index;
        Colliders.RemoveAt(Colliders.Count - 1);
        if (Colliders.Count > 0)
            return;

        // Nothing is left to file: start afresh.
        foreach (var gone in moved)
            gone.Entry.HasMoved = false;
        moved.Clear();
        reach = 0;
    }

    public void NoteMoved(Collider collider)
    {
        // A layer that nobody has searched yet keeps no grid.
        if (cells == null || collider.Entry.HasMoved)
            return;

        collider.Entry.HasMoved = true;
        moved.Add(collider);
    }

    /// <summary>Adds the triggers that overlap <paramref name="shape"/> to <paramref name="results"/>, in no order.</summary>
    public void Search(in Shape shape, List<Collider> results)
    {
        CatchUp();
        var area = shape.Bounds;
        var (min, max) = area.Grown(reach);
        int left = CellOf(min.X), right = Math.Min(CellOf(max.X), left + Side - 1);
        int bottom = CellOf(min.Y), top = Math.Min(CellOf(max.Y), bottom + Side - 1);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                for (var other = cells![IndexOf(column, row)]; other != null; other = other.Entry.Next)
                {
                    if (other.Entry.Bounds.Overlaps(area) && shape.Overlaps(other.Shape))
                        results.Add(other);
                }
            }
        }
    }

    private void CatchUp()
    {
        if (cells == null)
        {
            cells = new Collider?[Side * Side];
            moved.AddRange(Colliders);
        }

        foreach (var collider in moved)
        {
            collider.Entry.HasMoved = false;
            if (collider.IsLive)
                File(collider);
        }

        moved.Clear();
    }

    private void File(Collider collider)
    {
        ref var entry = ref collider.Entry;
        entry.Bounds = collider.Shape.Bounds;
        var (size, center) = (entry.Bounds.Size, entry.Bounds.Center);
        reach = MathF.Max(reach, MathF.Max(size.X, size.Y) / 2);

        int cell = IndexOf(CellOf(center.X), CellOf(center.Y));
        if (cell == entry.Cell)
            return;

        Unfile(collider);
        (entry.Cell, entry.Next) = (cell, cells![cell]);
        entry.Next?.Entry.Previous = collider;
        cells[cell] = collider;
    }

    private void Unfile(Collider collider)
    {
        ref var entry = ref collider.Entry;
        if (entry.Cell == NoCell)
            return;

        if (entry.Previous == null)
            cells![entry.Cell] = entry.Next;
        else
            entry.Previous.Entry.Next = entry.Next;
        entry.Next?.Entry.Previous = entry.Previous;
        (entry.Cell, entry.Previous, entry.Next) = (NoCell, null, null);
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int IndexOf(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    /// <summary>A collider's place in the grid, stored in the collider itself.</summary>
    internal struct Entry
    {
        public int Index;
        public int Cell;
        public bool HasMoved;
        public Bounds Bounds;
        public Collider? Previous;
        public Collider? Next;
    }
}
