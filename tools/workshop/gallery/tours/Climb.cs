/*
 * Climbs from an empty home to the last job, then buys whatever is left. For each job it first
 * buys the rungs that the job requires, then takes the job, and claims the challenge once that is
 * won. Needs and jobs are both had through TakeNextRow, which throws if the element isn't owned
 * afterwards; Tour records that as a fault and ends the walk. The other tours borrow Buy,
 * TakeNextJob and NextRow, so a change to these reaches beyond this climb.
 */
using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>Buys and takes the whole catalog as the jobs ask for it, checking each row in each of its states.</summary>
internal static class Climb
{
    private static Main Main => Main.Instance;

    /// <summary>Rich and seasoned enough never to wait.</summary>
    public static Player.Data Life => Saves.New with
    {
        Speed = Rules.Speeds.Paused,
        Money = 20_000_000_000,
        Experience = [.. Saves.New.Experience.Select(_ => Rules.Career.DaysBeforePromotion)],
    };

    public static void Walk(Visit visit)
    {
        visit.Game.EnterLife();
        visit.Shoot("home-none");
        // The challenge is started before the first job, so that the loop below can find it won
        // and claim it.
        visit.Tap(Main.Chest, Mission.Instance.Start, Mission.Instance.Close);
        foreach (var job in Resources.Jobs)
        {
            Furnish(visit, job.Requirements.Of);
            // Only the last job of a tier is pictured. The others pass null and are merely
            // checked.
            TakeNextJob(visit, picture: job == job.Parent.Elements[^1] ? job.Title.ToLowerInvariant() : null);
            if (Player.ChallengeState == Player.ChallengeStates.Claimable) ClaimChallenge(visit);
        }

        // The index of the top rung: on a ladder of five, buying goes on until AmenityIndex is 4.
        Furnish(visit, need => need.Ladder.Count - 1);
        visit.Shoot("main-finished");
        ClaimTasks(visit);
        BuyBusinesses(visit);
        BuyTheRest(visit);
    }

    /// <summary>
    /// Throws if no row is Current, so the list must have something left to take.
    /// </summary>
    public static Item NextRow(Lister list) => list.Items.First(row => Player.State(row.Element) == Ownable.States.Current);

    public static void Buy(Visit visit, Need need)
    {
        // The buttons stand in the order of Resources.Needs, so one index serves both.
        visit.Tap(Main.Amenities[Resources.Needs.IndexOf(need)]);
        TakeNextRow(visit, UI.Need.Instance, picture: null);
    }

    public static void TakeNextJob(Visit visit, string? picture)
    {
        var list = UI.Occupation.Instance;
        visit.Tap(Main.Occupation);
        // The list holds one tier at a time, and the next job may open another, whose button is
        // then tapped. There must be a job after the present one, or the index is out of range.
        var tier = Resources.Jobs[Player.JobIndex + 1].Parent;
        if (list.Container != tier) visit.Tap(list.Buttons[Resources.Occupations.IndexOf(tier)]);
        TakeNextRow(visit, list, picture);
    }

    /// <summary>
    /// Taps the same row twice: first to lift it, then to take it. The element is looked at as
    /// listed, lifted and owned, and GoBack leaves the list at the end.
    /// </summary>
    private static void TakeNextRow(Visit visit, Lister list, string? picture)
    {
        var row = NextRow(list);
        var element = row.Element!;
        visit.Check(element.Title);
        visit.Tap(row.Button.Component);
        if (picture is null) visit.Check(element.Title);
        else visit.Shoot(picture);
        visit.Tap(row.Button.Component);
        if (Player.State(element) != Ownable.States.Owned) throw new InvalidOperationException($"{element.Title} wasn't had.");
        visit.Check(element.Title);
        visit.Game.GoBack();
    }

    /// <summary>The home comes last, so that its picture has the look and the animals that go with it.</summary>
    private static void Furnish(Visit visit, Func<Need, int> rung)
    {
        // False sorts before true, which puts Housing last and leaves the other needs in their
        // order.
        foreach (var need in Resources.Needs.OrderBy(need => need.Title == NeedTitles.Housing))
        {
            // Each purchase climbs one rung: from index 1 to rung 3 takes two, and a rung already
            // reached takes none.
            while (Player.AmenityIndex(need) < rung(need))
            {
                Buy(visit, need);
                if (need.Title == NeedTitles.Housing) visit.Shoot($"home-{Path.GetFileName(Player.Amenity(need)!.Icon.Name)}");
            }
        }
    }

    private static void ClaimChallenge(Visit visit)
    {
        var popup = Mission.Instance;
        visit.Tap(Main.Chest);
        visit.Shoot("challenge-won");
        visit.Tap(popup.Claim);
        visit.Shoot("challenge-claimed");
        visit.Tap(popup.Close);
    }

    private static void ClaimTasks(Visit visit)
    {
        var menu = Tasks.Instance;
        visit.Tap(Main.Tasks);
        foreach (var task in new[] { menu.Nutrients, menu.Housing, menu.Clothing, menu.Knowledge, menu.Companion, menu.Mounting })
        {
            // A task can become claimable again right after a claim, so it is claimed until its
            // button is no longer usable.
            while (task.Claim.Usable)
            {
                visit.Check("tasks");
                visit.Tap(task.Claim);
            }
        }

        visit.Shoot("tasks-done");
        visit.Game.GoBack();
    }

    private static void BuyBusinesses(Visit visit)
    {
        visit.Tap(Main.Business);
        foreach (var row in UI.Business.Instance.Items.Cast<UI.Items.Business>())
        {
            foreach (var button in new[] { row.Button.Component, row.Upgrade, row.Automatic })
            {
                visit.Tap(button);
                visit.Game.Settle();
                visit.Check(row.Element!.Title);
            }
        }

        visit.Shoot("businesses-managed");
        visit.Game.GoBack();
    }

    private static void BuyTheRest(Visit visit)
    {
        visit.Tap(Main.Store);
        visit.Tap([.. Store.Instance.Deposit.Select(offer => offer.Button)]);
        visit.Shoot("store-sold-out");
        // The second gauge is tapped with the first one's list still open, so one GoBack after the
        // loop is enough. Both pictures bear the same name, and the number that Visit puts before
        // it keeps them apart.
        foreach (var gauge in new[] { Header.Instance.Moral, Header.Instance.Health })
        {
            visit.Tap(gauge.Component);
            var boosters = UI.Attribute.Instance.Items;
            visit.Game.Watch(boosters[0].Button.Component);
            visit.Tap([.. boosters.Skip(1).Select(row => row.Button.Component)]);
            visit.Shoot("boosters-used");
        }

        visit.Game.GoBack();
        visit.Tap(Main.Occupation);
        visit.Shoot("jobs-finished");
    }
}
