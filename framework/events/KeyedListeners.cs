namespace Trelon.Dispatching.Base;

/// <summary>A set of listeners for each key that has ever had one.</summary>
public sealed class KeyedListeners<Key, Callback> where Key : notnull where Callback : notnull
{
    private readonly Dictionary<Key, Listeners<Callback>> sets = [];

    /// <summary>Counts registrations: a listener under two keys counts twice.</summary>
    public int Count => sets.Values.Sum(set => set.Count);

    public Listeners<Callback>? Find(Key? key) => key is null ? null : sets.GetValueOrDefault(key);

    public Callback Add(Callback listener, IEnumerable<Key> keys)
    {
        foreach (var key in keys)
        {
            if (!sets.TryGetValue(key, out var set))
                sets.Add(key, set = new());
            set.Add(listener);
        }

        return listener;
    }

    public void Remove(Callback listener, IEnumerable<Key> keys)
    {
        foreach (var key in keys)
            sets.GetValueOrDefault(key)?.Remove(listener);
    }
}
