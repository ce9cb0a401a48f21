using System.Runtime.ExceptionServices;
using Trelon.Scheduling;

namespace Trelon.Tasking;

/// <summary>The source of a method that failed before it ever suspended.</summary>
public class Exceptor(Exception exception) : Source
{
    private readonly ExceptionDispatchInfo Exception = ExceptionDispatchInfo.Capture(exception);

    public virtual States State(short token) => States.Faulted;

    public virtual void Result(short token) => Exception.Throw();

    public virtual void Register(Action<object?> callback, object? state, short token) => callback(state);
}

/// <inheritdoc cref="Exceptor"/>
public readonly struct Exceptor<T>(Exception exception) : Source<T>
{
    private readonly ExceptionDispatchInfo Exception = ExceptionDispatchInfo.Capture(exception);

    public T Result(short token)
    {
        Exception.Throw();
        return default;
    }

    public States State(short token) => States.Faulted;

    void Source.Result(short token) => Exception.Throw();

    public void Register(Action<object?> callback, object? state, short token) => callback(state);
}

/// <summary>A promise's failure, with the stack trace it had. Nothing reports one that is never read.</summary>
public sealed class ExceptionHolder(ExceptionDispatchInfo exception)
{
    public ExceptionDispatchInfo GetException() => exception;
}
