using System.Runtime.CompilerServices;
using Trelon.Scheduling;
using Trelon.Tasking;

namespace Trelon;

/// <summary>
/// An operation on the frame loop. It is awaited once, and is valid until the end of the frame in which its result was read.
/// </summary>
[AsyncMethodBuilder(typeof(Builder))]
public readonly partial struct Task(Source? source, short token)
{
    public static readonly Task Completed;

    // One delegate for every detached task, so that a detached call takes no more than an awaited one.
    private static readonly Action<object?> Report = Conclude;

    /// <summary>Null when the task has already succeeded.</summary>
    public readonly Source? Source = source;

    public readonly short Token = token;

    public States State => Source?.State(Token) ?? States.Succeeded;

    public Awaiter GetAwaiter() => new(this);

    /// <summary>
    /// Marks a task that nobody awaits. A failure of it goes to the exception log, but not a signal: its job has told of it.
    /// </summary>
    public void Detach() => Source?.Register(Report, Source, Token);

    /// <summary>As <see cref="Detach"/>, but a signal is logged too, on whichever thread the task was started.</summary>
    internal void Observe() => LogFailure(this).Detach();

    private static void Conclude(object? detached)
    {
        var source = (Source)detached!;
        try
        {
            // The token can't have moved on: a promise is recycled only once its result is read, and this is the one read.
            source.Result(source is Tasking.Executor promise ? promise.Token : default);
        }
        catch (Exception failure)
        {
            if (failure is not Signal)
                Log.Exception(failure);
        }
    }

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public readonly struct Awaiter(Task task) : ICriticalNotifyCompletion
    {
        public readonly Task Task = task;

        public bool IsCompleted => Task.State != States.Pending;

        public void GetResult() => Task.Source?.Result(Task.Token);

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => SourceOnCompleted(Tasking.Executor.Invoke, continuation);

        public void SourceOnCompleted(Action<object?> continuation, object? state)
        {
            if (Task.Source is { } source)
                source.Register(continuation, state, Task.Token);
            else
                continuation(state);
        }
    }
}
