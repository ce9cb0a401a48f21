using Item = (Trelon.Executing.Worker? Worker, System.Action Action);

namespace Trelon.Scheduling;

/// <summary>The queue of one point of the frame loop. Any thread may queue; only the main thread runs.</summary>
public sealed partial class Runner(Timing timing)
{
    private const int InitialSize = 16;
    private const int MaximumSize = 2_146_435_071;

    private SpinLock gate = new(enableThreadOwnerTracking: false);
    private bool Executing;
    private Item[] Actions = new Item[InitialSize];
    private int ActionCount;
    private Item[] Waiting = new Item[InitialSize];
    private int WaitingCount;

    public Timing Timing { get; } = timing;

    public ref SpinLock Gate => ref gate;

    /// <summary>Doubles an array that is full.</summary>
    public static void Capacity<T>(ref T[] array, int count)
    {
        if (count < array.Length)
            return;
        if (count == MaximumSize)
            throw new InvalidOperationException(string.Empty);

        Array.Resize(ref array, (int)Math.Min(2L * count, MaximumSize));
    }

    public void Lock(Action action)
    {
        using (new Hold(this))
            action();
    }

    /// <summary>
    /// Queues an action, which takes the current job context away with it. An action queued with <paramref name="forceNext"/>,
    /// or during a run, sits out one run.
    /// </summary>
    public void Enqueue(Action run, bool forceNext) => Enqueue(run, forceNext, carryContext: !Scheduler.OtherThread);

    /// <summary>Runs what was queued before the run began.</summary>
    public void Run()
    {
        using (new Hold(this))
        {
            if (ActionCount == 0)
            {
                // An empty run still counts as the one that held-back items sit out.
                if (WaitingCount > 0)
                    Swap();
                return;
            }

            Executing = true;
        }

        // No lock here: during a run, queueing only touches the waiting queue.
        for (var index = 0; index < ActionCount; index++)
        {
            var item = Actions[index];
            Actions[index] = default;
            Run(item);
        }

        using (new Hold(this))
        {
            Executing = false;
            Swap();
        }
    }

    /// <returns>How many items were dropped.</returns>
    public int Clear()
    {
        using (new Hold(this))
        {
            var dropped = ActionCount + WaitingCount;
            (Actions, ActionCount) = (new Item[InitialSize], 0);
            (Waiting, WaitingCount) = (new Item[InitialSize], 0);
            return dropped;
        }
    }

    internal void Enqueue(Action run, bool forceNext, bool carryContext)
    {
        using (new Hold(this))
        {
            var held = Executing || forceNext;
            ref var queue = ref held ? ref Waiting : ref Actions;
            ref var count = ref held ? ref WaitingCount : ref ActionCount;
            Capacity(ref queue, count);
            queue[count++] = (carryContext ? Context.Store() : null, run);
        }
    }

    private static void Run(Item item)
    {
        var outer = Context.Store();
        try
        {
            Context.Restore(item.Worker);
            item.Action();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        finally
        {
            Context.Store();
            Context.Restore(outer);
        }
    }

    private void Swap()
    {
        (Actions, Waiting) = (Waiting, Actions);
        (ActionCount, WaitingCount) = (WaitingCount, 0);
    }

    /// <summary>Holds the gate for a using block, with no closure to allocate on every frame.</summary>
    private readonly ref struct Hold
    {
        private readonly Runner runner;

        public Hold(Runner runner)
        {
            this.runner = runner;
            var taken = false;
            runner.gate.Enter(ref taken);
        }

        public void Dispose() => runner.gate.Exit(useMemoryBarrier: false);
    }
}
