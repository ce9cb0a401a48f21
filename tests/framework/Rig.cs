/*
 * Supplies what the framework tests share: a started host with scheduler and configuration,
 * components placed in the scene, tasks of a known length, and observers. Tests call Start, run
 * their code, and then advance frames with Step or Steps. Watch turns a task into an Outcome that
 * fills in as frames pass, while Trace gathers events to be compared as one string.
 */
using Trelon.Core;
using Trelon.Scheduling;

namespace Trelon.Tests.Framework;

/// <summary>The framework on an empty scene, with the scheduler hooked in and start-up not yet run.</summary>
internal static class Rig
{
    public static HeadlessHost Start(Configuration? configuration = null, string? folder = null)
    {
        var host = HeadlessHost.Start(options: new HostOptions { DataFolder = folder });
        Scheduler.Initialize();
        Assets.Add(Configuration.AssetName, configuration ?? new Configuration());
        return host;
    }

    public static void Steps(this HeadlessHost host, int frames, float seconds = HeadlessHost.Frame)
    {
        for (var frame = 0; frame < frames; frame++)
            host.Step(seconds);
    }

    /// <summary>The error lines so far, with an exception as its message.</summary>
    public static string[] Lines(this HeadlessHost host) =>
        [.. host.Errors.Select(entry => entry.Exception?.Message ?? entry.Message)];

    public static T Place<T>(T component, bool enabled = true, Node? parent = null) where T : Component
    {
        var node = new Node { Enabled = enabled };
        node.Add(component);
        // Attached last, so the component enters the scene with its node's enabled flag already
        // set.
        node.SetParent(parent ?? Scene.Root);
        return component;
    }

    /// <summary>
    /// Spends one yield per count; zero completes without waiting.
    /// </summary>
    public static async Task Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            await Task.Yield();
    }

    /// <summary>
    /// Throws at the call itself and returns no failed task.
    /// </summary>
    public static Task Throw(Exception failure) => throw failure;

    public static Outcome<Unit> Watch(this Task task)
    {
        return Wrapped().Watch();

        async Task<Unit> Wrapped()
        {
            await task;
            return Unit.Default;
        }
    }

    public static Outcome<T> Watch<T>(this Task<T> task) => new(task);
}

/// <summary>Awaits a task and keeps how it ended.</summary>
internal sealed class Outcome<T>
{
    private T? result;

    /// <summary>
    /// Awaiting starts in the constructor. A failure is kept in Failure and so does not reach
    /// Detach.
    /// </summary>
    public Outcome(Task<T> task) => Await(task).Detach();

    public bool Ended { get; private set; }
    public Exception? Failure { get; private set; }
    public bool Succeeded => Ended && Failure is null;
    public T Value => Succeeded ? result! : throw new InvalidOperationException("The task has not succeeded.", Failure);

    private async Task Await(Task<T> task)
    {
        try
        {
            result = await task;
        }
        catch (Exception failure)
        {
            Failure = failure;
        }

        // Set last, after the result or failure is stored, so Succeeded implies a result.
        Ended = true;
    }
}

/// <summary>What happened, in order.</summary>
internal sealed class Trace
{
    private readonly List<string> words = [];

    /// <summary>
    /// Invariant formatting keeps numbers such as 0.5 the same under any culture.
    /// </summary>
    public void Add(object? word) => words.Add(FormattableString.Invariant($"{word}"));

    /// <summary>Checks the words added since the last check.</summary>
    public void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', words));
        words.Clear();
    }
}
