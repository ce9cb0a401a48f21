using Trelon.Executing;

namespace Trelon.Signals;

public class Success(string? status = null) : Signal
{
    public override bool Ok => true;

    public override string? Status { get; } = status;
}

public class Failure(string? status, string? message = null, Exception? inner = null) : Signal(inner)
{
    public override bool Ok => false;

    public override string? Status { get; } = status;

    public override string Message { get; } = message ?? string.Empty;
}

public class Error(string? status, string? message = null) : Failure(status, message);

/// <summary>The work threw something that is no signal.</summary>
public class Except(Exception exception) : Failure(exception.GetType().Name, exception.Message)
{
    public Exception Exception { get; } = exception;
}

/// <summary>Thrown by work that wants to be run again.</summary>
public class Retry(string? status = null) : Signal
{
    public override bool Ok => false;

    public override string? Status { get; } = status;
}

/// <summary>Passes outward through nested jobs until it reaches the job it names.</summary>
public class Cancel(Job? job, string? status = null) : Signal
{
    public override bool Ok => false;

    public override string? Status { get; } = status;

    public Job? Job { get; } = job;

    /// <summary>Set once the job it names has caught it.</summary>
    public bool Handled { get; set; }
}

/// <summary>A mode refused the job or pushed it aside.</summary>
public class Overriden(Job? job, string? status = null) : Cancel(job, status);

public class Timeout(Job? job, string? status = null) : Cancel(job, status);
