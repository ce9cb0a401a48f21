namespace Trelon.Marvolt;

/// <summary>A conversation between two speakers, one on each side of the screen.</summary>
public sealed class Cutscene : Asset
{
    public required IReadOnlyList<Dialogue> Dialogues { get; init; }

    /// <summary>One line; <paramref name="Dialog"/> is a key of the text table.</summary>
    public sealed record Dialogue(string Character, string Dialog, bool Left);
}
