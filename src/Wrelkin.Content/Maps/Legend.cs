namespace Wrelkin.Content;

/// <summary>The pieces of one map, by the letters that stand for them in its set pieces.</summary>
public sealed class Legend
{
    private readonly Dictionary<char, Piece> pieces = new()
    {
        ['x'] = new("bones"),
        ['i'] = new("candles"),
    };

    /// <param name="folder">The map's folder of art.</param>
    public Legend(string folder)
    {
        Folder = folder;
        Obstacle('#', "wall");
    }

    public string Folder { get; }

    public Piece this[char letter] => pieces[letter];

    public Legend Obstacle(char letter, string name, int width = 1, int depth = 1, Color? light = null)
    {
        pieces.Add(letter, new($"{Folder}/props/{name}", width, depth, light));
        return this;
    }

    public Legend Dressing(char letter, string name)
    {
        pieces.Add(letter, new($"{Folder}/{name}"));
        return this;
    }
}
