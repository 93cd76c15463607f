namespace Wrelkin.Game;

/// <summary>The store of templates that the code asks for by name: the services and the registries.</summary>
public static class Resources
{
    private static Dictionary<string, Template> templates = [];

    public static Template Load(string name) => templates[name];

    /// <summary>The service kept in <paramref name="instance"/>, created from its template when there is no live one.</summary>
    public static T Instance<T>(ref T? instance, string name) where T : Component =>
        instance.Exists() ? instance : instance = Load(name).Create().Get<T>();

    /// <summary>
    /// Makes <paramref name="candidate"/> the instance, unless there is a live one: then it destroys its object.
    /// </summary>
    public static bool ClaimInstance<T>(ref T? instance, T candidate) where T : Component
    {
        if (instance.Exists())
            candidate.Owner.Destroy();
        else
            instance = candidate;
        return instance == candidate;
    }

    internal static void Fill(IEnumerable<Template> resources) => templates = resources.ToDictionary(template => template.Name);
}
