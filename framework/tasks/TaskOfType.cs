using System.Runtime.CompilerServices;
using Trelon.Scheduling;
using Trelon.Tasking;

namespace Trelon;

/// <summary>A <see cref="Task"/> with a result.</summary>
[AsyncMethodBuilder(typeof(Builder<>))]
public readonly struct Task<Type>
{
    /// <summary>Null when the task has already succeeded with <see cref="Result"/>.</summary>
    public readonly Source<Type>? Source;

    /// <summary>Only meaningful without a source: await the task rather than read this.</summary>
    public readonly Type Result = default!;

    public readonly short Token;

    public Task(Type result) => Result = result;

    public Task(Source<Type> source, short token)
    {
        Source = source;
        Token = token;
    }

    public States State => Untyped.State;

    private Task Untyped => new(Source, Token);

    public Awaiter GetAwaiter() => new(this);

    /// <inheritdoc cref="Task.Detach"/>
    public void Detach() => Untyped.Detach();

    public readonly struct Awaiter(Task<Type> task) : ICriticalNotifyCompletion
    {
        public readonly Task<Type> Task = task;

        public bool IsCompleted => Task.State != States.Pending;

        public Type GetResult() => Task.Source is { } source ? source.Result(Task.Token) : Task.Result;

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => Task.Untyped.GetAwaiter().UnsafeOnCompleted(continuation);

        public void SourceOnCompleted(Action<object?> continuation, object? state) =>
            Task.Untyped.GetAwaiter().SourceOnCompleted(continuation, state);
    }
}
