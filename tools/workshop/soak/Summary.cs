/*
 * Reports on the soak and decides whether it passed. Each run gets its own report as soon as it
 * ends, with a fingerprint for comparing it with a replay; when all rounds are over, the other
 * Print adds up the sittings of all runs and gives the verdict. Places also serves SoakCommand,
 * which asks it whether another round is worth playing.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Trelon.Marvolt.Workshop.Soak;

internal static class Summary
{
    /// <summary>
    /// A double, so that dividing whole bytes keeps the fraction: 1,572,864 bytes come to 1.5.
    /// </summary>
    private const double Megabyte = 1 << 20;

    public static void Print(Run run)
    {
        var head = $"seed {run.Seed,4}  {Opening.Of(run.Seed).Name,-13}  {run.Sittings.Count} sittings  {Fingerprint(run)}";
        // Goes out in a single call, because runs end on several threads and separate lines could
        // mix.
        Console.WriteLine(run.Fault is null ? $"{head}  clean" : $"""
            {head}  FAILED
            {run.Fault}
            Replay: soak --first-seed {run.Seed} --seeds 1 --minutes {run.Minutes} --trace
            """);
    }

    /// <summary>Tells whether the soak passed.</summary>
    public static bool Print(IReadOnlyList<Run> runs, bool mustReachAll)
    {
        // There must be at least one sitting, as Max below has no answer for an empty sequence of
        // numbers.
        var sittings = runs.SelectMany(run => run.Sittings).ToList();
        Console.WriteLine($"\n{sittings.Count,12:N0}  sittings");
        foreach (var deed in sittings.SelectMany(sitting => sitting.Counts).GroupBy(count => count.Key).OrderBy(deed => deed.Key))
            Console.WriteLine($"{deed.Sum(count => count.Value),12:N0}  {deed.Key}");
        Console.WriteLine($"\nAt most {sittings.Max(sitting => sitting.Largest.Objects):N0} scene objects, " +
            $"{sittings.Max(sitting => sitting.Largest.Heap) / Megabyte:0.0} MB of heap " +
            $"and {sittings.Max(sitting => sitting.Largest.Resident) / Megabyte:0} MB resident.");

        // A place seen in one sitting and missed in ten others counts as reached. A lookup yields
        // an empty sequence for a missing key, so neither index needs a check.
        var places = Places(runs);
        Console.WriteLine($"Reached: {string.Join(", ", places[true])}.");
        if (places[false].Any()) Console.WriteLine($"Not reached: {string.Join(", ", places[false])}.");

        var failed = runs.Where(run => run.Fault is not null).Select(run => run.Seed).ToList();
        // Unreached places are printed in any case, but fail the soak only if mustReachAll is set.
        var passed = failed.Count == 0 && !(mustReachAll && places[false].Any());
        if (failed.Count > 0) Console.WriteLine($"Seeds with a fault: {string.Join(", ", failed)}.");
        Console.WriteLine($"{(passed ? "Passed" : "FAILED")}: {runs.Count - failed.Count} of {runs.Count} runs were clean.");
        return passed;
    }

    /// <summary>The screens and popups, by whether any run reached them.</summary>
    public static ILookup<bool, string> Places(IEnumerable<Run> runs) =>
        runs.SelectMany(run => run.Sittings).SelectMany(sitting => sitting.Places).GroupBy(place => place.Key)
            .OrderBy(place => place.Key).ToLookup(place => place.Any(visit => visit.Value), place => place.Key);

    /// <summary>The same for a run and its replay.</summary>
    private static string Fingerprint(Run run)
    {
        // The peak sizes are blanked, since memory use can differ between two plays with identical
        // moves.
        var story = JsonSerializer.SerializeToUtf8Bytes(run.Sittings.Select(sitting => sitting with { Largest = default }));
        return Convert.ToHexStringLower(SHA256.HashData(story))[..8];
    }
}
