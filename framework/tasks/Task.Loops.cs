namespace Trelon;

public readonly partial struct Task
{
    public static Task Loop(Looper looper, Action<Looper> loop) => Loop(looper, () => loop(looper));

    /// <summary>Runs until the function returns false.</summary>
    public static Task Loop(Looper looper, Func<Looper, bool> loop) => Loop(looper, Steering(loop));

    /// <summary>Also ends once the component is gone, after the call that follows the wait in which it went.</summary>
    public static Task Loop(Component component, Looper looper, Action<Looper> loop) =>
        Loop(component, enabledOnly: false, looper, loop);

    public static Task Loop(Component component, Looper looper, Func<Looper, bool> loop) =>
        Loop(component, enabledOnly: false, looper, Steering(loop));

    /// <summary>With <paramref name="enabledOnly"/>, skips the calls while the component is off; the time still counts.</summary>
    public static Task Loop(Component component, bool enabledOnly, Looper looper, Action<Looper> loop) => Loop(
        looper,
        () =>
        {
            if (!enabledOnly || IsLive(component))
                loop(looper);
        },
        () => component.Exists);

    public static Task Loop(Component component, bool enabledOnly, Looper looper, Func<Looper, bool> loop) =>
        Loop(component, enabledOnly, looper, Steering(loop));

    /// <summary>Feeds the shaped progress to the update until the duration is over; the last call has progress 1.</summary>
    public static Task Transition(Looper looper, float duration, Interpolator interpolator, Action<float> update) =>
        Loop(looper, Progressing(duration, interpolator, update));

    public static Task Transition(
        Component component, Looper looper, float duration, Interpolator interpolator, Action<float> update) =>
        Loop(component, looper, Progressing(duration, interpolator, update));

    private static async Task Loop(Looper looper, Action loop, Func<bool>? condition = null)
    {
        var period = looper.Rate;
        if (looper.Initialize)
            loop();

        while ((condition?.Invoke() ?? true) && looper.Running)
        {
            if (looper.Rate == 0)
            {
                await Yield(looper.Timing);
                looper.Delta = FrameTime(looper.Scale);
            }
            else
            {
                // The overshoot comes off the next period, so the rate holds on average.
                var left = await Delay(period, looper.Scale, looper.Timing);
                looper.Delta = period - left;
                period = left + looper.Rate;
            }

            looper.Ellapsed += looper.Delta;
            loop();
        }
    }

    private static Action<Looper> Steering(Func<Looper, bool> loop) => looper => looper.Running = loop(looper);

    private static Func<Looper, bool> Progressing(float duration, Interpolator interpolator, Action<float> update) => looper =>
    {
        update(interpolator(duration > 0 ? Math.Clamp(looper.Ellapsed / duration, 0, 1) : 1));
        return looper.Ellapsed < duration;
    };

    private static bool IsLive(Component component) => component.Exists && component.Node.Active;

    /// <summary>The settings and the running state of one loop.</summary>
    public sealed class Looper(bool init, float rate = 0, Timescales scale = Timescales.Scaled, Timing? timing = null)
    {
        /// <summary>Whether the first call comes at once, before any wait.</summary>
        public bool Initialize { get; } = init;

        /// <summary>Seconds between calls, or 0 for one call a frame.</summary>
        public float Rate { get; } = rate;

        public Timescales Scale { get; } = scale;

        public Timing? Timing { get; } = timing;

        /// <summary>Seconds since the previous call.</summary>
        public float Delta { get; set; }

        public float Ellapsed { get; set; }

        /// <summary>Clear it to end the loop at its next check.</summary>
        public bool Running { get; set; } = true;
    }
}
