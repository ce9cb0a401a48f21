namespace Trelon.Engine;

/// <summary>Uniform random numbers from the host's seed, so that any run can be replayed.</summary>
public static class Chance
{
    private const int Steps = 1 << 24;
    private static Random random = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>The upper bound is excluded, unless the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
