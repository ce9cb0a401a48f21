/*
 * Builds a business's card with two panes laid over each other: an offer with price and purchase
 * button, and a management pane with level, progress bar and three buttons. Both are handed to
 * UI.Items.Business as animated parts, and the clip of the second also makes the card taller.
 * Picture and title belong to the card itself, so they stay whichever pane is on show.
 */
using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

/// <summary>The card grows by a row of buttons when its business is bought.</summary>
internal static class BusinessRow
{
    private const float Head = 218, Controls = 136;
    /// <summary>
    /// TextLeft is the card's left padding, the tile and a gap: 28 + (136 + 28) + 24 = 216.
    /// </summary>
    private const float TextLeft = 216, ButtonWidth = 310;

    public static UI.Items.Business Build()
    {
        var icon = Picture(sprite: null, AmenityRow.SmallPicture, AmenityRow.SmallPicture);
        var mystery = Text("?", Pens.Title.Sized(100).In(Palette.Wood)).Fill();
        var title = Blank(Pens.Title.Sized(42).Left).Sized(500, 56).At(Pin.TopLeft, TextLeft, 24);

        Label price = Word(Pens.Detail.In(Palette.Ink)), month = Word(Pens.Detail.In(Palette.DarkGreen));
        var alert = Badge().At(Pin.TopRight, -16, -20);
        var buy = TextButton(Face.Act, Translations.Purchase, Sounds.Buy).Fill().Holding(alert);
        // With a height of 0 the column gets its pivot at its top, so it grows downwards from 82,
        // just under the title's end at 24 + 56 = 80. The locked key is the parent of buy, which
        // covers it until buy fades out.
        var offer = Pane(
            Column(4,
                Line(Space.Tight, Picture("icons/purse", 48), price),
                Coins(month, Word(Translations.PerMonth, Pens.Detail.Sized(32))))
                .Sized(500, 0).At(Pin.TopLeft, TextLeft, 82),
            LockedKey().Sized(250, Sizes.Button).Holding(buy).At(Pin.TopRight, CardPadding.Right, 48));

        var level = Blank(Pens.Detail.Right).Sized(240, 56).At(Pin.TopRight, CardPadding.Right + 8, 24);
        var gathered = Blank(Pens.Light.Sized(36)).Inset(6);
        var bar = Bar(Palette.Gold).Holding(gathered).Sized(768, 68).At(Pin.TopLeft, TextLeft, 102);
        Label managerPrice = PriceTag(), upgradePrice = PriceTag();
        var collect = TextButton(Face.Act, Translations.Collect, Sounds.Collect);
        var hire = Priced(Face.Switch, "marks/manager", Translations.Hire, managerPrice);
        var upgrade = Priced(Face.Back, "marks/upgrade", Translations.Upgrade, upgradePrice);
        // Spans the seats of collect and hire: 310 + 13 + 310 = 633, where 13 is the gap that
        // three buttons leave in a width of 956. It is the first child of controls, so those two
        // are drawn over it and have to be hidden for it to be seen.
        var managed = Frame("well", Picture("marks/manager", 88),
                Text(Say("Your manager pays in every month", "Tu encargado te paga cada mes"), Pens.Note.Sized(32).Left)
                    .High(96).Grow())
            .AsRow(Space.Normal, new Padding(Left: 24, Right: 24)).Sized(2 * ButtonWidth + 13, Controls - 16).At(Pin.Left);
        var controls = Spot(956, Controls - 16,
                managed, Seat(collect, Pin.Left), Seat(hire, Pin.Centre), Seat(upgrade, Pin.Right))
            .At(Pin.TopLeft, CardPadding.Left, Head - 20);
        var management = Pane(level, bar, controls);

        var tile = Tile(icon, Palette.Sky).Holding(mystery).At(Pin.TopLeft, CardPadding.Left, 22);
        var card = Frame("card", tile, title, offer, management).Sized(Sizes.Content, Head);
        // The contents hang from the card's top edge, so they keep their place while Manage's clip
        // takes the height from 218 to 354. The buttons reach from 198 to 318, beyond the folded
        // card, which is why the fade waits until 0.6. The size track names the card, since the
        // part being animated is only the pane.
        return card.Named("Business").Node.Add(new UI.Items.Business
        {
            Title = title,
            Icon = icon,
            Mystery = mystery.Node,
            Button = buy.Animated(Clips.Fade),
            Alert = alert,
            Price = price,
            Month = month,
            Purchase = offer.AsPart(Clips.Fade),
            Manage = management.AsPart(new Clip("Open", 1,
                Track.Alpha(0, 1).During(0.6f, 1),
                Track.Size(new(Sizes.Content, Head), new(Sizes.Content, Head + Controls)).On(card.Node))),
            Level = level,
            Collected = bar,
            CollectedText = gathered,
            Collect = collect,
            Automatic = hire,
            ManagerPrice = managerPrice,
            Manager = managed,
            Upgrade = upgrade,
            UpgradePrice = upgradePrice,
        });
    }

    /// <summary>
    /// Sized has to come before At, which works out pivot and position from the size.
    /// </summary>
    private static Button Seat(Button button, Vector2 pin) => button.Sized(ButtonWidth, Controls - 16).At(pin);

    private static Label PriceTag() => Blank(Pens.Light.Sized(36));

    private static Button Priced(string face, string mark, Phrase caption, Label price) =>
        Key(face, Picture(mark, 64), Column(0, Text(caption, Pens.Light.Sized(32)), price).Grow())
            .Tappable(Sounds.Buy).Named(mark);
}
