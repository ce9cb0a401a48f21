/*
 * Builds the economy command, which plays seeds 1 up to the --seeds count once for each of three
 * kinds of player, all on one shared table. The lives and two samples of slot spins make up a
 * survey, which Verdict judges. The report prints the findings, and the exit code is 0 only if
 * every one passed.
 */
using System.CommandLine;

namespace Trelon.Marvolt.Workshop.Economy;

internal static class EconomyCommand
{
    private const int Spins = 1_000_000;

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many lives of each kind.", DefaultValueFactory = _ => 20 };
        seeds.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1) result.AddError("--seeds must be at least 1.");
        });

        var command = new Command("economy", "Plays whole lives and checks that the catalog makes a well paced game.") { seeds };
        command.SetAction(arguments => Run(arguments.GetValue(seeds)));
        return command;
    }

    private static int Run(int seeds)
    {
        using var table = new Table();
        Life[] Lives(Func<Habits> player) => [.. Enumerable.Range(1, seeds).Select(seed => table.Play(seed, player()))];

        // Arguments are evaluated in the order written, so Errors is read after every life and
        // spin.
        var survey = new Survey(
            Climbers: Lives(() => new Climber()),
            Paupers: Lives(() => new Pauper()),
            Idlers: Lives(() => new Idler()),
            Spins: SlotSample.Draw(Spins, enhanced: false),
            EnhancedSpins: SlotSample.Draw(Spins, enhanced: true),
            Errors: table.Errors);

        // Made into a list because both the report and the exit code go through it.
        var findings = Verdict.On(survey).ToList();
        Report.Print(survey, findings);
        return findings.All(finding => finding.Passed) ? 0 : 1;
    }
}

/// <summary>Everything that was played. <paramref name="Errors"/> is what the game logged meanwhile.</summary>
internal sealed record Survey(
    Life[] Climbers, Life[] Paupers, Life[] Idlers, SlotSample Spins, SlotSample EnhancedSpins, IReadOnlyList<LogEntry> Errors);
