using System.Diagnostics.CodeAnalysis;

namespace Trelon.Tasking;

public interface PoolNode<T> where T : class
{
    /// <summary>The node's own link to the next idle node.</summary>
    ref T? Next { get; }
}

/// <summary>A stack of idle nodes that never waits: a push or pop that meets another thread gives up.</summary>
public struct Pool<T> where T : class, PoolNode<T>
{
    private int Gate;
    private int Size;
    private T? Root;

    public bool TryPop([NotNullWhen(true)] out T? result)
    {
        result = null;
        if (!TryEnter())
            return false;

        result = Root;
        if (result is not null)
        {
            Root = result.Next;
            result.Next = null;
            Size--;
        }

        Leave();
        return result is not null;
    }

    public bool TryPush(T item)
    {
        if (!TryEnter())
            return false;

        var room = Size < int.MaxValue;
        if (room)
        {
            item.Next = Root;
            Root = item;
            Size++;
        }

        Leave();
        return room;
    }

    private bool TryEnter() => Interlocked.CompareExchange(ref Gate, 1, 0) == 0;

    private void Leave() => Interlocked.Exchange(ref Gate, 0);
}
