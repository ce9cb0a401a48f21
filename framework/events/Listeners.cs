namespace Trelon.Dispatching.Base;

/// <summary>
/// Holds each listener once and walks them in registration order. Adding or removing one fails the next step of every walk
/// under way, which the list's enumerator promises and a hash set's does not.
/// </summary>
public sealed class Listeners<Callback> where Callback : notnull
{
    private readonly LinkedList<Callback> order = new();
    private readonly Dictionary<Callback, LinkedListNode<Callback>> places = [];

    public int Count => order.Count;

    public Callback Add(Callback listener)
    {
        if (!places.ContainsKey(listener))
            places.Add(listener, order.AddLast(listener));
        return listener;
    }

    public void Remove(Callback listener)
    {
        if (places.Remove(listener, out var place))
            order.Remove(place);
    }

    /// <summary>With <paramref name="handle"/>, a listener's exception is logged and the others still run.</summary>
    public void Walk(Action<Callback> call, bool handle)
    {
        foreach (var listener in order)
        {
            try
            {
                call(listener);
            }
            catch (Exception failure) when (handle)
            {
                Log.Exception(failure);
            }
        }
    }

    /// <summary>As <see cref="Walk"/>, calling each listener only when the one before it has finished.</summary>
    public async Task WalkAsync(AsyncAction<Callback> call, bool handle)
    {
        foreach (var listener in order)
        {
            try
            {
                await call(listener);
            }
            catch (Exception failure) when (handle)
            {
                Log.Exception(failure);
            }
        }
    }
}
