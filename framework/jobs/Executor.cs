using Trelon.Dispatching;
using Trelon.Executing;

namespace Trelon;

/// <summary>A lane through which jobs pass. Its mode decides about a job that arrives while others are inside.</summary>
public class Executor(
    Mode? mode, float timeout = 0, bool timeoutExcept = false, int retries = 0, AsyncAction<Runnable>? handler = null)
    : Processor(timeout, timeoutExcept)
{
    public Mode? Mode { get; set; } = mode;

    /// <summary>How often a job may be run again; below 0 for no limit. The smallest limit in a job's chain holds.</summary>
    public int Retries { get; } = retries;

    /// <summary>When present, it is given each step and must run it.</summary>
    public AsyncAction<Runnable>? Handler { get; } = handler;

    /// <summary>The jobs now inside. The first has precedence.</summary>
    public List<Job> Jobs { get; } = [];

    /// <summary>The first job has arrived.</summary>
    public Dispatcher.Async OnExecuting { get; } = new();

    /// <summary>The last job has left.</summary>
    public Dispatcher.Async OnIdle { get; } = new();

    public bool Executing { get; private set; }

    /// <summary>Admits a job under its own mode or else this executor's, and runs the rest of its chain.</summary>
    public virtual Task Execute(Job job, Runnable run, Mode? mode = null) => Lifecycle(() => Admit(job, run, mode));

    /// <summary>Without a signal, each job gets a cancel of its own.</summary>
    public void Cancel(Signals.Cancel? signal = null)
    {
        foreach (var job in Jobs)
            job.Cancel(signal);
    }

    private async Task Admit(Job job, Runnable run, Mode? mode)
    {
        Jobs.Add(job);
        try
        {
            if (!Executing)
            {
                Executing = true;
                await OnExecuting.Dispatch(handle: true);
            }

            if (Jobs.FirstOrDefault() != job && (mode ?? Mode) is { } effective)
                await effective.Handle(job, this);

            await (Handler is null ? run() : Handler(run));
        }
        finally
        {
            Jobs.Remove(job);
            if (Jobs.Count == 0 && Executing)
            {
                Executing = false;
                await OnIdle.Dispatch(handle: true);
            }
        }
    }
}
