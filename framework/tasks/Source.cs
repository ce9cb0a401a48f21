using Trelon.Scheduling;

namespace Trelon.Tasking;

/// <summary>What a task points to. The token tells one use of a pooled source from the next.</summary>
public interface Source
{
    States State(short token);

    /// <summary>Returns on success and rethrows a failure.</summary>
    void Result(short token);

    /// <summary>Calls back once the source has finished: inside this call if it already has.</summary>
    void Register(Action<object?> callback, object? state, short token);
}

public interface Source<out T> : Source
{
    new T Result(short token);
}

/// <summary>The source of a suspended method, as its builder sees it.</summary>
public interface Promise : Source
{
    /// <summary>Resumes the method.</summary>
    Action Callback { get; }

    Task Task { get; }

    void Finish();

    void Except(Exception exception);
}

/// <inheritdoc cref="Promise"/>
public interface Promise<T> : Source<T>
{
    /// <summary>Resumes the method.</summary>
    Action Callback { get; }

    Task<T> Task { get; }

    void Finish(T result);

    void Except(Exception exception);
}
