/*
 * Fills the balance sheet from the player's state at the time of the call. RefreshBalance passes
 * each amount to Entry, which writes the label and returns the number, so the totals add up
 * exactly what the lines were given.
 */
namespace Trelon.Marvolt.UI;

public sealed partial class Profile
{
    public const string Positive = Main.Positive;
    public const string Negative = Main.Negative;

    public required Label Income { get; init; }
    public required Label Occupation { get; init; }
    public required Label Business { get; init; }
    public required Label Deposits { get; init; }
    public required Label Expenses { get; init; }
    public required Label Nutrients { get; init; }
    public required Label Housing { get; init; }
    public required Label Clothing { get; init; }
    public required Label Knowledge { get; init; }
    public required Label Companion { get; init; }
    public required Label Mounting { get; init; }
    public required Label Balance { get; init; }

    /// <summary>Fills the balance sheet with listed amounts, without <see cref="Player.Double"/>.</summary>
    public void RefreshBalance()
    {
        var businesses = Resources.Business.Sum(business => business.Income(Player.Business(business).Level));
        var deposits = Resources.Deposits.Where(Player.IsDeposit).Sum(deposit => deposit.Month);
        // A missing job, or a zero sum of businesses or deposits, goes in as null and shows as a
        // dash.
        var income = Entry(Occupation, Player.Job?.Month)
            + Entry(Business, businesses == 0 ? null : businesses)
            + Entry(Deposits, deposits == 0 ? null : deposits);

        // Paired with NeedTitles.All by position, so the order here must match it, or amounts land
        // on the wrong lines.
        Label[] bills = [Nutrients, Housing, Clothing, Knowledge, Companion, Mounting];
        // Zip is lazy: it is Sum that makes Entry write the labels.
        var expenses = bills.Zip(NeedTitles.All, (bill, need) => Entry(bill, Player.Amenity(Resources.Need(need))?.Month)).Sum();

        Entry(Income, income);
        Entry(Expenses, expenses);
        // Zero counts as positive; income 500 against expenses 620 writes -120 in the negative
        // colour.
        Balance.Colour = Common.Color(Entry(Balance, income - expenses) < 0 ? Negative : Positive);
    }

    /// <summary>Writes one line, and gives what it adds to its total.</summary>
    private static float Entry(Label line, float? amount)
    {
        line.Text = amount is { } listed ? Money.Parse(listed) : "-";
        return amount ?? 0;
    }
}
