namespace Trelon;

/// <summary>The outcome of a job. It is an exception so that it can be thrown into the job's code, and out of it.</summary>
public abstract class Signal(Exception? inner = null) : Exception(string.Empty, inner)
{
    public abstract bool Ok { get; }

    /// <summary>A free word that listeners can key on.</summary>
    public abstract string? Status { get; }

    // Outcomes are routine, so their text carries no stack trace of their own.
    public override string ToString()
    {
        var text = Message.Length > 0 ? $"{GetType().FullName}: {Message}" : $"{GetType().FullName}";
        return InnerException is null ? text : $"{text} ---> {InnerException}";
    }
}
