/*
 * Turns a design into a finished map, working from what must be there to what merely fills gaps:
 * border, start, roads, landmarks, sights, strays, then strewn dressing. Each step sees the
 * earlier ones through the grid of uses, the canvas's walls and the count of blocked cells, and
 * gives way to them. All chance comes from dice seeded by the design. Reordering the steps
 * therefore changes both who gets the room and every later roll.
 */
using static Wrelkin.Content.MapCanvas;

namespace Wrelkin.Content;

/// <summary>Lays a design out over the whole grid. Its dice are its own, so a map is the same in every run.</summary>
internal sealed class MapComposer
{
    /// <summary>Free cells kept between two arrangements: a giant must fit through.</summary>
    private const int Aisle = 2;

    /// <summary>
    /// Bounds the search for each landmark and each Spread, so a crowded map ends it instead of
    /// looping on.
    /// </summary>
    private const int Tries = 6000;
    /// <summary>
    /// Both limits are shares of all 10,000 cells and count everything blocked so far, border
    /// included: sights stop at about 850 cells, and strays only add the difference up to about
    /// 980.
    /// </summary>
    private const float SightsBlock = 0.085f;
    private const float StraysBlock = 0.098f;
    private const float RoadRadius = 1.5f;

    private readonly MapDesign design;
    private readonly Dice dice;
    private readonly MapCanvas canvas;
    private readonly Use[,] uses = new Use[Cells, Cells];
    /// <summary>
    /// Footprint cells of the obstacles stood so far; Spread measures its share by it.
    /// </summary>
    private int blocked;

    private MapComposer(MapDesign design, SceneObject map)
    {
        this.design = design;
        // The canvas gets these dice too, so one roll more or less in either class changes what
        // follows it under the same seed.
        dice = new(design.Seed);
        canvas = new(map, design.Legend, dice);
    }

    private enum Use
    {
        /// <summary>
        /// Must stay the first member: a new array is filled with zeros, which makes each cell
        /// start as Free.
        /// </summary>
        Free,
        Road,
        Arranged,
    }

    public static void Compose(MapDesign design, SceneObject map)
    {
        var composer = new MapComposer(design, map);
        composer.Enclose();
        // Placed without a check for room and before the roads, which then leave its cells marked
        // as Arranged.
        composer.Arrange(design.Start, (Cells - design.Start.Width) / 2, (Cells - design.Start.Height) / 2, isMirrored: false);
        Array.ForEach(design.Roads, composer.Lay);
        composer.RaiseLandmarks();
        composer.Spread(design.Sights, SightsBlock);
        // Each letter becomes a set piece of one cell. Spread takes them in turn, so "AAB" yields
        // two A for each B.
        composer.Spread([.. design.Strays.Select(letter => new SetPiece($"{letter}"))], StraysBlock);
        composer.Strew();
        composer.canvas.Finish();
    }

    private void Enclose()
    {
        for (int column = -Margin; column < Cells + Margin; column++)
        {
            for (int row = -Margin; row < Cells + Margin; row++)
            {
                // Cells outside the border ring: 0 on it, negative within, and 3 for column 102.
                // The larger of the two axes counts at corners.
                int beyond = Math.Max(Math.Max(-column, -row), Math.Max(column, row) - (Cells - 1));
                if (beyond == 0)
                {
                    Stand(Draw(design.Border), column, row);
                    uses[column, row] = Use.Arranged;
                }
                else if (beyond > 0 && dice.Value < 0.6f)
                {
                    // One unit is half a cell, which brings the foot from the cell's centre to its
                    // lower edge, where Stand puts it too.
                    var foot = Near(column, row, 0.4f) - Vector2.UnitY;
                    canvas.Show(Draw(design.Outskirts), foot, brightness: 0.8f - 0.05f * beyond);
                }
            }
        }
    }

    private void Lay(Road road)
    {
        foreach (var point in road.Walk(spacing: 2.6f))
            canvas.Trail(point);

        // Steps far shorter than the radius make the discs overlap into an even strip and leave no
        // gaps in the marked cells.
        foreach (var point in road.Walk(spacing: 0.5f))
        {
            canvas.Pave(point, RoadRadius, road.Paving);
            // Probing half a cell to each side claims both cells when the road runs near their
            // boundary: from x = 10.5, the probes at 9.5 and 11.5 fall in columns 4 and 5.
            foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
            {
                // Bends may lie on or past the map's edge, so the cell is held within 0 to 99.
                var cell = Vector2.Clamp((point + side) / CellSize, Vector2.Zero, new(Cells - 1));
                if (uses[(int)cell.X, (int)cell.Y] == Use.Free)
                    uses[(int)cell.X, (int)cell.Y] = Use.Road;
            }
        }
    }

