/*
 * Visits the menus one after another, for the early tour once its first purchases are made and for
 * the late one straight from its save. A stop opens its menu from the main screen, pictures it in
 * its various states, and closes it again, because the next stop starts from there. Rankings are
 * answered by the visit's StagedService, and the casino is left to Games. Rows are mostly lifted
 * and not bought, so that both lives stay much as they were.
 */
using Trelon.Marvolt.UI;
using Trelon.UIs;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>Every menu and popup that the main screen leads to, in a paused life with a job and a business.</summary>
internal static class Menus
{
    private static Main Main => Main.Instance;

    /// <summary>So far up the ladder that every need has just a rung or two left.</summary>
    private static Player.Data Courtier => Saves.AtJob(Saves.Jobs - 8);

    /// <summary>With long sums and names wherever they can be.</summary>
    public static Player.Data LateLife => Courtier with
    {
        Speed = Rules.Speeds.Paused,
        Money = 98_765_432_100,
        Health = 41,
        Moral = 18,
        Desire = new DesireData([0, 1, 3], 0),
        Business = [.. Courtier.Business.Select(books => books with { Level = 7 * books.Level, Accumulated = 123_456 })],
        DailyIndex = Rules.Daily.Rewards.Count - 1,
        ChallengeIndex = Rules.Challenge.Rewards.Count - 1,
        TotalSlots = 12_345_678_900,
        TotalDragon = 123_456,
        TotalCards = 1_234_567,
    };

    public static void WalkLate(Visit visit)
    {
        visit.Game.EnterLife();
        visit.Shoot("main");
        Walk(visit);
    }

    /// <summary>
    /// The life must have a Current row left in every need and in the list of jobs, or
    /// Climb.NextRow throws and the tour stops there.
    /// </summary>
    public static void Walk(Visit visit)
    {
        Action<Visit>[] stops =
            [Needs, Jobs, Businesses, Boosters, ProfileTabs, TasksAndStore, Rankings, Deposits, Challenge, Games.Walk];
        foreach (var stop in stops) stop(visit);

        // Settings come last, since these taps change the sound, the music and the language for
        // everything after them.
        visit.Tap(Header.Instance.Config);
        visit.Shoot("settings");
        visit.Tap(Settings.Instance.Sound, Settings.Instance.Music, Settings.Instance.LanguageNext);
        visit.Shoot("settings-changed");
    }

    private static void Needs(Visit visit)
    {
        // Zip pairs the buttons with the needs by position, so both must keep the same order.
        foreach (var (button, need) in Main.Amenities.Zip(Resources.Needs))
        {
            var name = need.Title.ToLowerInvariant();
            visit.Tap(button);
            visit.Shoot(name);
            // A single tap only lifts the row; a second would buy it.
            visit.Tap(Climb.NextRow(UI.Need.Instance).Button.Component);
            visit.Shoot($"{name}-lifted");
            visit.Game.GoBack();
        }
    }

    private static void Jobs(Visit visit)
    {
        visit.Tap(Main.Occupation);
        visit.Shoot("jobs");
        // The cast gives access to SpeedUp, which other rows needn't have. No tier is chosen here,
        // so the list must open on one that holds the next job.
        var next = (UI.Items.Job)Climb.NextRow(UI.Occupation.Instance);
        visit.Tap(next.Button.Component);
        visit.Shoot("job-lifted");
        visit.Game.Watch(next.SpeedUp);
        visit.Shoot("message-worked-faster");
        visit.Tap(Notification.Instance.Ok);
        visit.Game.GoBack();
    }

    private static void Businesses(Visit visit)
    {
        visit.Tap(Main.Business);
        visit.ShootList("businesses", UI.Business.Instance.Holder);
        visit.Game.GoBack();
    }

