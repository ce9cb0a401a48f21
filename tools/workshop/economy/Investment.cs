namespace Trelon.Marvolt.Workshop.Economy;

/// <summary>Something on offer that raises the income, with what it would add to a month played at fast speed.</summary>
internal sealed record Investment(float Price, float Gain, Action Make)
{
    private const float LongestPaybackMonths = 60;
    private const float StepsInMonth = Date.DaysInYear / 12f / Date.DaysInWeek;

    /// <summary>What a month brings in before the bills.</summary>
    public static float MonthlyTakings =>
        (Player.Job?.Month ?? 0) * Player.Double
        + Resources.Deposits.Where(Player.IsDeposit).Sum(deposit => deposit.Month)
        + Resources.Business.Sum(business => Yield(business, Player.Business(business)));

    /// <summary>The offer that has paid for itself soonest, counting the months of saving up for it.</summary>
    public static Investment? Best(float funds, float monthlyTakings) => OnOffer()
        .Where(offer => offer.Price / offer.Gain <= LongestPaybackMonths)
        .MinBy(offer => offer.Price / offer.Gain + Math.Max(0, offer.Price - funds) / Math.Max(1, monthlyTakings));

    private static IEnumerable<Investment> OnOffer()
    {
        foreach (var deposit in Resources.Deposits.Where(deposit => !Player.IsDeposit(deposit)))
            yield return new(deposit.Price, deposit.Month, () => Player.Purchase(deposit));

        foreach (var business in Resources.Business)
        {
            var books = Player.Business(business);
            var (now, next) = (Yield(business, books), books with { Level = books.Level + 1 });
            yield return new(business.Upgrade(next.Level), Yield(business, next) - now, () => Player.Purchase(business));

            // The list sells nothing beyond the first business that isn't owned.
            if (books.Level == 0) yield break;
            if (books.Manager) continue;
            yield return new(business.Manager, Yield(business, books with { Manager = true }) - now,
                () => Player.Automatize(business));
        }
    }

    // Without a manager a business gathers one day's income a step, although a step is a week long.
    private static float Yield(Business business, BusinessData books) =>
        business.Income(books.Level) * Player.Double * (books.Manager ? 1 : StepsInMonth / Rules.Career.DaysInMonth);
}
