namespace Wrelkin.Engine;

/// <summary>An engine event whose subscriptions end with the components that made them.</summary>
public sealed class Signal<T>
{
    // Replaced, never changed, so that a listener may subscribe while the signal is being raised.
    private (Component? Owner, Action<T> Listener)[] subscriptions = [];

    /// <param name="owner">Ends the subscription when destroyed; null keeps it until the engine restarts.</param>
    /// <param name="listener">Called in the order of subscription.</param>
    public void Subscribe(Component? owner, Action<T> listener) =>
        subscriptions = [.. subscriptions.Where(s => s.Owner is not { IsDestroyed: true }), (owner, listener)];

    internal void Raise(T value)
    {
        foreach (var (owner, listener) in subscriptions)
        {
            if (owner is not { IsDestroyed: true })
                listener(value);
        }
    }

    internal void Clear() => subscriptions = [];
}
