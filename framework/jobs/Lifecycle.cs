namespace Trelon.Executing;

/// <summary>The phases of a run, as <see cref="Handler.OnExecution"/> announces them.</summary>
public enum Lifecycle
{
    Start = 0,
    Succeeded = 1,
    Aborted = 2,
    Finished = 3,
    Retry = 4,
}
