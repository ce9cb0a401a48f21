/*
 * Defines the bench command, whose action has GameProcess play the chosen trials, prints their
 * figures and sums up the outcomes in an exit code.
 */
using System.CommandLine;

namespace Trelon.Marvolt.Workshop.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        var window = new Option<string>("--window")
        {
            HelpName = "WIDTHxHEIGHT",
            Description = $"The window's size. Targets are set for {Targets.Sizes}, the default at twice the density; "
                + "a size between is held to the larger's.",
            DefaultValueFactory = _ => "540x960",
        };
        var only = new Option<string?>("--trial") { Description = "Runs this trial alone." };
        // An unknown name is turned away in parsing, so the filter in Run can't quietly leave no
        // trial to play.
        only.AcceptOnlyFromAmong([.. Trial.All.Select(trial => trial.Name)]);

        var command = new Command("bench", "Plays the game in a real window and checks that it is light and smooth.")
        {
            window,
            only,
        };
        // Without --trial the second value is null, which Run takes as all trials; --window falls
        // back on its default.
        command.SetAction(arguments => Run(arguments.GetRequiredValue(window), arguments.GetValue(only)));
        return command;
    }

    private static int Run(string window, string? only)
    {
        Console.WriteLine($"Playing in a {window} window. Keep the pointer off it, and the computer otherwise idle.");
        var figures = new List<Figure>();
        foreach (var trial in Trial.All.Where(trial => only is null || trial.Name == only))
        {
            Console.WriteLine($"\n{trial.Name}");
            foreach (var figure in GameProcess.Play(trial, window))
            {
                Console.WriteLine($"  {figure}");
                figures.Add(figure);
            }
        }

        var (met, missed, unmeasured) = (Count(Outcome.Met), Count(Outcome.Missed), Count(Outcome.Unmeasured));
        Console.WriteLine($"\n{met} met, {missed} missed, {unmeasured} not measured.");
        // A figure that couldn't be measured fails the run like a missed target: 9 met, 0 missed
        // and 1 unmeasured return 1.
        return missed + unmeasured == 0 ? 0 : 1;

        int Count(Outcome outcome) => figures.Count(figure => figure.Outcome == outcome);
    }
}
