using Trelon.Executing;

namespace Trelon;

/// <summary>An executor that also runs one function at a fixed period while it is enabled. The runs are not jobs.</summary>
public class Repeater(
    float frequency,
    Task.Timescales timescale = Task.Timescales.Scaled,
    bool detach = false,
    float timeout = 0,
    bool timeoutExcept = false,
    int retries = 0,
    AsyncAction<Runnable>? handler = null) : Executor(new Unique(), timeout, timeoutExcept, retries, handler)
{
    private bool Running;

    public Runnable? Run { get; private set; }

    /// <summary>The period in seconds.</summary>
    public float Frequency { get; } = frequency;

    /// <summary>Whether the runs are started outside any job and not awaited.</summary>
    public bool Detach { get; } = detach;

    public Task.Timescales Timescale { get; } = timescale;

    public bool Enabled { get; private set; }

    public void Configure(bool enable, Runnable runnable)
    {
        Run = runnable;
        if (enable)
            Enable();
    }

    /// <summary>Runs the function twice, then once a period. A failure of an awaited run is logged and ends the loop.</summary>
    public void Enable()
    {
        if (Enabled)
            return;

        Enabled = true;
        if (!Running)
            Repeat().Observe();
    }

    /// <summary>Ends the loop when its wait is over.</summary>
    /// <param name="cancel">Also cancel the jobs passing through the repeater.</param>
    public void Disable(bool cancel)
    {
        if (cancel)
            Cancel();
        Enabled = false;
    }

    private async Task Repeat()
    {
        Running = true;
        try
        {
            await Tick();
            var wait = Frequency;
            while (Enabled)
            {
                await Tick();
                wait = await Task.Delay(wait, Timescale) + Frequency;
            }
        }
        finally
        {
            Running = false;
        }
    }

    private Task Tick()
    {
        if (!Detach)
            return RunOnce();

        Context.Branch(() => RunOnce().Detach());
        return Task.Completed;
    }

    // Asynchronous so that even a function that throws before it has a task fails only that task.
    private async Task RunOnce() => await (Run ?? throw new InvalidOperationException("The repeater has no function."))();
}
