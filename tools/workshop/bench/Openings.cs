/*
 * Walks through the game as a player would, to catch long frames and missing pictures when things
 * open for the first time. One script starts without a saved life; the other starts from Life and
 * goes through the tutorial, menus, popups and homes, then saves heavily, ends the life and begins
 * another. JudgeFrames closes each stretch by taking the frames gathered since the last one, so
 * the order of calls decides which figure a frame counts towards. Unseen watches the long tour and
 * decides whether its memory reading may stand.
 */
using Trelon.Marvolt.UI;
using Trelon.UIs;

namespace Trelon.Marvolt.Workshop.Bench;

/// <summary>The launch, every screen and backdrop as it first opens, saving, and the memory in use after it all.</summary>
internal static class Openings
{
    /// <summary>In seconds: what the title's own waits and animations need, and what the launch may add.</summary>
    private const double FixedWaits = 2.3, LaunchAllowance = 1;

    private const double LongestFramePeriods = 2, Megabyte = 1_000_000;

    /// <summary>Enough for the database to fold its log back in, which is the slowest that a save gets.</summary>
    private const int SavingFrames = 300, SavesPerFrame = 5;

    /// <summary>Yet to see the tutorial, and rich enough to buy every home.</summary>
    public static Player.Data Life =>
        Saves.Tutorial with { Speed = Rules.Speeds.Paused, Money = 20_000_000_000, Deposits = Saves.Finished.Deposits };

    private static Main Main => Main.Instance;

    public static async Script OfANewcomer(Probe probe)
    {
        await Launch(probe);
        await BeginALife(probe);
        JudgeFrames(probe, "first openings");
    }

    public static async Script OfEverything(Probe probe)
    {
        await Launch(probe);
        // Lists the scene's widgets once, when made, so it comes after the launch; it comes before
        // the first tap so that it is watching when the tour begins.
        var unseen = new Unseen();
        await Lessons(probe);
        await Menus(probe);
        await Popups(probe);
        await Homes(probe);
        JudgeFrames(probe, "first openings");

        probe.Deed = "saving";
        // Run inside the frame so that its cost is timed: 300 frames of five movements make 1,500.
        for (var frame = 0; frame < SavingFrames; frame++) await probe.InFrame(Save);
        JudgeFrames(probe, "saving");

        await EndTheLife(probe);
        await BeginALife(probe);
        JudgeFrames(probe, "a life's end and the next");

        const string memory = "Resident after every screen and backdrop";
        var targets = Targets.OfTheWindow;
        // Anything not shown may not have been loaded, and the reading would then be too low to
        // judge. It is withheld and the missing names are given instead.
        probe.Report(unseen.Names.Count > 0
            ? Figure.Unmeasured(memory, $"the tour never showed {string.Join(", ", unseen.Names)}.")
            : Figure.AtMost(memory, Environment.WorkingSet / Megabyte, targets.MostMegabytes, "MB", $"(at {targets.Name})"));

        static void Save()
        {
            for (var save = 0; save < SavesPerFrame; save++) Player.Movement(-Rules.Advertisements.MainScreenMoney);
        }
    }

    private static async Script Launch(Probe probe)
    {
        // The very first frame comes before there is any screen, and counts towards the launch instead.
        probe.TakeFrames();
        // The button must have a handler as well as be usable, since a tap before the handler is
        // added would do nothing.
        await probe.Until(() => Loader.Instance.Button is { Clicked.HasAdded: true, Usable: true });
        // Seconds counts from when the process was asked for, so the runtime's own start is
        // included. The limit is 2.3 + 1 = 3.3 s.
        probe.Report(Figure.AtMost("From launch until the title takes a tap", probe.Seconds, FixedWaits + LaunchAllowance, "s"));
    }

    private static async Script BeginALife(Probe probe)
    {
        await probe.Tap(Loader.Instance.Button);
        // One tap for each dialogue of the cutscene; play is expected to begin after the last.
        foreach (var _ in Application.Instance.Cutscene.Dialogues) await probe.Tap(Cinematic.Instance.Button);
        await probe.Until(() => Player.Playing);
        await probe.Settle();
    }

    private static async Script Lessons(Probe probe)
    {
        var tutorial = Tutorial.Instance;
        await probe.Tap(Loader.Instance.Button);
        while (true)
        {
            // Between lessons there may be neither play nor a current lesson, so this waits for
            // whichever comes first. Play means that the tutorial is over.
            await probe.Until(() => Player.Playing || tutorial.Current is not null);
            if (Player.Playing) return;
            // A lesson that names buttons of the game wants the first of them tapped; otherwise
            // the tutorial's own button moves it on.
            await probe.Tap(tutorial.CurrentButtons?[0] ?? tutorial.Button.Component);
        }
    }

