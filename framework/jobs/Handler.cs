using Trelon.Dispatching;
using Phase = Trelon.Executing.Lifecycle;

namespace Trelon.Executing;

/// <summary>Tells its listeners about every run and every outcome that passes through it.</summary>
public class Handler
{
    /// <summary>Keyed by the signal's exact class.</summary>
    public Informer<Type, Signal>.Async OnSignal { get; } = new();

    /// <summary>Keyed by the signal's status.</summary>
    public Informer<string, Signal>.Async OnStatus { get; } = new();

    /// <summary>Raised for an outcome that neither of the other two events has a listener for.</summary>
    public Dispatcher<Signal>.Async OnUnhandled { get; } = new();

    public Informer<Phase>.Async OnExecution { get; } = new();

    public virtual async Task<Signal> Handle(Signal signal)
    {
        var handled = await OnSignal.Dispatch(signal.GetType(), signal, handle: true);
        handled |= await OnStatus.Dispatch(signal.Status, signal, handle: true);
        if (!handled)
            await OnUnhandled.Dispatch(signal, handle: true);
        return signal;
    }

    /// <summary>Announces the phases around a run. The run's failure passes through.</summary>
    public virtual async Task Lifecycle(Runnable run)
    {
        try
        {
            await OnExecution.Dispatch(Phase.Start, handle: true);
            await run();
            await OnExecution.Dispatch(Phase.Succeeded, handle: true);
        }
        catch (Exception)
        {
            await OnExecution.Dispatch(Phase.Aborted, handle: true);
            throw;
        }
        finally
        {
            await OnExecution.Dispatch(Phase.Finished, handle: true);
        }
    }
}
