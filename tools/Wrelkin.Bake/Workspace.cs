namespace Wrelkin.Bake;

/// <summary>Where the sources and the results lie in a checkout.</summary>
public sealed record Workspace(string Root)
{
    public string Assets => Path.Combine(Root, "assets");

    public string Art => Path.Combine(Assets, "art");

    public string Output => Path.Combine(Root, "artifacts", "assets");

    /// <summary>What goes into the program's package rather than beside it.</summary>
    public string Package => Path.Combine(Root, "artifacts", "package");

    public string Cache => Path.Combine(Root, "artifacts", "bake-cache");

    /// <summary>The checkout that this tool was built in.</summary>
    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Wrelkin.slnx")))
                return new Workspace(folder.FullName);
        }

        return new Workspace(Environment.CurrentDirectory);
    }
}
