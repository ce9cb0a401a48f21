/*
 * Runs a job from start to outcome. Execute brackets the run with Context.Start and
 * Context.Finish. Conclude sends the work through the lifecycle announcements of the job and its
 * worker, then along Step's chain of executors to Perform, which repeats it on a retry. What is
 * thrown there comes back to Conclude, which records it as the outcome, rethrows it or not, and
 * tells the handlers before the awaiter goes on.
 */
namespace Trelon.Executing;

public abstract partial class Job
{
    private const int NoLimit = -1;

    protected async Task Execute(Runnable run)
    {
        Context.Start(this);
        try
        {
            await Conclude(run, Context.Worker!);
        }
        finally
        {
            Context.Finish(this);
        }
    }

    /// <summary>Executes work that has a result. Gives the type's default when the work didn't complete.</summary>
    private protected async Task<Result> Execute<Result>(Runnable<Result> run, Dispatching.Dispatcher<Result>.Async onResult)
    {
        Result result = default!;
        await Execute(async () =>
        {
            result = await run();
            // Dispatched inside the run, so listeners get the result before Signal becomes
            // Success.
            await onResult.Dispatch(result, handle: true);
        });
        return result;
    }

    private async Task Conclude(Runnable run, Worker worker)
    {
        try
        {
            await Lifecycle(() => worker.Lifecycle(() => Step(0, run)));
        }
        catch (Signal signal) when (signal is Signals.Cancel or Signals.Retry or Signals.Failure)
        {
            Signal = signal;
            if (!Absorb(signal))
                throw;
        }
        catch (Exception exception)
        {
            Signal = new Signals.Except(exception);
            Log.Exception(exception);
            if (Propagation == Propagations.Except)
                throw Signal;
        }
        finally
        {
            // Signal is still null if, say, an executor returned without calling the rest of the
            // chain, and the handlers need an outcome.
            Signal ??= new Signals.Except(new Fatal());
            foreach (var handler in Handlers)
                await handler.Handle(Signal);
        }
    }

    /// <summary>Logs an outcome that ends with this job. False if it has to go on to the awaiter.</summary>
    private bool Absorb(Signal signal)
    {
        if (signal is Signals.Cancel cancel)
        {
            // A cancel that names an outer job stays unhandled here and is rethrown. Once set, the
            // flag stays set, so jobs further out go straight to the Propagation check.
            cancel.Handled |= cancel.Job == this;
            if (!cancel.Handled)
                return false;
        }

        // Timeout and Overriden derive from Cancel, so their arms must come first. Except derives
        // from Failure and takes the last arm.
        var (kind, word) = signal switch
        {
            Signals.Timeout => (Propagations.Timeout, "Timeout"),
            Signals.Overriden => (Propagations.Override, "Overriden"),
            Signals.Cancel => (Propagations.Cancelation, "Cancel"),
            Signals.Retry => (Propagations.Retry, "Retry"),
            _ => (Propagations.Failure, "Failure"),
        };
        if (Propagation == kind)
            return false;

        Log.Error($"{word} {signal}");
        return true;
    }

    // Each executor wraps the rest of the chain.
    private Task Step(int index, Runnable run) =>
        index < Executors.Length ? Executors[index].Execute(this, () => Step(index + 1, run), Mode) : Perform(run);

    private async Task Perform(Runnable run)
    {
        // Started once, outside the loop, so one time limit spans all attempts.
        StartTimer();
        // The smallest limit wins and negative ones don't count: -1, 3 and 2 give 2, so at most
        // three runs. At 0 the filter below no longer matches and the Retry becomes the outcome.
        var retries = Executors.Select(executor => executor.Retries).Where(limit => limit >= 0).DefaultIfEmpty(NoLimit).Min();
        while (true)
        {
            try
            {
                await run();
                Signal = new Signals.Success();
                return;
            }
            catch (Signals.Retry) when (retries != 0)
            {
                foreach (var handler in Handlers)
                    await handler.OnExecution.Dispatch(Executing.Lifecycle.Retry, handle: true);

                Signal = null;
                if (retries != NoLimit)
                    retries--;
            }
        }
    }
}
