/*
 * Prints the survey as tables, then the slot figures, then one line for each finding. A table row
 * takes the year at which every climber first had an element, sorts those years and shows the
 * first, middle and last. Paupers and idlers show up only through the findings.
 */
namespace Trelon.Marvolt.Workshop.Economy;

internal static class Report
{
    public static void Print(Survey survey, IEnumerable<Finding> findings)
    {
        var lives = survey.Climbers;
        Console.WriteLine($"Years into the life at which things were reached, over {lives.Length} seeds");

        foreach (var (tier, occupation) in Resources.Occupations.Index())
            Section($"Tier {tier + 1}", "salary", occupation.Elements.Cast<Job>(), job => job.Month);
        Section("Businesses", "price", Resources.Business, business => business.Upgrade(1));
        Section("Deposit items", "price", Resources.Deposits, deposit => deposit.Price);
        Section("Last amenities", "a month", Resources.Needs.Select(need => need.Ladder[^1]), amenity => amenity.Month);

        Console.WriteLine();
        foreach (var (kind, spins) in new[] { ("Ordinary", survey.Spins), ("Enhanced", survey.EnhancedSpins) })
            Console.WriteLine($"{kind} spins return {spins.Return:0.0%} of the stake, and one in {1 / spins.WinRate:0.0} wins.");

        Console.WriteLine();
        foreach (var finding in findings)
            Console.WriteLine($"{(finding.Passed ? "ok" : "FAIL"),-5}{finding.Demand,-58}{finding.Measured}");

        void Section<Kind>(string title, string column, IEnumerable<Kind> elements, Func<Kind, float> amount) where Kind : Element
        {
            Console.WriteLine($"\n{title,-24}{column,10}{"soonest",9}{"median",9}{"latest",9}");
            foreach (var element in elements)
            {
                // Years sort ascending and an element never reached counts as infinity, so
                // failures gather at the end. With 20 lives the median is index 10, the eleventh.
                // At least one life is needed, which the check on --seeds ensures.
                var years = lives.Select(life => life.Reached(element)).Order().ToArray();
                Console.WriteLine($"  {Language.Localize(element.Title).English,-22}{Money.Parse(amount(element)),10}"
                    + $"{Year(years[0])}{Year(years[years.Length / 2])}{Year(years[^1])}");
            }
        }
    }

    /// <summary>
    /// Infinity marks an element that was never had.
    /// </summary>
    private static string Year(float year) => (float.IsFinite(year) ? $"{year:0.0}" : "never").PadLeft(9);
}
