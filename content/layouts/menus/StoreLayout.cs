/*
 * Lays out the store as one scrolling page with two sections, the daily gift and the deposits on
 * sale. Build makes the cards, stacks the sections in a holder and gives the component the holder,
 * the tabs and the buttons. The tabs move within that single page instead of swapping panels, so
 * they have no lit nodes. Offer supplies a card and its ownership widgets for each deposit in the
 * catalog.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class StoreLayout
{
    public static UI.Store Build(Catalog catalog)
    {
        var daily = TextButton(Face.Act, Translations.Get).Sized(250, Sizes.Button);
        var gifts = Section(Translations.StoreCategory1,
            Card(300,
                Tile(Picture("icons/daily", 200), Palette.Meadow),
                Column(6,
                    Text(Translations.StoreItem2, Pens.Title.Left),
                    Paragraph(Translations.StoreItem2Description, Pens.Note.Left)).Grow(),
                daily));

        // Kept as an array so that the cards on the page and the Ownership objects in Deposit come
        // from the same calls, in catalog order.
        var offers = catalog.Deposits.Select(Offer).ToArray();
        var investments = Section(Translations.StoreCategory3,
            [Text(Translations.DepositDialogue, Pens.Money.Sized(36)), .. offers.Select(offer => offer.Card)]);

        // The tabs stand in the same order as the sections in the holder below: gifts, then
        // investments.
        Button[] tabs = [Tab("icons/daily", Translations.StoreCategory1), Tab("icons/store", Translations.StoreCategory3)];
        var holder = new Node("Sections").AsColumn(0, new Padding(Bottom: 60)).Holding(gifts, investments);

        var page = new MenuPage(Translations.Store, Scroller(holder), MenuPage.Tabs(tabs));
        return page.As(new UI.Store
        {
            Default = page.Clip,
            Back = page.Back,
            Background = MenuPage.Backdrop("emporium"),
            Holder = holder,
            Tabs = tabs,
            Daily = daily,
            Deposit = [.. offers.Select(offer => offer.Ownership)],
        });
    }

    private static Button Tab(string icon, Phrase caption) =>
        Key(Face.Switch, Picture(icon, 68), Word(caption, Pens.Light)).Tappable().Named(icon);

    /// <summary>Pivoted at its top, which is where a tab jumps to.</summary>
    private static Node Section(Phrase title, params IEnumerable<IPlaced> content)
    {
        var section = new Node("Section").AsColumn(24, new Padding(Top: 30)).Holding([Text(title, Pens.Heading), .. content]);
        section.Box.Pivot = Pin.Top;
        return section;
    }

    /// <summary>
    /// The check mark and the buy button share one spot, and both go to the component so that it
    /// can show whichever fits. The deposit's title is a translation key, resolved by the
    /// Localizable, and also serves as the button's name.
    /// </summary>
    private static (UI.Store.Ownership Ownership, Image Card) Offer(Deposit item)
    {
        var buy = Key(Face.Act, Coin(56), Word(Money.Parse(item.Price), Pens.Light))
            .Fill().Tappable(Sounds.Buy).Named(item.Title);
        var owned = Picture("marks/check", 96);
        var card = Card(260,
            Tile(Picture(item.Icon, 170, 170)),
            Column(6,
                Blank(Pens.Title.Left).With(new Localizable { ID = item.Title }),
                Coins(
                    Word($"+{Money.Parse(item.Month)}", Pens.Detail.In(Palette.DarkGreen)),
                    Word(Translations.PerMonth, Pens.Detail.Sized(32)))).Grow(),
            Spot(310, Sizes.Button, owned, buy));
        return (new(buy, owned), card);
    }
}
