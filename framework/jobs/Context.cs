using Trelon.Executing;
using Trelon.Scheduling;

namespace Trelon;

/// <summary>
/// The jobs that enclose the code now running on the main thread. A frame wait takes them out of the slot and puts them back
/// around its continuation, so they follow a chain of asynchronous calls from frame to frame.
/// </summary>
public static class Context
{
    public static Worker? Worker { get; private set; }

    /// <summary>The innermost job.</summary>
    public static Job? Job => Worker?.Current;

    public static Executor[]? Executors => Worker?.Executors;

    /// <summary>
    /// Runs an action outside the current job. Whatever a job starts and doesn't await must start here: its first wait would
    /// otherwise carry the job's context off.
    /// </summary>
    public static void Branch(Action run)
    {
        if (Scheduler.OtherThread)
        {
            run();
            return;
        }

        var worker = Store();
        try
        {
            run();
        }
        finally
        {
            Worker = worker;
        }
    }

    public static void Start(Job job) => (Worker ??= new Worker()).Jobs.Push(job);

    public static void Finish(Job job)
    {
        if (Worker is null)
            throw new InvalidOperationException("No job is running.");
        if (job != Job)
            throw new ArgumentException("Only the innermost job can finish.", nameof(job));

        Worker.Jobs.Pop();
        if (Worker.Finished)
            Worker = null;
    }

    internal static Worker? Store()
    {
        var worker = Worker;
        Worker = null;
        return worker;
    }

    internal static void Restore(Worker? worker)
    {
        if (Worker is not null)
            throw new InvalidOperationException("A job context is already current.");

        Worker = worker;
    }
}
