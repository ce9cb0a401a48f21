/*
 * Builds an amenity's card in three variants that differ only in list slot and picture size. Build
 * makes the price, the monthly sum and the details, and hands them to a FoldingCard, which reads
 * the details' height and so needs them sized first. Both sets of pieces then go into one
 * UI.Items.Amenity on the card's root.
 */
namespace Trelon.Marvolt.Content.Layouts;

/// <summary>The sizes suit the spacing that the need's list sets, leaving the same gap between cards in each.</summary>
internal static class AmenityRow
{
    /// <summary>
    /// FoldingCard measures a picture against LargePicture: 136 gets a title of one line, 240 a
    /// title that wraps.
    /// </summary>
    public const float SmallPicture = 136, LargePicture = 240;

    private static readonly Localization Terms = Say(
        "It takes the place of what you have now, and its upkeep is paid at the turn of every month.",
        "Sustituye a lo que tienes ahora, y su mantenimiento se paga al empezar cada mes.");

    /// <summary>
    /// The folded card is 136 + 82 = 218 high, so 66 units stand out of its slot of 152.
    /// </summary>
    public static UI.Items.Amenity Plain() => Build(slot: 152, SmallPicture);

    public static UI.Items.Amenity Garment() => Build(slot: 86, LargePicture);

    public static UI.Items.Amenity Animal() => Build(slot: 126, LargePicture);

    private static UI.Items.Amenity Build(float slot, float picture)
    {
        Label price = Blank(Pens.Detail.In(Palette.Ink).Left).Grow(), month = Blank(Pens.Detail.Left).Grow();
        var priceLine = Line(Space.Tight, Picture("icons/purse", 48), price);
        var details = Frame("well", Text(Terms, Pens.Note).Inset(Space.Normal)).Sized(Sizes.Content - 80, 140).Node;
        var card = new FoldingCard(slot, picture, Translations.Purchase, Sounds.Buy, details,
            priceLine, Coins(month));

        return card.Root.Named("Amenity").Add(new UI.Items.Amenity
        {
            Title = card.Title,
            Icon = card.Icon,
            Button = card.Button,
            Expander = card.Expander,
            CloseHint = card.CloseHint,
            Alert = card.Alert,
            DisabledButton = card.Locked,
            OwnedMark = card.Owned.AsPart(Clips.Pop),
            PriceObject = priceLine,
            Price = price,
            Month = month,
        });
    }
}
