using System.Text.Json;
using Trelon.Marvolt;
using Trelon.Marvolt.Content;

namespace Trelon.Headless;

/// <summary>
/// Lives to start a <see cref="Driver"/> in, built from the shipped catalog:
/// <c>Driver.Start(save: (Saves.Late with { Money = 0 }).Json())</c>. Their daily reward is claimed, by the default clock.
/// </summary>
public static class Saves
{
    private const int LastOfJanuary = 30;

    private static readonly Catalog Catalog = Catalog.Load();
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>What <see cref="Player.Now"/> reads when a run starts with the default options.</summary>
    public static long Now => new HostOptions().UtcNow.Ticks / TimeSpan.TicksPerMillisecond;

    public static int Jobs => Catalog.Occupations.Sum(tier => tier.Elements.Count);

    /// <summary>The first day: nothing owned and no job.</summary>
    public static Player.Data New => new()
    {
        Name = "Lord William",
        Remaining = Rules.Life.Span,
        Money = Rules.Life.StartingMoney,
        Alive = true,
        Speed = Rules.Speeds.Normal,
        Tutorial = true,
        Moral = Rules.Life.Full,
        Health = Rules.Life.Full,
        Job = Player.None,
        Amenities = [.. Catalog.Needs.Select(_ => Player.None)],
        Premiums = [],
        Deposits = new bool[Catalog.Deposits.Count],
        Boosters = new int[Catalog.Moral.Elements.Count + Catalog.Health.Elements.Count],
        Experience = new int[Jobs],
        Business = new BusinessData[Catalog.Businesses.Elements.Count],
        Bank = new BankData(0, 0, Player.None),
        Desire = new DesireData([.. Enumerable.Repeat(Player.None, Rules.Wishes.Slots)], 0),
        Tasks = [.. Catalog.Needs.Select(_ => Player.None)],
        CardFind = Player.None,
        CardSelected = Player.None,
        CardSelectedType = Player.None,
        DragonAmount = Rules.Dragon.Taps,
        DailyIndex = 1,
        DailyLast = Now,
    };

    /// <summary>A new life that hasn't seen the tutorial.</summary>
    public static Player.Data Tutorial => New with { Tutorial = false };

    /// <summary>The third job and one business.</summary>
    public static Player.Data Early => AtJob(2);

    /// <summary>Four jobs from the top, with hundreds of millions.</summary>
    public static Player.Data Late => AtJob(Jobs - 5);

    /// <summary>Everything owned, managed and claimed.</summary>
    public static Player.Data Finished => AtJob(Jobs - 1) with
    {
        Amenities = [.. Catalog.Needs.Select(need => need.Ladder.Count - 1)],
        Tasks = [.. Catalog.Needs.Select(need => need.Ladder.Count - 1)],
        Deposits = [.. Catalog.Deposits.Select(_ => true)],
        Business = [.. Catalog.Businesses.Elements.Select(_ => new BusinessData(level: 25, manager: true, accumulated: 0))],
    };

    /// <summary>Moral runs out with the next step.</summary>
    public static Player.Data Dying => Early with { Age = Date.DaysInWeek - 1, Moral = Rules.Life.WeeklyMoralLoss };

    /// <summary>The next step brings the bills of the finest roof, and nothing to pay them with.</summary>
    public static Player.Data Broke => Early with { Age = LastOfJanuary, Money = 1, Amenities = Finished.Amenities };

    /// <summary>
    /// A life that has just taken a job: it owns what the job asks for, with those tasks unclaimed, and as large a share
    /// of the businesses and deposit items as it has of the job ladder. The last business has no manager.
    /// </summary>
    public static Player.Data AtJob(int rung)
    {
        const int MonthsSaved = 20;
        var job = (Job)Catalog.Occupations.SelectMany(tier => tier.Elements).ElementAt(rung);
        var businesses = 1 + rung * Catalog.Businesses.Elements.Count / Jobs;
        return New with
        {
            Age = rung * Rules.Career.DaysBeforePromotion,
            Money = MonthsSaved * job.Month,
            Job = rung,
            Amenities = [.. Catalog.Needs.Select(job.Requirements.Of)],
            Tasks = [.. Catalog.Needs.Select(need => Math.Max(Player.None, job.Requirements.Of(need) - 1))],
            Experience = [.. Enumerable.Range(0, Jobs).Select(held => held < rung ? Rules.Career.DaysBeforePromotion : 0)],
            Deposits = [.. Catalog.Deposits.Select((_, item) => item < rung * Catalog.Deposits.Count / Jobs)],
            Business =
            [
                .. Catalog.Businesses.Elements.Select((_, position) =>
                    new BusinessData(Math.Max(0, businesses - position), manager: position < businesses - 1, accumulated: 0)),
            ],
        };
    }

    /// <summary>The text that <see cref="Driver.Start"/> takes as the saved game.</summary>
    public static string Json(this Player.Data life) => JsonSerializer.Serialize(life, Fields);
}
