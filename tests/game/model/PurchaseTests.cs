/*
 * Drives the player's purchases, from jobs and amenities to boosters, deposit items and
 * businesses, against a running life. A test plants a state with life.Become, performs an
 * operation inside life.Events, and compares the names of the events raised, and often the saved
 * game too, with what it expects. An empty string means that the operation was refused or had
 * nothing to do. State carries over from one operation to the next until another Become, so the
 * order of the assertions matters.
 */
using Trelon.Marvolt;
using static Trelon.Marvolt.UI.Ownable.States;

namespace Trelon.Tests.Game.Model;

public class PurchaseTests
{
    [Fact]
    public void OnlyTheNextJobIsTakenAndOnlyWithItsDaysAndAmenities() => Lifetime.Play(life =>
    {
        var job = Resources.Jobs[30];
        int[] enough = [.. Resources.Needs.Select(job.Requirements.Of)];
        string Apply(int held, int days, int[] owned)
        {
            // Thirty entries cover jobs 0 to 29. With job 28 held, the days for job 29 are
            // therefore there as well, and the refusal comes from the job held.
            life.Become(game => game with { Job = held, Experience = [.. Enumerable.Repeat(days, 30)], Amenities = owned });
            return life.Events(() => Player.Work(job));
        }

        Assert.Equal("", Apply(28, 90, enough));
        Assert.Equal("", Apply(29, 89, enough));
        // Lowers one need at a time by a single rung, which shows that each need can block the job
        // by itself.
        for (var need = 0; need < enough.Length; need++)
            Assert.Equal("", Apply(29, 90, [.. enough.Select((rung, other) => other == need ? rung - 1 : rung)]));
        Assert.Equal("Job", Apply(29, 90, enough));
        Assert.Equal(30, Lifetime.Saved.Job);
        // Covers jobs 29 to 34. The job left behind and the one just taken both read Owned, and 31
        // is the next to aim for.
        Assert.Equal([Owned, Owned, Current, Blocked, Blocked, Unknown], Resources.Jobs.Skip(29).Take(6).Select(Player.State));
    });

    [Fact]
    public void AmenitiesAreBoughtRungByRungFulfilWishesAndEarnTaskRewards() => Lifetime.Play(life =>
    {
        var (housing, ladder) = (Resources.Needs[1], Resources.Needs[1].Ladder);
        // The money covers the first two rungs exactly. Need 1 is wished for in two slots, so one
        // purchase has to clear both and leave the 4 between them.
        life.Become(game => game with { Speed = 0, Money = ladder[0].Price + ladder[1].Price, Desire = new([1, 4, 1], 9) });

        Assert.Equal("", life.Events(() => Player.Purchase(ladder[1])));
        Assert.Equal("Amenity Money Desire", life.Events(() => Player.Purchase(ladder[0])));
        Assert.Equal([-1, 4, -1], Player.Desire.Desires);
        Assert.Equal("Amenity Money", life.Events(() => Player.Purchase(ladder[1])));
        Assert.Equal("", life.Events(() => Player.Purchase(ladder[2])));
        Assert.Equal("You do not have enough money to buy a patched tent", life.ReadMessage());
        // Income carries the monthly cost of the rung reached and no longer that of the rung below
        // it.
        Assert.Equal((0f, 1, -ladder[1].Month), (Lifetime.Saved.Money, Lifetime.Saved.Amenities[1], Player.Income));

        // Two rungs are owned, so two claims pay and the third finds nothing left. Money stood at
        // 0, so the total is what the claims paid.
        Assert.Equal(["Money", "Money", ""], Enumerable.Range(0, 3).Select(_ => life.Events(() => Player.Claim(housing))));
        Assert.Equal(((ladder[0].Month + ladder[1].Month) / 2, 1), (Lifetime.Saved.Money, Lifetime.Saved.Tasks[1]));
    });

    [Fact]
    public void BoostersAndDepositItemsAreChargedOnceWhileTheyLast() => Lifetime.Play(life =>
    {
        var (prayer, bath) = ((Booster)Resources.Moral.Elements[0], (Booster)Resources.Health.Elements[2]);
        var item = Resources.Deposits[0];
        life.Become(game => game with { Speed = 0, Money = bath.Price, Moral = 10, Health = 99 });

        Assert.Equal("Money Health", life.Events(() => Player.Boost(bath)));
        Assert.Equal("Moral", life.Events(() => Player.Boost(prayer)));
        Assert.Equal("", life.Events(() => Player.Boost(prayer)));
        // Health stops at 100, and the prayer worked with no money left, so it is free. Its points
        // are added once although it was tried twice.
        Assert.Equal((0f, 100f, 10 + prayer.Points), (Lifetime.Saved.Money, Lifetime.Saved.Health, Lifetime.Saved.Moral));
        Assert.Equal(bath.Days, Player.Booster(bath));

        Assert.Equal("", life.Events(() => Player.Purchase(item)));
        Assert.Equal("You do not have enough money to buy Deposit", life.ReadMessage());
        // Twice the price is put in, so a second charge would be affordable and would show in the
        // money left.
        Player.Movement(2 * item.Price);
        Assert.Equal(["Deposits Money", ""], Enumerable.Range(0, 2).Select(_ => life.Events(() => Player.Purchase(item))));
        Assert.Equal((item.Price, item.Month, Owned), (Lifetime.Saved.Money, Player.Income, Player.State(item)));
    });

    [Fact]
    public void BusinessesGrowByLevelAndPayDoubleExceptWhenHandedToAManager() => Lifetime.Play(life =>
    {
        var coop = Resources.Business[1];
        Assert.Equal((100f, 300f), (coop.Income(1), coop.Upgrade(1)));
        Assert.Equal(683.85, coop.Upgrade(2), 0.01);
        (string, float) Outcome(BusinessData books, float money, Action<Business> operation)
        {
            life.Become(game => game with { Money = money, Business = [default, books] });
            return (life.Events(() => operation(coop)), Lifetime.Saved.Money);
        }

        // Upgrade(n) is the price of reaching level n. The 7 already accumulated stays in the
        // books.
        Assert.Equal(("Business Money", 0), Outcome(new(1, false, 7), coop.Upgrade(2), Player.Purchase));
        Assert.Equal(new BusinessData(2, false, 7), Player.Business(coop));
        Assert.Equal(("Money Business", 80), Outcome(new(1, false, 40), 0, Player.Collect));
        Assert.Equal(("", 0), Outcome(new(1, false, 0), 0, Player.Collect));
        // The 40 waiting is paid at face value: the manager's price plus 40, less that price,
        // leaves 40, where Collect would have given 80.
        Assert.Equal(("Money Business", 40), Outcome(new(1, false, 40), coop.Manager, Player.Automatize));
        Assert.Equal(("Money Business", 0), Outcome(new(1, false, 0), coop.Manager, Player.Automatize));
        Assert.Equal(new BusinessData(1, true, 0), Player.Business(coop));
        // A business that already has a manager is not charged again, and one that is not owned
        // cannot be given one.
        Assert.Equal(("", coop.Manager), Outcome(new(1, true, 0), coop.Manager, Player.Automatize));
        Assert.Equal(("", coop.Manager), Outcome(default, coop.Manager, Player.Automatize));

        // Only the unbroken run of owned businesses counts.
        life.Become(game => game with { Business = [new(1, false, 0), default, new(1, false, 0)] });
        Assert.Equal([Owned, Current, Blocked, Blocked, Unknown], Resources.Business.Take(5).Select(Player.State));
    });
}
