namespace Wrelkin.Engine;

/// <summary>A grid of sprites whose cell (0, 0) starts at the world's origin. Pivots go on the cells' centres.</summary>
public sealed class Tilemap(int columns, int rows, float cellSize) : Renderer
{
    /// <summary>Cells drawn beyond the view, for tiles larger than their cell.</summary>
    private const int Overhang = 2;

    private readonly Sprite?[,] tiles = new Sprite?[columns, rows];

    public bool HasTile(int column, int row) =>
        column >= 0 && column < columns && row >= 0 && row < rows && tiles[column, row] != null;

    public void SetTile(int column, int row, Sprite? sprite) => tiles[column, row] = sprite;

    /// <summary>Makes the tiles solid, merged into few boxes. Call it once the tiles are set.</summary>
    public void AddColliders()
    {
        var isCovered = new bool[columns, rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (IsOpen(column, row))
                    CoverFrom(column, row);
            }
        }

        bool IsOpen(int column, int row) => HasTile(column, row) && !isCovered[column, row];

        void CoverFrom(int left, int bottom)
        {
            int width = 1, height = 1;
            while (IsOpen(left + width, bottom))
                width++;
            while (Enumerable.Range(left, width).All(column => IsOpen(column, bottom + height)))
                height++;

            for (int i = 0; i < width * height; i++)
                isCovered[left + i % width, bottom + i / width] = true;

            var center = new Vector2(left + width / 2f, bottom + height / 2f) * cellSize;
            Owner.Add(new BoxCollider(width * cellSize, height * cellSize) { Offset = center, IsSolid = true });
        }
    }

    internal override void Paint(in WorldPainter painter)
    {
        var ink = Ink.Of(Color.White);
        var (min, max) = painter.View.Grown(Overhang * cellSize);
        for (int row = Math.Max((int)(min.Y / cellSize), 0); row < rows && row * cellSize < max.Y; row++)
        {
            painter.SortAt(Layer, Order, row * cellSize);
            for (int column = Math.Max((int)(min.X / cellSize), 0); column < columns && column * cellSize < max.X; column++)
            {
                if (tiles[column, row] is not { } sprite)
                    continue;

                var toCanvas = painter.ToCanvas(Matrix3x2.Identity, new Vector2(column + 0.5f, row + 0.5f) * cellSize);
                if (sprite.Outline.Transformed(toCanvas).Overlaps(Canvas.Area))
                    painter.List.Add(sprite, toCanvas, ink);
            }
        }
    }
}
