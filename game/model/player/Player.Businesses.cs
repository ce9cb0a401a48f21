/*
 * Keeps the player's businesses, from buying levels to gathering and paying out income. The state
 * is one BusinessData per business in the saved game, reached through Books, whose ref makes a
 * change land in the array itself. Income gathers in Accumulated until Collect empties it, while a
 * business with a manager pays straight into Money when a step enters a new month.
 */
namespace Trelon.Marvolt;

public static partial class Player
{
    public static BusinessData Business(Business business) => Books(business);

    /// <summary>Buys the business, or its next level.</summary>
    public static void Purchase(Business business)
    {
        ref var books = ref Books(business);
        // Level 0 means not bought, so the first purchase costs level 1, 3 × Monthly. Level 2
        // costs about 6.8 × Monthly, as 3 to the power 0.75 is about 2.28.
        var cost = business.Upgrade(books.Level + 1);
        if (!Affords(cost, business)) return;
        books.Level++;
        Game.Money -= cost;
        // Must follow the level change, because Calculate reads Level to rebuild Income.
        Calculate();
        Save();
        Raise(OnBusiness, OnMoney);
    }

    public static void Collect(Business business)
    {
        ref var books = ref Books(business);
        if (books.Accumulated <= 0) return;
        Earn(books.Accumulated * Double);
        books.Accumulated = 0;
        Save();
        Raise(OnMoney, OnBusiness);
    }

    /// <summary>Hires a manager, who hands over what has accumulated, undoubled, and pays monthly from then on.</summary>
    public static void Automatize(Business business)
    {
        ref var books = ref Books(business);
        if (!Affords(business.Manager, business) || books.Level == 0 || books.Manager) return;

        var before = Money;
        var handedOver = books.Accumulated > 0;
        Game.Money -= business.Manager;
        if (handedOver) Earn(books.Accumulated);
        books = new BusinessData(books.Level, manager: true, accumulated: 0);
        Save();
        if (handedOver || Money != before) Raise(OnMoney);
        Raise(OnBusiness);
    }

    // Without a manager a business gathers a day's income a step, however many days the step is long.
    private static void RunBusinesses(bool newMonth)
    {
        foreach (var business in Resources.Business)
        {
            ref var books = ref Books(business);
            if (books.Level < 1) continue;
            var income = business.Income(books.Level);
            // The limit is one month's income, so the sum stops growing after about DaysInMonth
            // steps without collecting.
            if (!books.Manager)
                books.Accumulated = Math.Min(business.Limit(books.Level), books.Accumulated + income / Rules.Career.DaysInMonth);
            else if (newMonth)
                Earn(income * Double);
        }
    }

    private static int PositionOf(Business business) => Resources.Businesses.Elements.IndexOf(business);

    /// <summary>
    /// A business that is not in the catalog has position -1, and the array access throws.
    /// </summary>
    private static ref BusinessData Books(Business business) => ref Game.Business[PositionOf(business)];
}
