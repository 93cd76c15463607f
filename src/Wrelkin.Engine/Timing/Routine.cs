using System.Collections;

namespace Wrelkin.Engine;

/// <summary>A waiting routine, with the routines that it is waiting for stacked on top.</summary>
internal sealed class Routine(Component owner, IEnumerator body)
{
    private readonly Stack<IEnumerator> stack = new([body]);

    public bool IsOver => stack.Count == 0 || owner.IsDestroyed;

    /// <summary>Runs up to the next wait for a frame.</summary>
    public void Advance()
    {
        while (!IsOver)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
                stack.Pop();
            else if (top.Current is IEnumerator inner)
                stack.Push(inner);
            else
                return;
        }
    }
}
