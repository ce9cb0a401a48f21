/*
 * Lays out the bank menu: a welcome board, then one row for each term in BankTerm.All. Offer
 * returns a row paired with the animated widgets that belong to it, and Build splits the pairs,
 * sending the rows to the page and the items to the UI.Bank component. A term's position in
 * BankTerm.All picks both its caption and its picture, so that order has to agree with Terms.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class BankLayout
{
    private const float RowHeight = 250;

    /// <summary>
    /// Indexed by a term's position, so a fifth term would need a fifth caption here or Offer would
    /// run out of range. Position 0 takes Hours6 and the picture "icons/term-1".
    /// </summary>
    private static readonly Localization[] Terms =
        [Translations.Hours6, Translations.Day1, Translations.Day3, Translations.Week1];

    public static UI.Bank Build()
    {
        // Made into an array because it is read twice below; a lazy sequence would build one set
        // of rows for the page and another for Items.
        var offers = BankTerm.All.Select(Offer).ToArray();
        var welcome = Frame("board", Picture("icons/bank", 170),
                Column(8,
                    Paragraph(Translations.BankDescription, Pens.Light.Sized(40).Left),
                    Paragraph(
                        Say(
                            "Terms run in real time, even while the game is closed.",
                            "Los plazos corren en tiempo real, aun con el juego cerrado."),
                        Pens.Money.Sized(30).Left)).Grow())
            .AsRow(Space.Wide, Padding.All(44)).High(290);

        var page = new MenuPage(Translations.Bank, MenuPage.Body(24, [welcome, .. offers.Select(offer => offer.Row)]));
        return page.As(new UI.Bank
        {
            Default = page.Clip,
            Back = page.Back,
            Background = MenuPage.Backdrop("vault"),
            Items = [.. offers.Select(offer => offer.Item)],
        });
    }

    private static (Node Row, UI.Bank.Item Item) Offer(BankTerm term, int type)
    {
        var (offer, countdown) = (Key(Face.Act).Fill(), Frame("plaque").Fill(top: 8, bottom: 8));
        var action = Text(Say("Deposit", "Depositar"), Pens.Light).Fill(Space.Normal, Space.Normal, bottom: Sizes.Lip);
        var remaining = Blank(Pens.Money.Sized(44)).Fill(Space.Normal, Space.Normal);

        var card = Card(RowHeight,
            Tile(Picture($"icons/term-{type + 1}", 160), Palette.Sky),
            Column(6,
                Text(Terms[type], Pens.Title.Sized(52).Left),
                Text(
                    new Phrase(Say("+{0}% interest", "+{0}% de interés"), $"{term.Percent}"),
                    Pens.Detail.Sized(40).In(Palette.DarkGreen).Left)).Grow(),
            Spot(320, Sizes.Button, offer, countdown, action, remaining));

        // What is left of the offer while another term's deposit runs.
        var closed = Frame("board",
            Picture("marks/lock", 72),
            Word(Say("One deposit at a time", "Un solo depósito a la vez"), Pens.Light.Sized(36)))
            .AsRow(Space.Normal).Inset(Space.Tight);
        var button = card.Fill().Named(term.Label).Tappable();

        return (Spot(0, RowHeight, closed, button), new(
            button.Animated(FadeWith(closed, 1, 0)),
            action.Animated(FadeWith(offer, 0, 1)),
            remaining.Animated(FadeWith(countdown, 0, 1))));
    }

    /// <summary>
    /// Fades the animated widget in while the other image goes between the given values in the same
    /// clip. With 1 and 0 the closed board gives way to the button; with 0 and 1 a backing comes in
    /// along with its text.
    /// </summary>
    private static Clip FadeWith(Image other, float from, float to) =>
        new("Fade", 1, Track.Alpha(0, 1), Track.Alpha(from, to).On(other.Node));
}
