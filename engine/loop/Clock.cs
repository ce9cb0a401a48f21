namespace Trelon.Engine;

/// <summary>Frame time in seconds, and the wall clocks.</summary>
public static class Clock
{
    /// <summary>No frame counts for more than this, so a suspended computer doesn't age the game.</summary>
    public const float LongestFrame = 1f / 3;

    private static double? lastFrame;

    public static float TimeScale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static long FrameNumber { get; private set; }
    public static DateTime LocalNow => Runtime.Host.LocalNow;
    public static DateTime UtcNow => Runtime.Host.UtcNow;

    /// <summary>The seconds that the present frame has taken so far.</summary>
    internal static double IntoFrame => Runtime.Host.Seconds - lastFrame ?? 0;

    internal static void Start() => lastFrame = Runtime.Host.Seconds;

    internal static void Advance()
    {
        var now = Runtime.Host.Seconds;
        UnscaledDelta = Math.Clamp((float)(now - (lastFrame ?? now)), 0, LongestFrame);
        Delta = UnscaledDelta * TimeScale;
        lastFrame = now;
        FrameNumber++;
    }
}
