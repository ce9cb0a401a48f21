namespace Trelon;

/// <summary>The pace of one animation: its length in seconds of game time, and its curve.</summary>
public readonly struct Progressor(float duration, Interpolator interpolator)
{
    public float Duration { get; } = duration;
    public Interpolator Interpolator { get; } = interpolator;

    /// <summary>The usual pace of something that appears: it rushes in and settles.</summary>
    public static Progressor Showing(float duration) => new(duration, Interpolators.Decelerate(1));

    /// <summary>The usual pace of something that leaves: it gathers speed.</summary>
    public static Progressor Hiding(float duration) => new(duration, Interpolators.Accelerate(1));
}
