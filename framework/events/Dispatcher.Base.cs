namespace Trelon.Dispatching.Base;

/// <summary>A multicast event, whatever its listeners take.</summary>
public class Dispatcher<Callback> where Callback : notnull
{
    public virtual int Count => Callbacks.Count;

    public bool Has => Count > 0;

    protected Listeners<Callback> Callbacks { get; } = new();

    public Callback Register(Callback callback) => Callbacks.Add(callback);

    public void Unregister(Callback callback) => Callbacks.Remove(callback);

    /// <returns>Whether any listener is registered when the dispatch ends.</returns>
    protected bool Execute(Action<Callback> action, bool handle)
    {
        Callbacks.Walk(action, handle);
        return Has;
    }

    /// <summary>Also holds listeners that return a task, which are awaited in turn after the plain ones have run.</summary>
    public class Async<Awaiter> : Dispatcher<Callback> where Awaiter : notnull
    {
        public override int Count => base.Count + Asyncs.Count;

        protected Listeners<Awaiter> Asyncs { get; } = new();

        public Awaiter Register(Awaiter callback) => Asyncs.Add(callback);

        public void Unregister(Awaiter callback) => Asyncs.Remove(callback);

        protected async Task<bool> Execute(Action<Callback> sync, AsyncAction<Awaiter> async, bool handle)
        {
            Execute(sync, handle);
            await Asyncs.WalkAsync(async, handle);
            return Has;
        }
    }
}
