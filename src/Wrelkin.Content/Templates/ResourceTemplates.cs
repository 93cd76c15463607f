namespace Wrelkin.Content;

/// <summary>The resource store: the templates that the code loads by name.</summary>
public static class ResourceTemplates
{
    public static IEnumerable<Template> All =>
    [
        ServiceTemplates.Events,
        ServiceTemplates.AudioManager,
    ];
}
