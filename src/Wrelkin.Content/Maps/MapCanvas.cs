/*
 * Draws one map in two stages. While the map is composed, most drawing methods add sprites to a
 * shared scenery at once and obstacles also mark cells of a shared tilemap, but paving only raises
 * chances in a lattice. Finish then rolls those chances into stones, covers the ground and hangs
 * scenery and walls on the map's object, so it comes last and runs once. Pictures, sizes and flips
 * are rolled with the dice passed in, so the order of calls is part of what a seed stands for.
 */
namespace Wrelkin.Content;

/// <summary>Puts a map's pictures and wall cells on its object. It knows how things are drawn, not where they belong.</summary>
internal sealed class MapCanvas
{
    /// <summary>
    /// World positions run from 0 to 200 on both axes (100 cells of 2 units), with cell (0, 0) at
    /// the lower left.
    /// </summary>
    public const int Cells = 100;
    public const float CellSize = 2;

    /// <summary>Cells of scenery beyond the border: more than the camera shows from there.</summary>
    public const int Margin = 8;

    /// <summary>
    /// The lattice has 250 columns (200 / 0.8) and 333 rows (200 / 0.6, cut down to a whole
    /// number).
    /// </summary>
    private const float StoneWidth = 0.8f;
    private const float StoneHeight = 0.6f;

    private static readonly Color Night = Color.Hex(0x080c38);

    private readonly SceneObject map;
    private readonly Legend legend;
    private readonly Dice dice;
    private readonly Scenery scenery = new();
    /// <summary>
    /// One set of tiles does three jobs: the shadow under obstacles, the answer to IsWall, and the
    /// source of the colliders that Finish adds.
    /// </summary>
    private readonly Tilemap walls = new(Cells, Cells, CellSize) { Layer = DrawLayer.Decals, Order = (int)Decal.Shadow };

    /// <summary>For each place of the paving's lattice, the chance that its stone is there.</summary>
    private readonly float[,] paving = new float[(int)(Cells * CellSize / StoneWidth), (int)(Cells * CellSize / StoneHeight)];

    public MapCanvas(SceneObject map, Legend legend, Dice dice) => (this.map, this.legend, this.dice) = (map, legend, dice);

    /// <summary>The order of a map's flat marks. All lie under the footprints and bones of a run.</summary>
    private enum Decal
    {
        /// <summary>
        /// Values count up from here to Light at -1, so the whole list stays below order 0. A new
        /// member needs a lower start to keep that.
        /// </summary>
        Patch = -8,
        Pool,
        Trail,
        Stone,
        Tuft,
        Dressing,
        Shadow,
        Light,
    }

    public static Vector2 CentreOf(int column, int row) => new Vector2(column + 0.5f, row + 0.5f) * CellSize;

    public bool IsWall(int column, int row) => walls.HasTile(column, row);

    public void Patch(Vector2 position) => Lay(Soil("patch"), position, Decal.Patch, dice.Range(0.7f, 1.15f));

    public void Pool(Vector2 position) => Lay(Soil("pool"), position, Decal.Pool, dice.Range(0.8f, 1.1f));

    public void Trail(Vector2 position) => Lay(Soil("trail"), position, Decal.Trail, dice.Range(0.9f, 1.1f));

    public void Tuft(Vector2 position) => Lay(Soil("tuft"), position, Decal.Tuft, dice.Range(0.75f, 1.1f));

    /// <summary>Paves a disc, with stones that thin out towards its edge.</summary>
    public void Pave(Vector2 centre, float radius, float share)
    {
        // Both ends of each loop are held inside the lattice, so a disc may overhang the map's
        // edge.
        int lastColumn = Math.Min((int)((centre.X + radius) / StoneWidth), paving.GetLength(0) - 1);
        int lastRow = Math.Min((int)((centre.Y + radius) / StoneHeight), paving.GetLength(1) - 1);
        for (int column = Math.Max((int)((centre.X - radius) / StoneWidth), 0); column <= lastColumn; column++)
        {
            for (int row = Math.Max((int)((centre.Y - radius) / StoneHeight), 0); row <= lastRow; row++)
            {
                // Stones at least 0.5 inside the edge get the full share, nearer ones less: with
                // radius 1.5 and share 0.9, a stone 1.2 from the centre gets 0.3 * 2 * 0.9 = 0.54.
                // Taking the maximum stops overlapping discs from adding up, and drops the
                // negative values from the square's corners.
                float inside = radius - Vector2.Distance(centre, StoneAt(column, row));
                paving[column, row] = MathF.Max(paving[column, row], MathF.Min(inside * 2, 1) * share);
            }
        }
    }

    public void Dress(Piece piece, Vector2 position) => Lay(Assets.Sprite($"maps/{piece.Art}"), position, Decal.Dressing, 1);