    private void RaiseLandmarks()
    {
        const int Half = Cells / 2, Inset = 12;
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // The remainder picks left or right and the quotient lower or upper: quarter 1 starts
            // at (62, 12), quarter 2 at (12, 62).
            int left = quarter % 2 * Half + Inset, bottom = quarter / 2 * Half + Inset;
            for (int i = 0; i < Tries; i++)
            {
                if (TryArrange(design.Landmark, left + dice.Range(0, Half / 2), bottom + dice.Range(0, Half / 2)))
                    break;
            }
        }
    }

    /// <summary>Places the arrangements in turn, until that share of the map is blocked or no room is left.</summary>
    private void Spread(SetPiece[] arrangements, float share)
    {
        // An arrangement keeps its turn until it fits somewhere, so large ones are not passed over
        // for small ones.
        for (int i = 0, placed = 0; i < Tries && blocked < share * Cells * Cells; i++)
        {
            if (TryArrange(arrangements[placed % arrangements.Length], dice.Range(0, Cells), dice.Range(0, Cells)))
                placed++;
        }
    }

    private bool TryArrange(SetPiece arrangement, int left, int bottom)
    {
        int right = left + arrangement.Width, top = bottom + arrangement.Height;
        // Besides keeping the aisle to the border, this keeps the scan below on the grid: with
        // right at 98, it ends at column 99.
        if (left < Aisle || bottom < Aisle || right > Cells - Aisle || top > Cells - Aisle)
            return false;

        for (int column = left - Aisle; column < right + Aisle; column++)
        {
            for (int row = bottom - Aisle; row < top + Aisle; row++)
            {
                bool isInside = column >= left && column < right && row >= bottom && row < top;
                // Inside, any earlier claim rules the place out. In the aisle only walls do, so an
                // arrangement may stand right beside a road.
                if (isInside ? uses[column, row] != Use.Free : canvas.IsWall(column, row))
                    return false;
            }
        }

        Arrange(arrangement, left, bottom, isMirrored: dice.Value < 0.5f);
        return true;
    }

    private void Arrange(SetPiece arrangement, int left, int bottom, bool isMirrored)
    {
        for (int x = 0; x < arrangement.Width; x++)
        {
            for (int y = 0; y < arrangement.Height; y++)
            {
                int column = left + (isMirrored ? arrangement.Width - 1 - x : x);
                // Empty cells are claimed too, so nothing is later fitted into an arrangement's
                // gaps, and Strew adds only tufts there.
                uses[column, bottom + y] = Use.Arranged;
                Put(arrangement[x, y], column, bottom + y, isMirrored);
            }
        }
    }

    private void Put(char sign, int column, int row, bool isMirrored)
    {
        var centre = CentreOf(column, row);
        switch (sign)
        {
            case SetPiece.Empty or SetPiece.Covered:
                break;
            case SetPiece.Paving:
                if ((column + row) % 2 == 0)
                    canvas.Trail(centre);
                // The radius reaches past the cell's corners, 1.41 away, so the paving of
                // neighbouring cells joins up.
                canvas.Pave(centre, radius: 1.7f, share: 0.96f);
                break;
            case SetPiece.Trail:
                canvas.Trail(centre);
                break;
            case SetPiece.Patch:
                canvas.Patch(centre);
                break;
            case SetPiece.Pool:
                canvas.Pool(centre);
                break;
            case SetPiece.Campfire:
                canvas.Trail(centre);
                canvas.Campfire(centre);
                break;
            case var letter when design.Legend[letter] is { Blocks: true } obstacle:
                // Mirroring moves the sign from the obstacle's lower left cell to its lower right.
                // A piece 3 wide whose sign lands on column 14 must therefore stand on column 12.
                Stand(obstacle, isMirrored ? column - obstacle.Width + 1 : column, row);
                break;
            default:
                canvas.Dress(design.Legend[sign], Near(column, row, 0.15f));
                break;
        }
    }

    /// <summary>
    /// Obstacles go through here rather than straight to the canvas, or the blocked count would
    /// fall behind.
    /// </summary>
    private void Stand(Piece obstacle, int column, int row)
    {
        canvas.Stand(obstacle, column, row);
        blocked += obstacle.Width * obstacle.Depth;
    }

    private void Strew()
    {
        // Leaves out the outermost ring, so the neighbours looked up for shelter are on the grid.
        for (int column = 1; column < Cells - 1; column++)
        {
            for (int row = 1; row < Cells - 1; row++)
            {
                if (uses[column, row] != Use.Road && !canvas.IsWall(column, row))
                    Strew(column, row);
            }
        }
    }

    private void Strew(int column, int row)
    {
        // Things grow, and gather, at the feet of obstacles.
        bool isSheltered = canvas.IsWall(column, row + 1) || canvas.IsWall(column - 1, row) || canvas.IsWall(column + 1, row);
        // Three separate rolls give 1.35 tufts on average in shelter and 0.3 in the open.
        for (int i = 0; i < 3; i++)
        {
            if (dice.Value < (isSheltered ? 0.45f : 0.1f))
                canvas.Tuft(Near(column, row, 1));
        }

        if (uses[column, row] != Use.Free)
            return;

        // Each branch rolls anew, so a chance applies only where those before it failed: Pools at
        // 0.006 gives 0.975 * 0.006, about 0.00585.
        if (dice.Value < 0.025f)
            canvas.Patch(Near(column, row, 1));
        else if (dice.Value < design.Pools)
            canvas.Pool(Near(column, row, 0.5f));
        else if (dice.Value < (isSheltered ? 0.2f : 0.06f))
            canvas.Dress(Draw(design.Litter), Near(column, row, 0.4f));
    }

    private Piece Draw(string letters) => design.Legend[letters[dice.Range(0, letters.Length)]];

    /// <summary>
    /// A reach of 1 is half a cell, which covers the whole cell around its centre.
    /// </summary>
    private Vector2 Near(int column, int row, float reach) =>
        CentreOf(column, row) + new Vector2(dice.Range(-reach, reach), dice.Range(-reach, reach));
}
