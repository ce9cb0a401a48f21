namespace Trelon.Scheduling;

/// <summary>How far a task has come.</summary>
public enum States
{
    Pending = 0,
    Succeeded = 1,
    Faulted = 2,
    Canceled = 3,
}
