using System.Collections;

namespace Wrelkin.Engine;

/// <summary>An object's children in order. Walking it with foreach allocates nothing.</summary>
public readonly struct ChildList(SceneObject parent) : IEnumerable<SceneObject>
{
    public Enumerator GetEnumerator() => new(parent.FirstChild);

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Reads one child ahead, so the current one may be moved to another parent.</summary>
    public struct Enumerator(SceneObject? next) : IEnumerator<SceneObject>
    {
        public SceneObject Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (next == null)
                return false;

            Current = next;
            next = next.NextSibling;
            return true;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}
