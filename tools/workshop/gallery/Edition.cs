namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>A language and a window to see the game in.</summary>
internal sealed record Edition(string Language, int Width, int Height)
{
    /// <summary>The second window is tall enough for the banner.</summary>
    public static IReadOnlyList<Edition> All { get; } =
        [new("en", 540, 960), new("es", 540, 960), new("en", 450, 975), new("es", 450, 975)];

    public override string ToString() => $"{Language}-{Width}x{Height}";
}
