namespace Trelon.Scheduling;

/// <summary>The one way back into the engine's frame loop: a queue at the beginning and at the end of each phase.</summary>
public static class Scheduler
{
    private static Runner?[]? Runners;

    public static int ThreadID { get; private set; }

    public static bool MainThread => Environment.CurrentManagedThreadId == ThreadID;

    /// <summary>Whether the caller is known to be off the main thread, and so must leave the job context alone.</summary>
    internal static bool OtherThread => Runners is not null && !MainThread;

    /// <summary>Start-up hook, called on the main thread before the scene is built.</summary>
    public static void Initialize()
    {
        ThreadID = Environment.CurrentManagedThreadId;
        if (Runners is not null)
            return;

        Runners = new Runner[Timing.All.Length];
        var root = FrameLoop.Current;
        LoopEntry[] phases = [.. root.Entries];
        foreach (var timing in Timing.All)
        {
            var place = Array.FindIndex(phases, phase => phase.Id == timing.Phase);
            if (place < 0)
                throw new InvalidOperationException($"The target frame loop system was not found. Type:{timing.Phase.FullName}");

            phases[place] = Hook(phases[place], Runners[timing.Index] = new Runner(timing));
        }

        FrameLoop.Install(root with { Entries = phases });
    }

    /// <inheritdoc cref="Runner.Enqueue(Action, bool)"/>
    public static void Register(Action callback, Timing timing, bool forceNext = false) =>
        RunnerOf(timing).Enqueue(callback, forceNext);

    /// <summary>Queues housekeeping that belongs to no job; the caller keeps its context.</summary>
    internal static void RegisterWithoutContext(Action callback, Timing timing) =>
        RunnerOf(timing).Enqueue(callback, forceNext: false, carryContext: false);

    private static Runner RunnerOf(Timing timing)
    {
        if (Runners is null)
            throw new InvalidOperationException("The scheduler has not been initialized.");

        var index = timing.Index;
        if (index < 0)
            throw new ArgumentOutOfRangeException(nameof(timing));

        return Runners[index] ?? throw new InvalidOperationException();
    }

    private static LoopEntry Hook(LoopEntry phase, Runner runner)
    {
        var entry = new LoopEntry(Runner.Identifiers.Convert(runner.Timing)!, runner.Run, []);
        var others = phase.Entries.Where(other => other.Id != entry.Id);
        return phase with { Entries = runner.Timing.Begin ? [entry, .. others] : [.. others, entry] };
    }
}
