using Trelon.Dispatching;

namespace Trelon.Executing;

public abstract partial class Job
{
    /// <summary>Watches a job from outside it and, if it overruns, announces that and cancels it or waits for its end.</summary>
    public virtual void Timer(Job job, float timeout, bool except)
    {
        if (timeout > 0)
            Watch(job, timeout, except).Observe();
    }

    private void StartTimer()
    {
        var processors = Processors;
        var timeout = processors.Select(processor => processor.Timeout).Where(limit => limit > 0).DefaultIfEmpty().Min();
        if (timeout > 0)
            Context.Branch(() => Timer(this, timeout, processors.Any(processor => processor.TimeoutExcept)));
    }

    private async Task Watch(Job job, float timeout, bool except)
    {
        // The wait reports an overrun without a last look, but the job may have ended since the frame before.
        if (!await Task.Timeout(timeout, () => !job.Running) || !job.Running)
            return;

        await Announce(job, processor => processor.OnTimeout);
        if (except)
        {
            job.Cancel(new Signals.Timeout(job));
            return;
        }

        await Announce(job, processor => processor.OnDelayed);
        await Task.While(() => job.Running);
        await Announce(job, processor => processor.OnResolve);
    }

    private async Task Announce(Job job, Func<Processor, Dispatcher<Job>.Async> eventOf)
    {
        foreach (var processor in Processors)
            await eventOf(processor).Dispatch(job, handle: true);
    }
}
