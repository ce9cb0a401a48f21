namespace Trelon.Executing;

/// <summary>A unit of asynchronous work that passes through a chain of executors once and always ends with an outcome.</summary>
public abstract partial class Job : Processor
{
    protected Job(Executor[] executors, Mode? mode, Propagations propagation, float timeout, bool timeoutExcept)
        : base(timeout, timeoutExcept)
    {
        Executors = executors;
        Mode = mode;
        Propagation = propagation;
    }

    /// <summary>
    /// The outcome that a job rethrows to its awaiter. It is compared for equality, not bit by bit, so a combination such as
    /// <see cref="All"/> rethrows nothing.
    /// </summary>
    [Flags]
    public enum Propagations
    {
        None = 0,
        Failure = 1,
        Cancelation = 2,
        Timeout = 4,
        Override = 8,
        Retry = 16,
        Except = 32,
        All = 63,
    }

    public Executor[] Executors { get; }

    /// <summary>Takes the place of the mode of every executor in the chain.</summary>
    public Mode? Mode { get; }

    public Propagations Propagation { get; }

    public Signal? Signal { get; protected set; }

    public bool Running => Signal is null;

    public bool Success => Signal is Signals.Success;

    public bool Failure => Signal is Signals.Failure;

    public bool Canceled => Signal is Signals.Cancel;

    public bool Retry => Signal is Signals.Retry;

    private Handler[] Handlers => Context.Worker is { } worker ? [this, worker, .. Executors] : [this, .. Executors];

    private Processor[] Processors => [this, .. Executors];

    /// <summary>Only records the signal: the job, and the jobs nested in it, stop at their next frame wait.</summary>
    public void Cancel(Signals.Cancel? signal = null) => Signal = signal ?? new Signals.Cancel(this);
}
