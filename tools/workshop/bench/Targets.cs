namespace Trelon.Marvolt.Workshop.Bench;

/// <summary>
/// What depends on the window's size in pixels. Frames are held to the same limits at every size, since a frame
/// period is the same; only memory grows with the pixels.
/// </summary>
/// <param name="MostMegabytes">Resident after every screen and backdrop.</param>
internal sealed record Targets(int Width, int Height, double MostMegabytes)
{
    /// <summary>The default window, and the same window on a display of twice the density.</summary>
    private static readonly Targets[] All = [new(540, 960, 200), new(1080, 1920, 300)];

    /// <summary>Those of the smallest size with at least the window's pixels, or else of the largest.</summary>
    public static Targets OfTheWindow =>
        All.FirstOrDefault(size => size.Width * size.Height >= Display.Width * Display.Height) ?? All[^1];

    public static string Sizes => string.Join(" and ", All.Select(size => size.Name));

    public string Name => $"{Width}x{Height}";
}
