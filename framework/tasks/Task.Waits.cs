using Trelon.Scheduling;

namespace Trelon;

public readonly partial struct Task
{
    /// <summary>The clock that a wait consumes.</summary>
    public enum Timescales
    {
        Scaled = 0,
        Unscaled = 1,

        /// <summary>Time as the player feels it, which is the unscaled frame time.</summary>
        Real = 2,
    }

    /// <summary>
    /// Continues at a point of the frame loop, then throws the signal of the innermost enclosing job that has one. Every other
    /// wait is built on this, which is how cancelling a job stops them all.
    /// </summary>
    public static async Task Yield(Timing? timing = null, bool forceNextFrame = false)
    {
        await new Awaitable(timing ?? Timings.Update.Begin, forceNextFrame);

        if (Context.Worker is not { } worker)
            return;

        foreach (var job in worker.Jobs)
        {
            if (job.Signal is { } signal)
                throw signal;
        }
    }

    public static async Task While(Func<bool> condition, Timing? timing = null)
    {
        while (condition())
            await Yield(timing);
    }

    public static async Task Until(Func<bool> condition, Timing? timing = null)
    {
        while (!condition())
            await Yield(timing);
    }

    /// <returns>The time left: 0, or less by as much as the last frame overshot.</returns>
    public static async Task<float> Delay(float seconds, Timescales scale = Timescales.Scaled, Timing? timing = null)
    {
        while (seconds > 0)
        {
            await Yield(timing);
            seconds -= FrameTime(scale);
        }

        return seconds;
    }

    /// <returns>True if the time ran out, false if the condition held first.</returns>
    public static async Task<bool> Timeout(float seconds, Func<bool> condition, Timing? timing = null)
    {
        while (seconds > 0 && !condition())
        {
            await Yield(timing);
            seconds -= Clock.Delta;
        }

        return seconds <= 0;
    }

    private static float FrameTime(Timescales scale) => scale == Timescales.Scaled ? Clock.Delta : Clock.UnscaledDelta;
}
