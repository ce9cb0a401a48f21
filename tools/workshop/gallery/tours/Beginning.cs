/*
 * Plays the tour that starts without a save, from the title through the cutscene, the daily
 * reward, the advertisements and the first purchases to the menus that the late tour visits too.
 * Each method begins on the screen where the one before it ended, so their order matters. Visit
 * does the tapping, picturing and checking, while its StagedService holds back the answer to the
 * interactive sign-in until it is told to give it.
 */
using Trelon.Marvolt.UI;
using Trelon.UIs;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>A first start, with a sign-in that fails, and the first days of a life.</summary>
internal static class Beginning
{
    private static Notification Message => Notification.Instance;

    public static void Walk(Visit visit)
    {
        Title(visit);
        Cutscene(visit);
        DailyRewards(visit);
        Advertisements(visit);
        FirstPurchases(visit);
        Menus.Walk(visit);
    }

    private static void Title(Visit visit)
    {
        visit.Shoot("title");

        // No tap leads to trouble with the disk, or back to the loading mark.
        Notification.Inform(StorageNotices.Title, StorageNotices.Unplayable).Detach();
        visit.Game.Settle();
        // The message must be open by now: Rehearse writes each text into the live label, checks
        // it, and puts the old text back before Ok is tapped.
        visit.Rehearse("message-storage", Message.Message,
            [StorageNotices.Unplayable, StorageNotices.Damaged, StorageNotices.NotWritten]);
        visit.Tap(Message.Ok);
        Loader.Open().Detach();
        Loader.Delay().Detach();
        visit.Game.Settle();
        visit.Shoot("title-loading");
        Loader.Resolve(logged: false).Detach();
        visit.Game.Settle();

        visit.Tap(Loader.Instance.Settings);
        visit.Shoot("settings-without-character");
        visit.Tap(Settings.Instance.Close, Loader.Instance.Button);
        visit.Shoot("message-sign-in");
        visit.Tap(Message.Yes);
        visit.Shoot("message-connecting");
        // The service has a callback to call only after the game has asked for an interactive
        // sign-in, so this must follow the tap on Yes.
        visit.Service.FinishSignIn();
        visit.Host.RunUntil(() => Cinematic.Instance.Active);
        visit.Game.Settle();
    }

    private static void Cutscene(Visit visit)
    {
        // One tap leads on from each line, so the picture has to come before it.
        foreach (var line in Application.Instance.Cutscene.Dialogues)
        {
            visit.Shoot(line.Dialog.ToLowerInvariant());
            visit.Tap(Cinematic.Instance.Button);
        }
    }

    private static void DailyRewards(Visit visit)
    {
        visit.Shoot("daily-reward");
        visit.Tap(Rewards.Instance.Claim);
        visit.Shoot("alert-bonus");
        // The popup shows only today's amount, so the sums of the other days are put in by hand.
        visit.Rehearse("alert-bonus", AlertBonus.Instance.Description,
            Rules.Daily.Rewards.Select(reward => new Phrase(Translations.DailyBonusDoubleDescription, Money.Parse(reward))));
        visit.Tap(AlertBonus.Instance.No);
        // The claimed state is pictured only when the fountain has no templates left in the air.
        visit.Host.RunUntil(() => Rewards.Instance.Fountain.Templates.Count == 0);
        visit.Shoot("daily-reward-claimed");
        visit.Tap(Rewards.Instance.Close);

        visit.Shoot("main");
        visit.Tap(Header.Instance.Fast);
        visit.Shoot("main-fast");
        visit.Tap(Header.Instance.Play, Header.Instance.Pause);
        visit.Shoot("main-paused");
    }

    private static void Advertisements(Visit visit)
    {
        var view = visit.Advertisements;
        foreach (var page in view.Pages)
        {
            visit.Game.Press(Main.Instance.Advertisement);
            // Pages are expected in the order of the list. Each gets a second and a half more
            // after it turns active, and is closed before the next press.
            visit.Host.RunUntil(() => page.Active);
            visit.Host.Run(seconds: 1.5f);
            visit.Shoot($"advertisement-{page.Name}");
            visit.Tap(view.Close);
        }
    }

    private static void FirstPurchases(Visit visit)
    {
        visit.Tap(Main.Instance.Occupation);
        // Tapped before any need is bought, to show the job with its requirements unmet. The
        // purchases below come before job-met for the same reason.
        visit.Tap(UI.Occupation.Instance.Items[0].Button.Component);
        visit.Shoot("job-unmet");
        visit.Game.GoBack();

        Climb.Buy(visit, Resources.Need(NeedTitles.Nutrients));
        Climb.Buy(visit, Resources.Need(NeedTitles.Housing));
        Climb.TakeNextJob(visit, picture: "job-met");
        visit.Tap(Main.Instance.Business);
        visit.Tap(UI.Business.Instance.Items[0].Button.Component);
        visit.Game.GoBack();

        visit.Tap(Main.Instance.Amenities[^1]);
        var mount = UI.Need.Instance.Items[0].Button.Component;
        // The first tap lifts the row and the second tries to buy it, which ends here in the
        // message about money.
        visit.Tap(mount, mount);
        visit.Shoot("message-no-money");
        Element[] goods = [.. Resources.Amenities, .. Resources.Boosters, .. Resources.Business];
        visit.Rehearse("message-no-money", Message.Message,
            goods.Select(element => new Phrase(Translations.InsufficientMoneyDescription, Language.Localize(element.Title))));
        visit.Tap(Message.Ok);
        visit.Game.GoBack();
    }
}
