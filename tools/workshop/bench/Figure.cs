/*
 * Carries one measured result from the game's process to the report. AtMost settles the outcome
 * when the figure is made, so it survives the trip as JSON, and ToString only lays the text out in
 * columns.
 */
namespace Trelon.Marvolt.Workshop.Bench;

internal enum Outcome { Noted, Met, Missed, Unmeasured }

/// <summary>One line of the report.</summary>
internal sealed record Figure(string Name, Outcome Outcome, string Reading)
{
    /// <summary>
    /// A value equal to the limit is met, so a limit of 0 passes at 0.
    /// </summary>
    public static Figure AtMost(string name, double value, double limit, string unit, string detail = "") =>
        new(name, value <= limit ? Outcome.Met : Outcome.Missed, $"{value,7:0.##} {unit}, limit {limit:0.##} {detail}".TrimEnd());

    public static Figure Unmeasured(string name, string reason) => new(name, Outcome.Unmeasured, $"not measured: {reason}");

    public override string ToString()
    {
        var mark = Outcome switch { Outcome.Noted => "", Outcome.Met => "ok", Outcome.Missed => "MISS", _ => "????" };
        return $"{mark,-5}{Name,-44}{Reading}";
    }
}
