using System.Collections.Concurrent;

namespace Trelon.Engine;

/// <summary>
/// Runs what is posted to it early in the next frame. This is where the exception of an <c>async void</c> method
/// arrives, which anywhere else would end the process.
/// </summary>
internal sealed class MainThread : SynchronizationContext
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    public static MainThread Context { get; } = new();

    public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    public static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--) Log.Guard(action);
    }
}