    private static void Boosters(Visit visit)
    {
        var list = UI.Attribute.Instance;
        foreach (var (name, gauge) in new[] { ("moral", Header.Instance.Moral), ("health", Header.Instance.Health) })
        {
            visit.Tap(gauge.Component);
            visit.ShootList(name, list.Holder);
            // The second booster is tapped, not the first, which Climb gets by watching an
            // advertisement.
            visit.Tap(list.Items[1].Button.Component);
            visit.Shoot($"{name}-waiting");
            visit.Game.GoBack();
        }
    }

    private static void ProfileTabs(Visit visit)
    {
        var profile = Profile.Instance;
        visit.Tap(Main.News);
        visit.Shoot("profile-feelings");
        // The profile shows one text of each kind at a time, so the others are written into its
        // labels. Rehearse restores each label, and the tabs below are seen with their own texts.
        visit.Rehearse("profile-wish", profile.Desires[0].Text, Misfortune.Wishes);
        visit.Rehearse("profile-health", profile.Health, Entries("HealthDescription"));
        visit.Rehearse("profile-moral", profile.Moral, Entries("MoralDescription"));
        visit.Tap(profile.Navigation[1]);
        visit.Shoot("profile-hero");
        visit.Tap(profile.Navigation[0]);
        visit.Shoot("profile-balance");
        visit.Game.GoBack();

        // Finds texts by the start of their key, with case minded. A new entry is rehearsed
        // without a change here if its key begins like the others.
        static IEnumerable<Phrase> Entries(string family) => Translations.All
            .Where(entry => entry.Key.StartsWith(family, StringComparison.Ordinal)).Select(entry => new Phrase(entry.Texts));
    }

    private static void TasksAndStore(Visit visit)
    {
        visit.Tap(Main.Tasks);
        visit.Shoot("tasks");
        visit.Game.GoBack();
        visit.Tap(Main.Store);
        visit.ShootList("store", Store.Instance.Holder);
        visit.Tap(Store.Instance.Daily);
        visit.Shoot("store-daily-reward");
        // The reward popup lies over the store, and is closed before GoBack leaves the store
        // itself.
        visit.Tap(Rewards.Instance.Close);
        visit.Game.GoBack();
    }

    private static void Rankings(Visit visit)
    {
        visit.Tap(Main.Rankings);
        // The service only keeps the callback when scores are asked for, so the loading state
        // lasts until Answer is called.
        visit.Shoot("ranking-loading");
        Answer(visit.Service.GiveScores);
        visit.ShootList("ranking", Ranking.Instance.Holder);
        visit.Game.GoBack();
        // The menu is opened anew to ask for scores again, this time to be told that they failed.
        visit.Tap(Main.Rankings);
        Answer(visit.Service.FailScores);
        visit.Shoot("ranking-failed");
        visit.Game.GoBack();

        void Answer(Action answer)
        {
            answer();
            // The answer may take some frames to reach the list, so the picture waits until
            // Fetching is over.
            visit.Host.RunUntil(() => !Ranking.Instance.Fetching);
        }
    }

    private static void Deposits(Visit visit)
    {
        visit.Tap(Main.Bank);
        visit.Shoot("bank");
        visit.Tap(Bank.Instance.Items[^1].Button.Component);
        visit.Shoot("deposit");
        visit.Tap(UI.Deposit.Instance.Button);
        visit.Game.Settle();
        visit.Shoot("bank-running");
        visit.Game.GoBack();
    }

    private static void Challenge(Visit visit)
    {
        var popup = Mission.Instance;
        visit.Tap(Main.Chest);
        visit.Shoot("challenge");
        // Rehearsed before Start, while the popup still offers the challenge.
        visit.Rehearse("challenge", popup.Job, Misfortune.JobTitles);
        visit.Tap(popup.Start);
        visit.Shoot("challenge-running");
        visit.Tap(popup.Close);
        // Moves the clock on by the challenge's whole length, with no job taken meanwhile, so the
        // popup opens next on a failure. Climb shows the one that is won.
        visit.Wait(TimeSpan.FromMilliseconds(Rules.Challenge.Milliseconds));
        visit.Tap(Main.Chest);
        visit.Shoot("challenge-failed");
        visit.Tap(popup.Close);
    }
}
