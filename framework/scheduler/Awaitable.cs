using System.Runtime.CompilerServices;

namespace Trelon.Scheduling;

/// <summary>A point of the frame loop to await. Awaiting it always suspends.</summary>
public readonly struct Awaitable(Timing timing, bool forceNextFrame)
{
    public readonly Timing Timing = timing;
    public readonly bool ForceNextFrame = forceNextFrame;

    public Awaiter GetAwaiter() => new(Timing, ForceNextFrame);

    public readonly struct Awaiter(Timing timing, bool forceNextFrame) : ICriticalNotifyCompletion
    {
        public readonly Timing Timing = timing;
        public readonly bool ForceNextFrame = forceNextFrame;

        public bool IsCompleted => false;

        public void GetResult() { }

        public void OnCompleted(Action callback) => UnsafeOnCompleted(callback);

        public void UnsafeOnCompleted(Action callback) => Scheduler.Register(callback, Timing, ForceNextFrame);
    }
}
