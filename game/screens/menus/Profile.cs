/*
 * Fills and switches the tabs of the character menu. Open writes the totals and the name, then
 * hands Root a callback in which Select turns on one panel and wires the other tabs to call Open
 * again with their own index, so paging is a fresh opening in another style. Health, moral, age
 * and wishes take another path: Initialize registers handlers on the Player's events, and these
 * rewrite their labels when the model changes. Panels, ShownMarks and Navigation are matched by
 * index.
 */
using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The character in tabs: the balance sheet first, and their state and wishes third.</summary>
public sealed partial class Profile : Menu<Profile>
{
    public const string Desiring = "#FF836D";
    public const string Good = "#6DFF79";
    public const string Normal = "#A2FFBD";
    public const string Bad = "#EFFF6D";
    public const string Critical = "#FF836D";

    private const int BalanceTab = 0;

    /// <summary>The tab buttons, one per panel.</summary>
    public required Button[] Navigation { get; init; }

    /// <summary>One per tab: on for the tab on show.</summary>
    public required Node[] ShownMarks { get; init; }

    public required Node[] Panels { get; init; }
    public required Label Name { get; init; }
    public required Label Age { get; init; }
    public required Label SlotEarn { get; init; }
    public required Label DragonEarn { get; init; }
    public required Label CardsEarn { get; init; }
    public required Label Health { get; init; }
    public required Label Moral { get; init; }
    public required Image HealthFrame { get; init; }
    public required Image MoralFrame { get; init; }

    /// <summary>The icon of a free wish slot.</summary>
    public required Sprite DefaultDesire { get; init; }

    /// <summary>
    /// Matched by position with Player.Desires, in which null is a free slot.
    /// </summary>
    public required Desire[] Desires { get; init; }

    public override Style[] Styles => [.. base.Styles, GUI.Profile];

    public static Task Open(int section, string? style)
    {
        var profile = Instance;
        profile.DragonEarn.Text = Money.Parse(Player.TotalDragon);
        profile.SlotEarn.Text = Money.Parse(Player.TotalSlots);
        profile.CardsEarn.Text = Money.Parse(Player.TotalCards);
        profile.Name.Text = Player.Name;
        return profile.Root(style, () =>
        {
            profile.Select(section);
            return default;
        });
    }

    public override void Initialize(Configuration configuration)
    {
        Player.OnDaily.Register(() => Common.Localize(Age, Captions.Years));
        Player.OnHealth.Register(() => Describe(Player.Health, Health, HealthFrame, Translations.HealthDescription1,
            Translations.HealthDescription2, Translations.HealthDescription3, Translations.HealthDescription4));
        Player.OnMoral.Register(() => Describe(Player.Moral, Moral, MoralFrame, Translations.MoralDescription1,
            Translations.MoralDescription2, Translations.MoralDescription3, Translations.MoralDescription4));
        Player.OnDesire.Register(ShowWishes);

        // A wish is for the next rung of its ladder, and ruin changes which that is.
        Player.OnAmenity.Register(ShowWishes);
    }

    private static void Describe(float value, Label label, Image frame, params ReadOnlySpan<Localization> bestToWorst)
    {
        // The bounds are exclusive and tried from the top, so 75 gives the second text in Normal
        // and 75.5 the first in Good; 25 and below, negative values included, fall to the last.
        var (text, colour) = value switch
        {
            > 75 => (bestToWorst[0], Good),
            > 50 => (bestToWorst[1], Normal),
            > 25 => (bestToWorst[2], Bad),
            _ => (bestToWorst[3], Critical),
        };
        Common.Localize(label, text);
        frame.Colour = Common.Color(colour);
    }

    private void Select(int section)
    {
        // The balance is brought up to date when its own tab is chosen, and not while another one
        // is on show.
        if (section == BalanceTab) RefreshBalance();
        foreach (var (tab, panel) in Panels.Index())
        {
            // The buttons outlive an opening, so the handlers of the last Select, which hold the
            // section shown before, have to go first. The tab on show then gets no new one, and
            // tapping it does nothing.
            Navigation[tab].Reset();
            if (tab != section) Navigation[tab].OnTap(() => Open(tab, Captions.Paging(section, tab)));
            panel.Enabled = ShownMarks[tab].Enabled = tab == section;
        }
    }

    private void ShowWishes()
    {
        // Zip stops at the shorter list, so a surplus on either side is left untouched.
        foreach (var (slot, wish) in Desires.Zip(Player.Desires))
        {
            slot.Frame.Colour = wish is null ? Colour.White : Common.Color(Desiring);
            Common.Localize(slot.Text, wish is null ? Translations.NoDesireDescription : Captions.Wish(wish));
            slot.Icon.Sprite = wish?.Icon ?? DefaultDesire;
            slot.Negative.Switch(wish is not null);
        }
    }

    /// <summary>A wish slot. <paramref name="Negative"/> tells what the wish costs while there is one.</summary>
    public readonly record struct Desire(Label Text, Image Icon, Image Frame, Label Negative);
}
