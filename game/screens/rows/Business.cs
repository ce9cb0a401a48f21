/*
 * Shows a business as an offer and, once owned, as a panel to collect from, upgrade and hand to a
 * manager. Initialize sets the look when the row gets its element; Refresh answers OnBusiness and
 * fades to the new one. Both go through ShowHead for the title and prices and ShowManagement for
 * the rest. The taps just call the Player and leave the redraw to its events, and Books and State
 * are read from it anew, so the row keeps no figures of its own.
 */
using States = Trelon.Marvolt.UI.Ownable.States;

namespace Trelon.Marvolt.UI.Items;

/// <summary>An offer until the business is bought, and its management from then on.</summary>
public sealed class Business : Item
{
    public Business()
    {
        Follow(Player.OnDaily, () =>
        {
            // With a manager the figures don't depend on what has piled up, so a new day changes
            // nothing on the row.
            if (State() == States.Owned && !Books.Manager) ShowIncome();
        });
        Follow(Player.OnBusiness, Refresh);
    }

    public required Label Price { get; init; }
    public required Label UpgradePrice { get; init; }
    public required Label Month { get; init; }

    /// <summary>The offer. The row's main button belongs inside it: nothing else hides that after the purchase.</summary>
    public required Widget<Component> Purchase { get; init; }

    public required Widget<Component> Manage { get; init; }
    public required Button Upgrade { get; init; }

    /// <summary>Hires the manager.</summary>
    public required Button Automatic { get; init; }

    public required Button Collect { get; init; }
    public required Label Level { get; init; }
    public required Label ManagerPrice { get; init; }
    public required Slider Collected { get; init; }
    public required Label CollectedText { get; init; }
    public required Image Manager { get; init; }

    /// <summary>The mark on the business that may be bought next.</summary>
    public required Image Alert { get; init; }

    /// <summary>Stands in for the icon while that is invisible.</summary>
    public required Node Mystery { get; init; }

    private Marvolt.Business Shown => (Marvolt.Business)Element!;
    private BusinessData Books => Player.Business(Shown);

    /// <summary>
    /// A pooled row has no element and counts as Unknown.
    /// </summary>
    public States State() => Element is null ? States.Unknown : Player.State(Element);

    protected override void Initialize()
    {
        var (business, state) = (Shown, State());
        ShowHead(state, unknownIcon: Colour.Black);
        ManagerPrice.Text = Money.Parse(business.Manager);
        Button.Switch(state == States.Current);
        Purchase.Switch(state != States.Owned);
        Manage.Switch(state == States.Owned);
        ShowManagement();
        // Clear resets the main button only, so the handlers these three had for the row's last
        // element must be dropped here.
        Collect.Reset().OnTap(() => Player.Collect(business));
        Automatic.Reset().OnTap(() => Player.Automatize(business));
        Upgrade.Reset().OnTap(() => Player.Purchase(business));
    }

    protected override void OnExecute() => Player.Purchase(Shown);

    private void Refresh()
    {
        var state = State();
        if (state == States.Current) Button.Fade(true);
        ShowHead(state, unknownIcon: Colour.Clear);
        if (state == States.Owned) Purchase.GiveWayTo(Manage);
        ShowManagement();
    }

    private void ShowHead(States state, Colour unknownIcon)
    {
        var hidden = state == States.Unknown;
        // The price is for the level after the present one: at level 0 that is the first purchase,
        // which is why Price can reuse the text below.
        UpgradePrice.Text = Money.Parse(Shown.Upgrade(Books.Level + 1));
        Common.Localize(Title, new Phrase(hidden ? Captions.Hidden : Shown.Name().Parse()));
        Icon.Colour = hidden ? unknownIcon : Colour.White;
        Mystery.Enabled = Icon.Colour == Colour.Clear;
        Price.Text = hidden ? Captions.Hidden : UpgradePrice.Text;
        // At level 0, before the purchase, the income of level 1 is shown.
        Month.Text = hidden ? Captions.Hidden : Money.Parse(Shown.Income(Math.Max(1, Books.Level)));
        Alert.Switch(state == States.Current);

        // The offer takes a moment to fade, in which a second tap would buy the next level too.
        Button.Component.Interactable = state == States.Current;
    }

    private void ShowManagement()
    {
        var books = Books;
        ShowIncome();
        Collect.Switch(!books.Manager);
        Automatic.Switch(!books.Manager);
        Manager.Switch(books.Manager);
        Common.Localize(Level, new Phrase(Translations.Level.Parse($"{books.Level}")));
    }

    private void ShowIncome()
    {
        var books = Books;
        if (books.Manager)
        {
            Collected.Value = 1;
            CollectedText.Text = Captions.PerMonth(Shown.Income(books.Level));
            return;
        }

        var limit = Shown.Limit(books.Level);
        // A limit of 0 would divide by zero and leaves the bar empty; 50 out of 200 gives 0.25.
        Collected.Value = limit > 0 ? books.Accumulated / limit : 0;
        CollectedText.Text = $"{Money.Parse(books.Accumulated)} / {Money.Parse(limit)}";
    }
}
