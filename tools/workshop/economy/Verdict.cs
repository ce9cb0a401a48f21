/*
 * Turns a survey into findings, each a demand, the measured value as text and whether it was met.
 * Opening, Career and Survival gather the figures; most demands go through Within, which tests a
 * range, or Never, which counts failing lives. An element never reached counts as infinity, and
 * the ranges rely on that to fail it.
 */
namespace Trelon.Marvolt.Workshop.Economy;

internal sealed record Finding(string Demand, string Measured, bool Passed);

/// <summary>What makes a well paced game. A demand on a life is met only if every seed meets it.</summary>
internal static class Verdict
{
    public static IEnumerable<Finding> On(Survey survey) =>
    [
        .. Opening(survey.Climbers),
        .. Career(survey.Climbers),
        .. Survival(survey),
        Within("Ordinary spins return 85 to 97% of the stake", [survey.Spins.Return], 0.85, 0.97, "0.0%"),
        Within("One ordinary spin in 5 to 10 wins", [1 / survey.Spins.WinRate], 5, 10, "0.0"),
        new("Nothing is logged as an error", survey.Errors.Select(error => error.Message).FirstOrDefault("none"),
            survey.Errors.Count == 0),
    ];

    private static IEnumerable<Finding> Opening(Life[] lives)
    {
        Amenity[] basics = [Resources.Need(NeedTitles.Nutrients).Ladder[0], Resources.Need(NeedTitles.Housing).Ladder[0]];
        Element[] opening = [.. basics, Resources.Jobs[0], Resources.Business[0]];
        var cost = basics.Sum(amenity => amenity.Price) + Resources.Business[0].Upgrade(1);
        // A week as a fraction of a year, in the unit that Life.Reached gives.
        var firstStep = Date.DaysInWeek / (float)Date.DaysInYear;
        // The latest of the four must come before the first week is over, so a single one that was
        // never had fails the life.
        yield return new("The first food, roof, job and business are had at once", $"for {cost:N0}",
            cost <= Rules.Life.StartingMoney && lives.All(life => opening.Max(life.Reached) < firstStep));

        var balance = Resources.Jobs[0].Month - basics.Sum(amenity => amenity.Month);
        // A balance of zero prints as +0 and fails, since the job must leave something over.
        yield return new("The first job pays for the first food and roof", $"{balance:+#,0;-#,0} a month", balance > 0);

        // Otherwise a ladder could be climbed for its rewards on the first day, and they be put where ruin can't reach.
        var profitable = Resources.Amenities.Count(amenity => amenity.Month * Rules.Career.TaskShare > amenity.Price);
        yield return new("No task pays more than its amenity's price", $"{profitable} do", profitable == 0);
    }

    private static IEnumerable<Finding> Career(Life[] lives)
    {
        // The year of the last job, the yardstick for the shares below. In a life of 40 years to
        // that job, an amenity bought in year 30 gives 75%. If the job was never reached, a finite
        // year over infinity gives 0 and infinity over infinity gives NaN; both fail.
        double Length(Life life) => life.Reached(Resources.Jobs[^1]);
        var finest = Resources.Needs.Select(need => need.Ladder[^1]).ToArray();
        return
        [
            Within("The last job is reached after 25 to 60 years", lives.Select(Length), 25, 60, "0.0"),
            Never("The climber neither dies nor is ruined", lives, life => life.Died || life.Ruined),
            Within("The last amenities are bought in the last third",
                lives.SelectMany(life => finest.Select(amenity => life.Reached(amenity) / Length(life))), 2.0 / 3, 1, "0%"),
            Within("The last business is bought in the second half",
                lives.Select(life => life.Reached(Resources.Business[^1]) / Length(life)), 0.5, 1, "0%"),
            Within("Never 60 steps without something new", lives.Select(life => (double)life.LongestLull), 0, 59, "0"),
            Within("Money holds back at least a third of the promotions",
                lives.Select(life => (double)life.HeldBackByMoney), 1.0 / 3, 1, "0%"),
        ];
    }

    /// <summary>
    /// An idler that survives is measured as infinity, so living on fails the last demand.
    /// </summary>
    private static IEnumerable<Finding> Survival(Survey survey) =>
    [
        Never($"Boosters keep a pauper alive and solvent for {Pauper.Endurance} years", survey.Paupers,
            life => life.Died || life.Ruined),
        Within("Boosters keep moral and health above a quarter",
            survey.Climbers.Concat(survey.Paupers).Select(life => (double)Math.Min(life.LowestMoral, life.LowestHealth)),
            Rules.Life.Full / 4, Rules.Life.Full, "0"),
        Within($"Who does nothing dies within {Idler.Patience} years",
            survey.Idlers.Select(life => life.Died ? life.Years : double.PositiveInfinity), 0, Idler.Patience, "0.0"),
    ];

    /// <summary>
    /// Shows the lives that did not fail: one failure among 20 prints "19 of 20 lives" and fails
    /// the demand.
    /// </summary>
    private static Finding Never(string demand, Life[] lives, Func<Life, bool> failed) =>
        new(demand, $"{lives.Length - lives.Count(failed)} of {lives.Length} lives", !lives.Any(failed));

    /// <summary>
    /// Both bounds are inclusive, and NaN fails because it compares false with either. There must
    /// be at least one measure, or Min throws.
    /// </summary>
    private static Finding Within(string demand, IEnumerable<double> measures, double least, double most, string format)
    {
        double[] values = [.. measures];
        // Equal texts are shown once: 25.01 and 25.04 both print as 25.0. The test uses the
        // unrounded values, so 60.04 prints as 60.0 yet fails a limit of 60.
        string[] ends = [values.Min().ToString(format), values.Max().ToString(format)];
        return new(demand, string.Join(" to ", ends.Distinct()), values.All(value => value >= least && value <= most));
    }
}
