/*
 * Builds a booster's card, with picture, title and amount above a single button. The button holds
 * three faces in the same place: a price, a free offer and a remaining time. Each face is a fading
 * part of its own, so UI.Items.Booster can swap them while the tap target stays the same.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class BoosterRow
{
    public const float Height = 352;
    private const float Width = 496, Inner = Width - 56;

    public static UI.Items.Booster Build()
    {
        var icon = Picture(sprite: null, AmenityRow.SmallPicture, AmenityRow.SmallPicture);
        var title = Paragraph(Pens.Title.Sized(34).Left);
        var amount = Blank(Pens.Title.Sized(44).In(Palette.DarkGreen).Left);
        Label price = Word(Pens.Light), remaining = Word(Pens.Light);

        var purchase = Key(Face.Act, Coin(56), price).Fill();
        var watch = Key(Face.Switch, Picture("marks/notice", 68), Word(Say("Free", "Gratis"), Pens.Light)).Fill();
        var wait = Key(Face.Waiting, Picture("marks/hourglass", 60), remaining).Fill();
        // The button's top is 36 + 112 = 148 above the card's bottom and the head ends at 352 - 26
        // - 164 = 162, which leaves 14 units between them.
        var button = Spot(Inner, Sizes.Button, purchase, watch, wait).Tappable(Sounds.Buy).At(Pin.Bottom, y: 36);

        var head = Row(Space.Tight, Tile(icon, Palette.Meadow), Column(2, title, amount).Grow(), Spot(0, 0))
            .Sized(Inner, 164).At(Pin.Top, y: 26);
        return Frame("card", head, button).Sized(Width, Height).Named("Booster").Node.Add(new UI.Items.Booster
        {
            Title = title,
            Icon = icon,
            Button = button.Animated(Clips.Fade),
            Purchase = purchase.AsPart(Clips.Fade),
            Advertisment = watch.AsPart(Clips.Fade),
            Wait = wait.AsPart(Clips.Fade),
            Price = price,
            Amount = amount,
            Remaining = remaining,
        });
    }
}
