namespace Trelon.Dispatching.Base;

/// <summary>A keyed event, whatever its listeners take. Listeners for every key are called before those of the key.</summary>
public class Informer<Key, Callback> where Key : notnull where Callback : notnull
{
    /// <summary>Counts keyed registrations only.</summary>
    public virtual int Count => Callbacks.Count;

    public bool Has => Count > 0;

    protected KeyedListeners<Key, Callback> Callbacks { get; } = new();

    protected Listeners<Callback> Generals { get; } = new();

    /// <summary>Listens to every key.</summary>
    public Callback Register(Callback callback) => Generals.Add(callback);

    public Callback Register(Callback callback, params IEnumerable<Key> keys) => Callbacks.Add(callback, keys);

    public void Unregister(Callback callback) => Generals.Remove(callback);

    public void Unregister(Callback callback, params IEnumerable<Key> keys) => Callbacks.Remove(callback, keys);

    /// <returns>Whether anybody listens to the key, or to every key, when the dispatch ends.</returns>
    protected bool Execute(Key? key, Action<Callback> action, bool handle)
    {
        Generals.Walk(action, handle);
        var keyed = Callbacks.Find(key);
        keyed?.Walk(action, handle);
        return Generals.Count > 0 || keyed?.Count > 0;
    }

    /// <summary>Also holds listeners that return a task, which are awaited in turn after the plain ones have run.</summary>
    public class Async<Awaiter> : Informer<Key, Callback> where Awaiter : notnull
    {
        public override int Count => base.Count + Asyncs.Count;

        protected KeyedListeners<Key, Awaiter> Asyncs { get; } = new();

        protected Listeners<Awaiter> AsyncGenerals { get; } = new();

        public Awaiter Register(Awaiter awaiter) => AsyncGenerals.Add(awaiter);

        public Awaiter Register(Awaiter awaiter, params IEnumerable<Key> keys) => Asyncs.Add(awaiter, keys);

        public void Unregister(Awaiter awaiter) => AsyncGenerals.Remove(awaiter);

        public void Unregister(Awaiter awaiter, params IEnumerable<Key> keys) => Asyncs.Remove(awaiter, keys);

        protected async Task<bool> Execute(Key? key, Action<Callback> sync, AsyncAction<Awaiter> async, bool handle)
        {
            var heard = Execute(key, sync, handle);
            await AsyncGenerals.WalkAsync(async, handle);
            var keyed = Asyncs.Find(key);
            if (keyed is not null)
                await keyed.WalkAsync(async, handle);
            return heard || AsyncGenerals.Count > 0 || keyed?.Count > 0;
        }
    }
}
