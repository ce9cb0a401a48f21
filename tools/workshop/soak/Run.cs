namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>One seed's play: sitting after sitting on one data folder, until the time is up or a fault is found.</summary>
internal sealed record Run(int Seed, int Minutes, IReadOnlyList<Outcome> Sittings)
{
    private const double MinutesPerRestart = 15;
    private const int MostHoursAway = 60;

    /// <summary>Reading the pictures costs a sitting as much as all its play, so most runs go without.</summary>
    private const int SeedsPerDrawnRun = 5;

    public string? Fault => Sittings[^1].Fault;

    public static Run Play(int seed, int minutes, bool trace)
    {
        var dice = new Random(seed);
        using var folder = new TemporaryFolder();
        var plan = new Plan(folder.Path, new HostOptions().UtcNow, trace)
        {
            Planted = Opening.Of(seed).Life(dice)?.Json(),
            Drawn = seed % SeedsPerDrawnRun == 1,
        };

        var sittings = new List<Outcome>();
        foreach (var seconds in Lengths(dice, minutes))
        {
            var outcome = SittingProcess.Play(plan with { Seed = dice.Next(), Seconds = seconds });
            sittings.Add(outcome);
            if (outcome.Fault is not null) break;
            var away = TimeSpan.FromHours(dice.OneIn(2) ? 0 : dice.Next(MostHoursAway));
            plan = plan with { Planted = null, Left = outcome.Save, UtcNow = outcome.UtcNow + away };
        }
        return new Run(seed, minutes, sittings);
    }

    private static List<double> Lengths(Random dice, int minutes)
    {
        var restarts = dice.Next(1 + (int)Math.Ceiling(minutes / MinutesPerRestart));
        double[] marks = [0, .. Enumerable.Range(0, restarts).Select(_ => dice.NextDouble()).Order(), 1];
        return [.. marks.Zip(marks.Skip(1), (start, end) => (end - start) * minutes * TimeSpan.SecondsPerMinute)];
    }
}
