namespace Trelon.Executing;

/// <summary>What happens to a job that arrives at an executor while others are inside.</summary>
public abstract class Mode
{
    /// <summary>The job, already in the executor's list, goes on when the task completes. A failure refuses it.</summary>
    public abstract Task Handle(Job job, Executor executor);

    private protected static Task Turn(Job job, Executor executor) =>
        Task.Until(() => executor.Jobs.Count == 0 || executor.Jobs[0] == job);

    /// <summary>Cancels and removes every other job from a place in the list on.</summary>
    private protected static void PushOut(Job job, Executor executor, int from)
    {
        foreach (var other in executor.Jobs.Skip(from).Where(other => other != job).ToArray())
        {
            other.Cancel(new Signals.Overriden(other));
            executor.Jobs.Remove(other);
        }
    }
}

/// <summary>Runs beside the others.</summary>
public class Concurrent : Mode
{
    public override Task Handle(Job job, Executor executor) => Task.Completed;
}

/// <summary>Waits its turn.</summary>
public class Queue : Mode
{
    public override Task Handle(Job job, Executor executor) => Turn(job, executor);
}

/// <summary>Is refused.</summary>
public class Unique : Mode
{
    public override Task Handle(Job job, Executor executor) =>
        executor.Jobs.FirstOrDefault() == job ? Task.Completed : new Task(new Tasking.Exceptor(new Signals.Overriden(job)), 0);
}

/// <summary>Pushes all the others out and runs at once.</summary>
public class Override : Mode
{
    public override Task Handle(Job job, Executor executor)
    {
        PushOut(job, executor, from: 0);
        executor.Jobs.Clear();
        executor.Jobs.Add(job);
        return Task.Completed;
    }
}

/// <summary>Pushes out all but the first, then waits its turn.</summary>
public class Replace : Mode
{
    public override Task Handle(Job job, Executor executor)
    {
        PushOut(job, executor, from: 1);
        return Turn(job, executor);
    }
}
