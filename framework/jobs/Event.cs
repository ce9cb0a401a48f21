using Trelon.Dispatching;
using Trelon.Executing;

namespace Trelon;

/// <summary>A job that runs its own <see cref="Run"/>.</summary>
public abstract class Event(Executor[] executors, Mode? mode, Job.Propagations propagation, float timeout, bool timeoutExcept)
    : Job(executors, mode, propagation, timeout, timeoutExcept)
{
    public Task Execute() => Execute(Run);

    protected abstract Task Run();
}

/// <summary>An <see cref="Event"/> with a result, which is the type's default when the run didn't complete.</summary>
public abstract class Event<Result>(
    Executor[] executors, Mode? mode, Job.Propagations propagation, float timeout, bool timeoutExcept)
    : Job(executors, mode, propagation, timeout, timeoutExcept)
{
    public Dispatcher<Result>.Async OnResult { get; } = new();

    public Task<Result> Execute() => Execute(Run, OnResult);

    protected abstract Task<Result> Run();
}
