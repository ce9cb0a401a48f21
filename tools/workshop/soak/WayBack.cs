/*
 * Taps its way out of whatever is on show until Home holds. Each turn of Walk tests Home, taps the
 * first of Exits that can be tapped now, and then lets the game run on through the wait callback.
 * That callback must advance the journal's clock, or the deadline would never come.
 */
using Trelon.Marvolt.UI;
using Trelon.UI;
using Trelon.UIs;

namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>A sensible player, who takes over wherever the game was left and heads for the main screen or the title.</summary>
internal sealed class WayBack(Journal journal, HeadlessHost host, Action<float> wait)
{
    private const float Pace = 0.25f;

    /// <summary>Time enough to go through the whole tutorial in the slowest frames.</summary>
    private const float Patience = 180;

    /// <summary>
    /// The order is the priority, and the list is built anew at each reading, so it follows the
    /// screens and tutorial buttons of the moment.
    /// </summary>
    private static IEnumerable<Button> Exits =>
    [
        Notification.Instance.Ok, Notification.Instance.No,
        AlertBonus.Instance.No, AlertDesire.Instance.No, AlertLowstat.Instance.No, AlertMoney.Instance.No, AlertDeath.Instance.No,
        Rewards.Instance.Close, Settings.Instance.Close, Mission.Instance.Close, Combos.Instance.Close, UI.Deposit.Instance.Close,
        Tutorial.Instance.Button.Component, .. Tutorial.Instance.CurrentButtons ?? [],
        Cinematic.Instance.Skip, Death.Instance.Back,
        .. Sight.Screens.OfType<Lister>().Select(list => Backdrop(list.Highlighter)),
        .. Sight.Screens.OfType<Menu>().Select(menu => menu.Back),
    ];

    /// <summary>
    /// A visible title isn't enough: its button must be open to a tap and its Clicked must report
    /// HasAdded.
    /// </summary>
    private static bool Home => Player.Playing
        ? Takes(Main.Instance.Occupation) && Takes(Header.Instance.Config) && !Player.Eventing
        : Takes(Loader.Instance.Button) && Loader.Instance.Button.Clicked.HasAdded;

    public void Walk()
    {
        journal.Note("walks back", "head for the main screen or the title");
        // With no exit to tap, continue still runs the wait, so the loop looks again a pace later.
        for (var end = journal.Seconds + Patience; !Home; wait(Pace))
        {
            if (journal.Seconds > end) throw new FaultFound("There is no way back to the main screen or the title.");
            if (Exits.FirstOrDefault(Takes) is not { } exit) continue;

            journal.Note("taps on the way back", $"leave by {Sight.Name(exit)}");
            // Takes has just found an opening and no wait lies between, so there is a value here.
            var point = Sight.Opening(exit)!.Value;
            host.Point(PointerAction.Press, point);
            host.Point(PointerAction.Release, point);
        }
    }

    /// <summary>
    /// The background of each Lister's highlighter must carry a Button, or Takes would be handed
    /// null.
    /// </summary>
    private static Button Backdrop(Highlighter lifter) => lifter.Background.Node.Get<Button>()!;

    private static bool Takes(Button button) => button.Usable && Sight.Opening(button) is not null;
}
