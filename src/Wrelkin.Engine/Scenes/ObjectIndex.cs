namespace Wrelkin.Engine;

/// <summary>Scene objects by name or tag, oldest first.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, LinkedList<SceneObject>> lists = [];

    /// <summary>Files an object under a new key, or under none, and returns its entry.</summary>
    public LinkedListNode<SceneObject>? Move(LinkedListNode<SceneObject>? entry, SceneObject sceneObject, string? key)
    {
        entry?.List!.Remove(entry);
        if (key == null)
            return null;

        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        return list.AddLast(sceneObject);
    }

    public SceneObject? First(string key)
    {
        var entry = lists.GetValueOrDefault(key)?.First;
        while (entry is { Value.IsActiveInScene: false })
            entry = entry.Next;
        return entry?.Value;
    }

    public List<SceneObject> All(string key) => [.. (lists.GetValueOrDefault(key) ?? []).Where(o => o.IsActiveInScene)];
}
