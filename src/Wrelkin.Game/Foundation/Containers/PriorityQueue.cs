using System.Text;

namespace Wrelkin.Game;

/// <summary>A list kept in ascending order of priority. When it is bounded, the largest priorities are dropped.</summary>
public sealed class PriorityQueue<T, P>(IComparer<P> comparer)
{
    private readonly int maxSize = -1;
    private Node? head;
    private Node? tail;
    private int nodes;

    public PriorityQueue(int maxSize, IComparer<P> comparer) : this(comparer) =>
        this.maxSize = maxSize >= 2 ? maxSize : throw new ArgumentException("PriorityQueue max size must be bigger then 1.");

    /// <summary>Among equal priorities the head keeps its place, and behind it the newest comes first.</summary>
    public void Add(T o, P v)
    {
        var next = head;
        if (next != null && comparer.Compare(v, next.v) >= 0)
        {
            next = next.next;
            while (next != null && comparer.Compare(v, next.v) > 0)
                next = next.next;
        }

        // It would be the tail of a full list, and dropped at once.
        if (next == null && nodes == maxSize)
            return;

        var node = new Node(o, v);
        Join(next == null ? tail : next.prev, node);
        Join(node, next);
        if (nodes == maxSize)
            Join(tail!.prev, null);
        else
            nodes++;
    }

    public int Size() => nodes;

    /// <summary>Takes out the element of the smallest priority. The list must not be empty.</summary>
    public T Pop()
    {
        var first = head!;
        Join(null, first.next);
        nodes--;
        return first.o;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        for (var node = head; node != null; node = node.next)
            text.Append(node).Append('\n');
        return text.ToString();
    }

    private void Join(Node? before, Node? after)
    {
        if (before == null)
            head = after;
        else
            before.next = after;

        if (after == null)
            tail = before;
        else
            after.prev = before;
    }

    private sealed class Node(T o, P v)
    {
        public readonly T o = o;
        public readonly P v = v;
        public Node? prev;
        public Node? next;

        public override string ToString() => $"Node o={o} v={v}";
    }
}
