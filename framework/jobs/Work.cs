using Trelon.Dispatching;
using Trelon.Executing;

namespace Trelon;

/// <summary>A job that runs the function it is given.</summary>
public class Work(
    Runnable run,
    Executor[] executors,
    Mode? mode = null,
    Job.Propagations propagation = Job.Propagations.All,
    float timeout = 0,
    bool timeoutExcept = false) : Job(executors, mode, propagation, timeout, timeoutExcept)
{
    protected Runnable Run { get; } = run;

    public Task Execute() => Execute(Run);
}

/// <summary>A <see cref="Work"/> with a result, which is the type's default when the function didn't complete.</summary>
public class Work<Type>(
    Runnable<Type> run,
    Executor[] executors,
    Mode? mode = null,
    Job.Propagations propagation = Job.Propagations.All,
    float timeout = 0,
    bool timeoutExcept = false) : Job(executors, mode, propagation, timeout, timeoutExcept)
{
    public Dispatcher<Type>.Async OnResult { get; } = new();

    protected Runnable<Type> Run { get; } = run;

    public Task<Type> Execute() => Execute(Run, OnResult);
}
