namespace Wrelkin.Content;

/// <summary>
/// A hand-made arrangement, one character a cell and north at the top. Capitals and '#' are obstacles of the map's
/// <see cref="Legend"/>, written on their lower left cell with '+' on the others; small letters are its dressing.
/// The signs below mean the same on every map.
/// </summary>
public sealed class SetPiece(params string[] lines)
{
    public const char Empty = '.';
    public const char Covered = '+';
    public const char Paving = ':';
    public const char Trail = ',';
    public const char Patch = '%';
    public const char Pool = '~';
    public const char Campfire = '*';

    public int Width => lines[0].Length;

    public int Height => lines.Length;

    public char this[int column, int row] => lines[Height - 1 - row][column];
}
