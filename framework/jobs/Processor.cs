using Trelon.Dispatching;

namespace Trelon.Executing;

/// <summary>A handler with a say in the job timer: a job, or an executor that the job passes through.</summary>
public class Processor(float timeout, bool except) : Handler
{
    /// <summary>Seconds until the timer acts; 0 or less for no timer.</summary>
    public float Timeout { get; } = timeout;

    /// <summary>Whether a job that runs out of time is cancelled rather than left to finish late.</summary>
    public bool TimeoutExcept { get; } = except;

    public Dispatcher<Job>.Async OnTimeout { get; } = new();

    /// <summary>The job goes on although its time has run out.</summary>
    public Dispatcher<Job>.Async OnDelayed { get; } = new();

    /// <summary>The late job has its outcome.</summary>
    public Dispatcher<Job>.Async OnResolve { get; } = new();
}
