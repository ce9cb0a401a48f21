/*
 * Holds each sound as a clip built around a delegate, which reads the embedded score of that name,
 * parses it and hands it to the synthesiser.
 */
using Trelon.Marvolt.Content.Sound;

namespace Trelon.Marvolt.Content;

/// <summary>The tune and the button sounds, each synthesised from its file in <c>scores/</c> when first wanted.</summary>
public static class Sounds
{
    public static AudioClip Music { get; } = Clip("music", Synthesiser.Loop);
    public static AudioClip Tap { get; } = Clip("tap", Synthesiser.Once);
    public static AudioClip Buy { get; } = Clip("buy", Synthesiser.Once);
    public static AudioClip Collect { get; } = Clip("collect", Synthesiser.Once);
    public static AudioClip Card { get; } = Clip("card", Synthesiser.Once);
    public static AudioClip Spin { get; } = Clip("spin", Synthesiser.Once);
    public static AudioClip Dragon { get; } = Clip("dragon", Synthesiser.Once);

    /// <summary>
    /// Must stay below the clips: static initialisers run in textual order, so above them it would
    /// collect nulls.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } = [Music, Tap, Buy, Collect, Card, Spin, Dragon];

    private static AudioClip Clip(string name, Func<Score, short[]> synthesise) => new(name, () =>
    {
        // For a name with no embedded resource the stream is null, and StreamReader throws.
        using var file = new StreamReader(typeof(Sounds).Assembly.GetManifestResourceStream($"scores/{name}")!);
        return synthesise(new Score(file.ReadToEnd()));
    });
}