    private static async Script Menus(Probe probe)
    {
        var (header, casino) = (Header.Instance, Casino.Instance);
        // Each way is a row of taps that starts from the main screen. A single GoBack must lead
        // from its end to where the next way can start, so ways that open a popup also close it.
        Button[][] ways =
        [
            .. Main.Amenities.Select(need => new[] { need }),
            [Main.Occupation, .. UI.Occupation.Instance.Buttons],
            [Main.Business],
            [header.Moral.Component, header.Health.Component],
            [Main.News, Profile.Instance.Navigation[1], Profile.Instance.Navigation[0]],
            [Main.Tasks],
            [Main.Rankings],
            [Main.Store, Store.Instance.Daily, Rewards.Instance.Close],
            [Main.MiniGames, casino.Slots, MiniGames.Instance.Info, Combos.Instance.Close, MiniGames.Instance.Play],
            [Main.MiniGames, casino.Dragon, Dragon.Instance.Press],
            [Main.MiniGames, casino.Cards, Cards.Instance.Buttons[0]],
        ];
        foreach (var way in ways)
        {
            await probe.Tap(way);
            await probe.GoBack();
        }

        await probe.Tap(Main.Bank);
        // Kept out of the table above because that is built before any tap, whereas the bank's
        // items are read here only once the bank is open.
        await probe.Tap(Bank.Instance.Items[0].Button.Component, UI.Deposit.Instance.Close);
        await probe.GoBack();
    }

    /// <summary>The alerts are called up, as waiting for each to come by itself would take a lifetime.</summary>
    private static async Script Popups(Probe probe)
    {
        await probe.Tap(Main.Chest, Mission.Instance.Close, Header.Instance.Config, Settings.Instance.Close, Main.Advertisement);
        await probe.Until(() => Main.Fountain.Templates.Count > 0);
        await Decline(AlertBonus.Instance, () => AlertBonus.Display(Money.Parse(Player.Money)).Detach());
        await Decline(AlertDesire.Instance, () => AlertDesire.Display(Resources.Amenities[^1]).Detach());
        await Decline(AlertLowstat.Instance, () => AlertLowstat.Display(Resources.Health).Detach());
        await Decline(AlertMoney.Instance, () => AlertMoney.Display().Detach());
        await Decline(AlertElder.Instance, () => AlertElder.Display().Detach());
        await Decline(AlertDeath.Instance, () => AlertDeath.Display().Detach());

        async Script Decline<Type>(Alert<Type> alert, Action display) where Type : Alert<Type>
        {
            // Named before the alert is called up, so that a long frame while it opens is put down
            // to it and not to the tap before.
            probe.Deed = $"calling up {alert.Node}";
            await probe.InFrame(display);
            await probe.Settle();
            await probe.Tap(alert.No);
        }
    }

    private static async Script Homes(Probe probe)
    {
        var housing = Resources.Need(NeedTitles.Housing);
        // Starts one rung above the home already owned and climbs to the top of the ladder, so the
        // life's money must cover each rung on the way.
        for (var rung = Player.AmenityIndex(housing) + 1; rung < housing.Ladder.Count; rung++)
        {
            await probe.Tap(Main.Amenities[Resources.Needs.IndexOf(housing)]);
            var row = UI.Need.Instance.Items[rung].Button.Component;
            // The row is tapped twice, once to lift it and once to act on it, and must be put back
            // before the menu can be left.
            await probe.Tap(row, row);
            await probe.PutRowBack();
            await probe.GoBack();
        }
    }

    private static async Script EndTheLife(Probe probe)
    {
        probe.Deed = "the end of the life";
        await probe.InFrame(Player.Die);
        await probe.Settle();
        var title = Loader.Instance;
        await probe.Tap(title.Button, Death.Instance.Back, title.Settings, Settings.Instance.Delete, Notification.Instance.Yes);
        // Settings may or may not still be open after the deletion. Tapping its button when closed
        // would wait until Probe's patience ran out and end the script.
        if (Settings.Instance.Active) await probe.Tap(Settings.Instance.Close);
    }

    private static void JudgeFrames(Probe probe, string stretch)
    {
        var frames = probe.TakeFrames();
        // Needs at least one frame since the last taking, as MaxBy throws on an empty array of
        // structs.
        var longest = frames.MaxBy(frame => frame.Milliseconds);
        // At a target of 60 frames a second this gives 2 * 1000 / 60, or about 33.3 ms.
        var limit = LongestFramePeriods * TimeSpan.MillisecondsPerSecond / Display.TargetFrameRate;
        probe.Report(Figure.AtMost($"Longest frame: {stretch}", longest.Milliseconds, limit, "ms", $"(after {longest.Deed})"));

        var lacking = frames.Where(frame => frame.Lacking).ToList();
        // The count covers each lacking frame, but a deed is named once: ten such frames after one
        // tap read as 10 frames and one deed.
        var deeds = string.Join("; ", lacking.Select(frame => $"after {frame.Deed}").Distinct());
        probe.Report(Figure.AtMost("  frames that lacked a picture", lacking.Count, 0, "frames", deeds));
    }
}
