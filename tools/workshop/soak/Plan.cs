namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>All that decides a sitting, besides what the data folder holds.</summary>
internal sealed record Plan(string DataFolder, DateTime UtcNow, bool Trace)
{
    public int Seed { get; init; }
    public double Seconds { get; init; }

    /// <summary>Whether a picture is drawn now and then.</summary>
    public bool Drawn { get; init; }

    /// <summary>A saved game to store before the start.</summary>
    public string? Planted { get; init; }

    /// <summary>The saved game that the sitting before ended with.</summary>
    public string? Left { get; init; }
}

/// <summary>What came of a sitting.</summary>
internal sealed record Outcome
{
    public string? Fault { get; init; }
    public string? Save { get; init; }
    public DateTime UtcNow { get; init; }

    /// <summary>Every screen and popup that a player can reach, and whether this sitting did.</summary>
    public Dictionary<string, bool> Places { get; init; } = [];

    /// <summary>How often each thing was done or checked.</summary>
    public Dictionary<string, long> Counts { get; init; } = [];

    public Girth Largest { get; init; }
}

/// <summary>The faults that the soak looks for end a sitting with one of these.</summary>
internal sealed class FaultFound(string message) : Exception(message);
