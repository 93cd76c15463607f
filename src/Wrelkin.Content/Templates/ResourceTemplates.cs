namespace Wrelkin.Content;

/// <summary>The resource store: the templates that the code loads by name.</summary>
public static class ResourceTemplates
{
    public static IEnumerable<Template> All =>
    [
        PrefabsRegistry.Template,
        IconsRegistry.Template,
        MagesRegistry.Template,
        PassivesRegistry.Template,
        ButtonsRegistry.Template,
        ServiceTemplates.Events,
        ServiceTemplates.AudioManager,
        AdTemplates.GoogleAds,
        ServiceTemplates.UnsavedNotice,
    ];
}
