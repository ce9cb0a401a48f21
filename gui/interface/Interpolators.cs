namespace Trelon;

/// <summary>The curves of the interface's animations. They expect a progress already limited to 0..1.</summary>
public static class Interpolators
{
    public static Interpolator Linear { get; } = progress => progress;

    /// <summary>Slow start, fast end.</summary>
    public static Interpolator Accelerate(float factor) => progress => MathF.Pow(progress, factor + factor);

    /// <summary>Fast start, slow end.</summary>
    public static Interpolator Decelerate(float factor) => progress => 1 - MathF.Pow(1 - progress, factor + factor);
}
