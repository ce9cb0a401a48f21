/*
 * Lays out the page of the card-finding game: a dealer who speaks, the card to look for, four
 * cards on a felt table, the prizes and two buttons. Build makes the parts with the helpers below
 * it, arranges them in a MenuPage and hands the same objects to UI.Cards. The prizes are read from
 * Rules.Cards, so the list follows the rules.
 */
using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

internal static class CardsLayout
{
    private const int CardsOnTable = 4;
    private const float CardWidth = 204, CardHeight = 289;

    /// <summary>
    /// Each name completes a picture's name, as in casino/card-rose; Art.Get throws if there is
    /// none.
    /// </summary>
    private static readonly string[] Faces = ["sword", "chalice", "rose", "tower", "moon", "dragon"];
    /// <summary>
    /// The card starts almost edge-on, at 5% of its width, swells to 108% and settles at its true
    /// size.
    /// </summary>
    private static readonly Clip Flip =
        new("Flip", 0.3f, Track.Scale(new(0.05f, 1.1f), new(0.8f, 1.14f), new(1.08f, 1.08f), Vector2.One));

    public static UI.Cards Build()
    {
        var back = Art.Get("casino/card-back");
        Sprite[] faces = [.. Faces.Select(face => Art.Get($"casino/card-{face}"))];
        var search = PlayingCard(faces);
        // The table's cards get the back before the faces, while the search card has faces only,
        // so a face's index is one higher here. The array matters: the cards are used for the
        // table, the images and the buttons, and a lazy sequence would make new ones each time.
        var cards = Enumerable.Range(0, CardsOnTable).Select(_ => PlayingCard([back, .. faces])).ToArray();

        // The game writes the outcome into this label. Its bubble takes the same place as the
        // invitation's and lies over it.
        var outcome = Blank(Pens.Prose.Sized(38));
        var bubble = Speech(outcome);
        var invitation = Speech(Text(
            Say("Pick a card, my lord. Any card!", "Elegid una carta, mi señor. ¡La que sea!"),
            Pens.Prose));

        var prizes = Column(Space.Tight,
            Text(Say("Find this card", "Encuentra esta carta"), Pens.Money.Sized(46).Left),
            Prize(Say("A match", "Acierto"), Rules.Cards.Match),
            Prize(Say("Golden dragon", "Dragón dorado"), Rules.Cards.SecretCard),
            Prize(Say("A miss", "Fallo"), Rules.Cards.Miss));
        var table = Frame("felt", Row(Space.Wide, search, prizes.Grow()), Row(Space.Normal, cards))
            .AsColumn(Space.Wide, Padding.All(72));

        var restart = TextButton(Face.Act, Say("Deal again", "Repartir"), Sounds.Card).Sized(600, 124);
        var reward = NoticeButton(Say("Raise the prizes", "Subir los premios")).Sized(600, 124);

        var page = new MenuPage(Translations.FindCard, MenuPage.Body(0,
            Spot(0, 470, Picture("casino/dealer").At(Pin.BottomRight, 0, -12), invitation, bubble),
            table,
            Spot(0, 170, restart, reward)));
        return page.As(new UI.Cards
        {
            Default = page.Clip,
            Back = page.Back,
            Background = MenuPage.Backdrop("tavern"),
            Search = search,
            Images = cards,
            Buttons = [.. cards.Select(card => card.Tappable(Sounds.Card))],
            Restart = restart,
            Reward = reward,
            Bubble = bubble.Node,
            Invitation = invitation.Node,
            Dialogue = outcome,
            Empty = back,
            Sprites = faces,
        });
    }

    private static Image PlayingCard(Sprite[] sides) =>
        Picture(sides, CardWidth, CardHeight).Named("Card").With(new SpriteChange(Flip));

    /// <summary>
    /// The bottom margin of 74, against 24 at the top, keeps the words in the upper part of the
    /// bubble.
    /// </summary>
    private static Image Speech(Label words) =>
        Frame("bubble", words.Fill(left: 36, right: 36, top: 24, bottom: 74)).Sized(590, 330).At(Pin.TopLeft, y: Space.Tight);

    /// <summary>
    /// Only the parts of a prize that aren't 0 are shown, so a line may have money, moral, both or
    /// just its caption.
    /// </summary>
    private static Node Prize(Phrase outcome, Rules.Cards.Prize prize)
    {
        var line = Line(8, Text(outcome, Pens.Light.Sized(34).Left).Grow()).High(56);
        if (prize.Money != 0) line.Holding(Word($"+{Money.Parse(prize.Money)}", Pens.Money.Sized(36)), Coin());
        // The format writes the sign either way: 5 becomes +5 and -3 stays -3.
        if (prize.Moral != 0) line.Holding(Word($"{prize.Moral:+0;-0}", Pens.Money.Sized(36)), Picture("icons/moral", 52));
        return line;
    }
}
