namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>Keeps a sitting's time, its tallies and its last moves.</summary>
internal sealed class Journal(bool trace)
{
    private const int MovesKept = 12;

    private readonly Queue<string> moves = [];

    /// <summary>As the game counts them: a stall is worth no more than the longest frame.</summary>
    public double Seconds { get; set; }

    public Dictionary<string, long> Counts { get; } = [];
    public string LastMoves => string.Join(Environment.NewLine, moves);

    public void Count(string deeds, long times = 1) => Counts[deeds] = Counts.GetValueOrDefault(deeds) + times;

    public void Note(string deeds, string move)
    {
        Count(deeds);
        var line = $"{Seconds,10:0.00} s  {move}{(GUI.Blocker.Executing ? " (input off)" : "")}";
        if (trace) Console.Error.WriteLine(line);
        moves.Enqueue(line);
        if (moves.Count > MovesKept) moves.Dequeue();
    }
}
