using System.Collections;

namespace Wrelkin.Game;

/// <summary>The last few values put into it, oldest first.</summary>
public sealed class CircularBuffer<T>(int capacity) : IEnumerable<T>
{
    // One slot always stays free, so that a full buffer can be told from an empty one.
    private readonly T[] _buffer = new T[capacity + 1];
    private int _start;
    private int _end;

    public bool IsEmpty => _start == _end;

    public bool IsFull => _start == After(_end);

    /// <summary>A full buffer drops its oldest value.</summary>
    public void Put(T value)
    {
        _buffer[_end] = value;
        _end = After(_end);
        if (_end == _start)
            _start = After(_start);
    }

    /// <summary>Takes the oldest value out. The buffer must not be empty.</summary>
    public T Read()
    {
        var value = _buffer[_start];
        _start = After(_start);
        return value;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int After(int slot) => slot + 1 == _buffer.Length ? 0 : slot + 1;

    public struct Enumerator(CircularBuffer<T> buffer) : IEnumerator<T>
    {
        private int slot = -1;

        public readonly T Current => buffer._buffer[slot];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            slot = slot < 0 ? buffer._start : buffer.After(slot);
            return slot != buffer._end;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}
