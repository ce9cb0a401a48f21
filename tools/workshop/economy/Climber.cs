namespace Trelon.Marvolt.Workshop.Economy;

/// <summary>
/// A sensible player. The next job has first call on the purse; while saving for it, half of what comes in is still invested.
/// </summary>
internal sealed class Climber() : Habits(GivesUpAfter)
{
    private const int GivesUpAfter = 80;
    private const float InvestedWhileSaving = 0.5f;
    private const int StepsBetweenCollections = 4;

    /// <summary>Never spent on anything but boosters.</summary>
    private const float Reserve = 100;

    private int turn;
    private float moneyLeft;
    private float earmarked;

    public override bool IsDone => base.IsDone || NextJob is null;

    private static float Spare => Player.Money - Reserve;
    private static float Bills => Resources.Needs.Sum(need => Player.Amenity(need)?.Month ?? 0);

    public override void TakeTurn()
    {
        if (Player.Job is null)
        {
            SettleIn();
            Player.Purchase(Resources.Business[0]);
        }

        TakeIncome();
        var monthlyTakings = Investment.MonthlyTakings - Bills;
        Recover(limit: monthlyTakings / 4);
        Climb();
        GrantWishes(limit: monthlyTakings);
        Invest(monthlyTakings);
        moneyLeft = Player.Money;
    }

    private static void Climb()
    {
        // Bought no sooner than needed, so that the money works meanwhile.
        if (NextJob is not { } job || !Player.IsSeasonedFor(job)) return;
        while (Missing(job).FirstOrDefault(amenity => amenity.Price <= Math.Max(0, Spare)) is { } amenity)
            Player.Purchase(amenity);
        Player.Work(job);
    }

    /// <summary>Grants those that cost little and whose upkeep the listed salary covers.</summary>
    private static void GrantWishes(float limit)
    {
        foreach (var wish in Player.Desires.OfType<Amenity>())
        {
            var bills = Bills - (Player.Amenity(wish.Parent)?.Month ?? 0) + wish.Month;
            if (wish.Price <= Math.Min(limit, Spare) && bills <= Player.Job?.Month) Player.Purchase(wish);
        }
    }

    private void TakeIncome()
    {
        foreach (var need in Resources.Needs) Player.Claim(need);
        if (turn++ % StepsBetweenCollections == 0)
            foreach (var business in Resources.Business) Player.Collect(business);

        var saving = NextJob is { } job && Missing(job).Any(amenity => amenity.Price > 0);
        earmarked += Math.Max(0, Player.Money - moneyLeft) * (saving ? InvestedWhileSaving : 1);
    }

    private void Invest(float monthlyTakings)
    {
        earmarked = Math.Min(earmarked, Spare);
        while (Investment.Best(earmarked, monthlyTakings) is { } best && best.Price <= earmarked)
        {
            earmarked -= best.Price;
            best.Make();
        }
    }
}
