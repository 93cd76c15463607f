namespace Wrelkin.Engine;

/// <summary>The components of one phase, in the order of their activation.</summary>
internal sealed class HookList(Action<Component, float> hook)
{
    private readonly List<Component> components = [];

    public void Add(Component component) => components.Add(component);

    public void Clear() => components.Clear();

    /// <summary>Calls the hook on every running component, closing the gaps of destroyed ones on the way.</summary>
    public void Run(float dt)
    {
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning)
                Log.Guard(component, dt, hook);
            else if (component.IsDestroyed)
                continue;

            if (kept != i)
                components[kept] = component;
            kept++;
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
