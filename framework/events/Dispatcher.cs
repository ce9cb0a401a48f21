namespace Trelon.Dispatching;

/// <summary>An event without a value.</summary>
public class Dispatcher : Base.Dispatcher<Action>
{
    /// <param name="handle">Log a listener's exception and go on, rather than end the dispatch with it.</param>
    /// <returns>Whether any listener is registered.</returns>
    public bool Dispatch(bool handle) => Execute(static listener => listener(), handle);

    public class Async : Async<Runnable>
    {
        public Task<bool> Dispatch(bool handle) => Execute(static listener => listener(), static listener => listener(), handle);
    }
}

/// <summary>An event that carries a value.</summary>
public class Dispatcher<Type> : Base.Dispatcher<Action<Type>>
{
    /// <inheritdoc cref="Dispatcher.Dispatch"/>
    public bool Dispatch(Type value, bool handle) => Execute(listener => listener(value), handle);

    public class Async : Async<AsyncAction<Type>>
    {
        public Task<bool> Dispatch(Type value, bool handle) =>
            Execute(listener => listener(value), listener => listener(value), handle);
    }
}
