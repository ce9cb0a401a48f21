using Trelon.Marvolt.UI;
using Trelon.UIs;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>A life left to run down, through every alert to its summary and its deletion.</summary>
internal static class Misfortune
{
    private const float Lifetime = 600;

    /// <summary>Ruined at the first month's end, and glum before it is ill.</summary>
    public static Player.Data Life => Saves.Broke with { Speed = Rules.Speeds.Fast, Moral = Rules.Life.Low, Health = 72 };

    public static IEnumerable<Phrase> Wishes =>
        Resources.Amenities.Select(amenity => new Phrase(Translations.DesireDescription, Language.Localize(amenity.Title)));

    public static IEnumerable<Phrase> JobTitles => Resources.Jobs.Select(job => new Phrase(Language.Localize(job.Title)));

    public static void Walk(Visit visit)
    {
        visit.Game.EnterLife();
        visit.Shoot("main-in-debt");
        // Left open as the ruin comes, a list must hide again at once what is out of reach.
        visit.Tap(Main.Instance.Amenities[0]);
        Decline(visit);

        visit.Host.RunUntil(() => Loader.Instance.Active);
        visit.Game.Settle();
        visit.Tap(Loader.Instance.Button);
        visit.Shoot("death");
        visit.Rehearse("death", Death.Instance.Occupation, JobTitles);

        // Nothing in play asks this question.
        AlertElder.Display().Detach();
        visit.Game.Settle();
        visit.Shoot("alert-elder");
        visit.Tap(AlertElder.Instance.No, Death.Instance.Back, Loader.Instance.Settings);
        visit.Shoot("settings-with-character");
        visit.Tap(Settings.Instance.Delete);
        visit.Shoot("message-delete");
        visit.Tap(Notification.Instance.Yes);
    }

    /// <summary>Says no to everything, but takes last chances until every alert has come.</summary>
    private static void Decline(Visit visit)
    {
        var (low, wish, death) = (AlertLowstat.Instance, AlertDesire.Instance, AlertDeath.Instance);
        HashSet<string> unseen = ["ruin", "wish", "low-moral", "low-health", "death"];
        while (Player.Alive)
        {
            visit.Host.RunUntil(() => Player.Eventing, Lifetime - (float)visit.Host.Seconds);
            visit.Game.Settle();
            var (name, no) =
                wish.Active ? ("wish", wish.No)
                : low.Active ? (low.Icon.Sprite == low.Moral ? "low-moral" : "low-health", low.No)
                : death.Active ? ("death", death.No)
                : ("ruin", AlertMoney.Instance.No);
            if (unseen.Remove(name))
            {
                visit.Shoot($"alert-{name}");
                if (wish.Active) visit.Rehearse("alert-wish", wish.Description, Wishes);
            }

            if (death.Active && unseen.Count > 0) visit.Game.Watch(death.Yes);
            else visit.Tap(no);

            if (!UI.Need.Instance.Active || unseen.Contains("ruin") || wish.Active || low.Active || death.Active) continue;
            visit.Game.Settle();
            visit.Shoot("nutrients-after-ruin");
            visit.Game.GoBack();
        }
    }
}
