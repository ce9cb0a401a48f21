using System.Runtime.ExceptionServices;
using Trelon.Scheduling;

namespace Trelon.Tasking;

/// <summary>The completion core of every promise. Completing and registering may race from different threads.</summary>
public abstract class Executor
{
    /// <summary>Runs its argument, which is an <see cref="Action"/>.</summary>
    public static readonly Action<object?> Invoke = Continue;

    // Takes the continuation's place when the promise completes before anybody has registered.
    private static readonly Action<object?> Sentinel = CompletionSentinel;

    private readonly Action recycle;
    private ExceptionHolder? Error;
    private short Version;
    private int Completed;
    private Action<object?>? Continuator;
    private object? Continuation;
    private bool recycling;

    protected Executor() => recycle = Recycle;

    public short Token => Version;

    public void Validate(short token)
    {
        if (token != Version)
            throw new InvalidOperationException("Token version is not matched");
    }

    /// <summary>Reads as pending until somebody has awaited the promise, even if it has completed.</summary>
    public virtual States State(short token)
    {
        Validate(token);
        if (Continuation is null || Volatile.Read(ref Completed) == 0)
            return States.Pending;

        return Error?.GetException().SourceException switch
        {
            null => States.Succeeded,
            OperationCanceledException => States.Canceled,
            _ => States.Faulted,
        };
    }

    public virtual void Except(Exception error) => Finalize(
        (Promise: this, Error: error),
        static outcome => outcome.Promise.Error = new ExceptionHolder(ExceptionDispatchInfo.Capture(outcome.Error)));

    public virtual void Register(Action<object?> continuator, object? state, short token)
    {
        ArgumentNullException.ThrowIfNull(continuator);
        Validate(token);

        var found = Volatile.Read(ref Continuator);
        if (found is null)
        {
            Continuation = state;
            found = Interlocked.CompareExchange(ref Continuator, continuator, null);
            if (found is null)
                return;
        }

        if (!ReferenceEquals(found, Sentinel))
        {
            throw new InvalidOperationException(
                "Already continuation registered, can not await twice or get Status after await.");
        }

        continuator(state);
    }

    public void Cancel() => Except(new OperationCanceledException());

    /// <summary>Returns on success and rethrows a failure.</summary>
    public void Retrieve(short token)
    {
        RequireCompleted(token);
        Error?.GetException().Throw();
    }

    /// <summary>The first call completes the promise with what the action records. True if somebody was waiting.</summary>
    public bool Finalize(Action action) => Finalize(action, static record => record());

    public void Reset()
    {
        Completed = 0;
        Version = unchecked((short)(Version + 1));
        Error = null;
        Continuator = null;
        Continuation = null;
        recycling = false;
    }

    /// <summary>As <see cref="Finalize(Action)"/>, with no closure to allocate.</summary>
    protected bool Finalize<Outcome>(Outcome outcome, Action<Outcome> record)
    {
        if (Interlocked.Increment(ref Completed) != 1)
            return false;

        record(outcome);
        if (Interlocked.CompareExchange(ref Continuator, Sentinel, null) is not { } continuator)
            return false;

        continuator(Continuation);
        return true;
    }

    /// <summary>Reads the outcome, and has the promise recycled at the end of the frame however often it is read.</summary>
    protected Result Consume<Result>(short token, in Result result)
    {
        // Outside the try: a promise whose method still runs must not be recycled.
        RequireCompleted(token);
        try
        {
            Retrieve(token);
            return result;
        }
        finally
        {
            if (!Interlocked.Exchange(ref recycling, true))
                Scheduler.RegisterWithoutContext(recycle, Timings.LastUpdate.End);
        }
    }

    /// <summary>Drops what the finished call referred to and hands the promise to its pool.</summary>
    protected abstract void Release();

    private static void Continue(object? action) => ((Action)action!)();

    private static void CompletionSentinel(object? state) =>
        throw new InvalidOperationException("The sentinel delegate should never be invoked.");

    private void RequireCompleted(short token)
    {
        Validate(token);
        if (Volatile.Read(ref Completed) == 0)
            throw new InvalidOperationException("The task is not yet completed, it may only be awaited.");
    }

    private void Recycle()
    {
        Reset();
        Release();
    }
}
