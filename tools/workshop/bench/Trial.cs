namespace Trelon.Marvolt.Workshop.Bench;

/// <summary>What is played and measured in one launch of the game.</summary>
/// <param name="Life">The saved life that the game finds, if any.</param>
internal sealed record Trial(string Name, Func<Player.Data>? Life, Func<Probe, Script> Play)
{
    public static IReadOnlyList<Trial> All { get; } =
    [
        new("first-start", null, Openings.OfANewcomer),
        new("tour", () => Openings.Life, Openings.OfEverything),
        new("motion", () => Saves.Late with { Speed = Rules.Speeds.Paused }, Motion.Measure),
        new("rest", () => Saves.Finished, Rest.Measure),
    ];
}
