namespace Trelon.Dispatching;

/// <summary>A keyed event without a value.</summary>
public class Informer<Key> : Base.Informer<Key, Action> where Key : notnull
{
    /// <param name="key">Null reaches only the listeners for every key.</param>
    /// <param name="handle">Log a listener's exception and go on, rather than end the dispatch with it.</param>
    /// <returns>Whether anybody listens to the key, or to every key.</returns>
    public bool Dispatch(Key? key, bool handle) => Execute(key, static listener => listener(), handle);

    public class Async : Async<Runnable>
    {
        public Task<bool> Dispatch(Key? key, bool handle) =>
            Execute(key, static listener => listener(), static listener => listener(), handle);
    }
}

/// <summary>A keyed event that carries a value.</summary>
public class Informer<Key, Type> : Base.Informer<Key, Action<Type>> where Key : notnull
{
    /// <inheritdoc cref="Informer{Key}.Dispatch"/>
    public bool Dispatch(Key? key, Type value, bool handle) => Execute(key, listener => listener(value), handle);

    public class Async : Async<AsyncAction<Type>>
    {
        public Task<bool> Dispatch(Key? key, Type value, bool handle) =>
            Execute(key, listener => listener(value), listener => listener(value), handle);
    }
}
