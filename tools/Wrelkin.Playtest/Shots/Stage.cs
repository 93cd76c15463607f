namespace Wrelkin.Playtest;

/// <summary>The session that one shot plays in.</summary>
public sealed class Stage(GameWindow window, string path) : Session(window)
{
    private readonly GameWindow window = window;

    public int Pictures { get; private set; }

    /// <summary>Writes a picture of this moment; one with a suffix is an extra on the way, "name-suffix.png".</summary>
    public void Snap(string? suffix = null)
    {
        string file = suffix == null ? $"{path}.png" : $"{path}-{suffix}.png";
        new FileInfo(file).Directory!.Create();
        window.Capture(file);
        Console.WriteLine(file);
        Pictures++;
    }
}