    /// <summary>Stands an obstacle with its lower left on the cell, and walls the cells under it.</summary>
    public void Stand(Piece piece, int column, int row)
    {
        var footprint = Assets.Sprite("maps/footprint");
        // Counts through the footprint row by row: for a piece 3 wide, i = 4 is one column right
        // and one row up.
        for (int i = 0; i < piece.Width * piece.Depth; i++)
            walls.SetTile(column + i % piece.Width, row + i / piece.Width, footprint);

        // The middle of the footprint's lower edge: a piece 3 wide on cell (10, 5) has its foot at
        // (23, 10).
        var foot = new Vector2(column + piece.Width / 2f, row) * CellSize;
        Show(piece, foot, brightness: dice.Range(0.88f, 1f));
        if (piece.Light is { } light)
            Shine(light, foot, 0.6f + 0.4f * piece.Width);
    }

    /// <summary>Only the picture of an obstacle, for where nobody can walk.</summary>
    public void Show(Piece piece, Vector2 foot, float brightness) =>
        scenery.Add(new(Assets.Sprite($"maps/{piece.Art}"), foot) { Color = Color.Lerp(Night, Color.White, brightness) });

    public void Campfire(Vector2 position) => map.AddChild(MapTemplates.Campfire, fire => fire.Position = position);

    public void Finish()
    {
        // The stones are rolled from the finished lattice, so a Pave after this point would leave
        // no trace.
        LayGround();
        LayStones();
        map.AddChild("Ground", ground => ground.Add(scenery));
        map.AddChild("Walls", child =>
        {
            child.Layer = Layers.Walls;
            child.Add(walls).AddColliders();
        });
    }

    /// <summary>
    /// Odd rows shift right by half a stone, as in a brick wall: stone (3, 1) lies at (2.8, 0.6).
    /// </summary>
    private static Vector2 StoneAt(int column, int row) => new((column + row % 2 / 2f) * StoneWidth, row * StoneHeight);

    private void Shine(Color light, Vector2 position, float scale) =>
        scenery.Add(new(Assets.Sprite("maps/glow"), position, DrawLayer.Decals)
        {
            Color = light,
            Glow = 1,
            Scale = new(scale),
            Order = (int)Decal.Light,
        });

    private void LayGround()
    {
        var ground = Soil("ground");
        // Tiles are placed by their centres, so the first starts half a step in from -16 and the
        // last reaches at least 216. The width is the step on both axes, so the picture must be at
        // least as tall as it is wide.
        float step = ground.WorldSize.X, first = step / 2 - Margin * CellSize, end = (Cells + Margin) * CellSize + step / 2;
        for (float x = first; x < end; x += step)
        {
            for (float y = first; y < end; y += step)
                scenery.Add(new(ground, new(x, y), DrawLayer.Ground));
        }
    }

    private void LayStones()
    {
        for (int row = 0; row < paving.GetLength(1); row++)
        {
            for (int column = 0; column < paving.GetLength(0); column++)
            {
                // Bare places are ruled out before the roll, so they use up no dice.
                if (paving[column, row] > 0 && dice.Value < paving[column, row])
                    LayStone(column, row);
            }
        }
    }

    /// <summary>A stone with little paving round it has worked loose and sunk, which frays the lattice's stepped edge.</summary>
    private void LayStone(int column, int row)
    {
        // The half-stone shift decides which diagonal neighbours touch: columns c - 1 and c for an
        // even row, c and c + 1 for an odd one.
        int aside = row % 2 * 2 - 1;
        float support = (PavingAt(column - 1, row) + PavingAt(column + 1, row) + PavingAt(column, row - 1)
            + PavingAt(column, row + 1) + PavingAt(column + aside, row - 1) + PavingAt(column + aside, row + 1)) / 6;
        // Support 0.5 and a roll of 1.5 give looseness 0.75: the stone shrinks to 0.81 and fades
        // to 0.59. With full support it is 0, and the stone lies exactly on its lattice place.
        float looseness = MathF.Min((1 - support) * dice.Range(0.6f, 2), 1);
        var slip = new Vector2(dice.Range(-0.16f, 0.16f), dice.Range(-0.12f, 0.12f));
        scenery.Add(new(Soil("stone"), StoneAt(column, row) + slip * looseness, DrawLayer.Decals)
        {
            Order = (int)Decal.Stone,
            Scale = new(1 - 0.25f * looseness),
            Rotation = dice.Range(-18f, 18f) * looseness,
            Color = Color.White with { A = 1 - 0.55f * looseness },
        });
    }

    /// <summary>
    /// Beyond the lattice the nearest edge value is repeated, so stones at the rim are not loosened
    /// for want of neighbours.
    /// </summary>
    private float PavingAt(int column, int row) =>
        paving[Math.Clamp(column, 0, paving.GetLength(0) - 1), Math.Clamp(row, 0, paving.GetLength(1) - 1)];

    private void Lay(Sprite sprite, Vector2 position, Decal decal, float scale) =>
        scenery.Add(new(sprite, position, DrawLayer.Decals)
        {
            Order = (int)decal,
            Scale = new(dice.Value < 0.5f ? -scale : scale, scale),
        });

    /// <summary>
    /// Uses up a roll at each call, even with a single variant. At least one must exist, or there
    /// is nothing to index.
    /// </summary>
    private Sprite Soil(string name)
    {
        var variants = Assets.Frames($"maps/{legend.Folder}/{name}");
        return variants[dice.Range(0, variants.Length)];
    }
}
