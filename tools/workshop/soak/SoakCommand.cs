/*
 * Builds the soak command, which plays seeded runs side by side and turns the verdict into an exit
 * code. The handler wraps the chosen options in a delegate that plays one seed; Soak passes it to
 * PlayAll, adds rounds while a place is still unreached, and leaves the final judgement to
 * Summary. The hidden sitting command hangs under this one because SittingProcess starts the same
 * program again with the words soak and sitting.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Threads = System.Threading.Tasks;

namespace Trelon.Marvolt.Workshop.Soak;

internal static class SoakCommand
{
    private const int ExtraRounds = 2;

    public static Command Create()
    {
        // The default is also the smallest number at which Soak demands that every place be
        // reached.
        var seeds = AtLeast(1, "--seeds", "How many runs.", Opening.All.Count);
        var first = AtLeast(0, "--first-seed", "The seed of the first run; the others follow it.", 1);
        var minutes = AtLeast(1, "--minutes", "Simulated minutes in each run.", 10);
        var jobs = AtLeast(1, "--jobs", "How many runs go on at once.", Math.Min(4, Environment.ProcessorCount));
        var trace = new Option<bool>("--trace") { Description = "Prints every move, for following a replay." };

        var command = new Command("soak", "Plays at random, and checks that the game never sticks, errs, forgets or swells.")
        {
            seeds, first, minutes, jobs, trace, SittingProcess.Command(),
        };
        command.SetAction(given => Soak(given.GetValue(first), given.GetValue(seeds), given.GetValue(jobs),
            seed => Run.Play(seed, given.GetValue(minutes), given.GetValue(trace))));
        return command;
    }

    /// <summary>
    /// Extra rounds carry on where the seeds ended, so none is played twice: with first 1 and 20
    /// seeds, the next round starts at 21.
    /// </summary>
    private static int Soak(int first, int seeds, int jobs, Func<int, Run> play)
    {
        var runs = PlayAll(first, seeds, jobs, play);

        // A few seeds replayed on their own can't be expected to go everywhere.
        var mustReachAll = seeds >= Opening.All.Count;

        // Any change to the game deals every seed anew, and one unlucky deal is no proof that a screen is out of reach.
        for (var round = 0; mustReachAll && round < ExtraRounds && Summary.Places(runs)[false].Any(); round++)
            runs.AddRange(PlayAll(first + runs.Count, Opening.All.Count, jobs, play));
        return Summary.Print(runs, mustReachAll) ? 0 : 1;
    }

    private static List<Run> PlayAll(int first, int seeds, int jobs, Func<int, Run> play)
    {
        var runs = new Run[seeds];
        // Without buffering a worker takes one seed at a time, so none waits behind a long run
        // while another worker is idle.
        var order = Partitioner.Create(Enumerable.Range(0, seeds), EnumerablePartitionerOptions.NoBuffering);
        // Each run is stored in its own slot, so the list is in seed order whichever run ends
        // first.
        Threads.Parallel.ForEach(order, new Threads.ParallelOptions { MaxDegreeOfParallelism = jobs },
            next => Summary.Print(runs[next] = play(first + next)));
        return [.. runs];
    }

    private static Option<int> AtLeast(int least, string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        // Compares only a lone token that is a number; other input is left to the option's own
        // parsing.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var given] && int.TryParse(given.Value, out var number) && number < least)
                result.AddError($"{name} must be at least {least}.");
        });
        return option;
    }
}
