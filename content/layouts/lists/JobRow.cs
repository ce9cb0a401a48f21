/*
 * Builds a job's card: pay and experience on its face, and a list of requirements that shows when
 * it unfolds. Each requirement is a pair of mark and label made by Asks, placed in the details and
 * handed again to UI.Items.Job, which also gets the cross and check sprites. FoldingCard supplies
 * the frame, the button and the unfolding.
 */
using Requirement = Trelon.Marvolt.UI.Items.Job.Requirement;

namespace Trelon.Marvolt.Content.Layouts;

internal static class JobRow
{
    private const float LineHeight = 60, DetailsHeight = 570;

    public static UI.Items.Job Build()
    {
        Label month = Word(Pens.Detail.In(Palette.Ink)), experience = Word(Pens.Detail.Sized(32));
        // Keyed by need so that the rows and the item share the same pairs. Each need looked up
        // below has to be in NeedTitles.All, or the lookup throws.
        var needs = NeedTitles.All.ToDictionary(need => need, _ => Asks(Pens.Detail.In(Palette.Ink)));
        var previous = Asks(Pens.Detail.Sized(32).In(Palette.Ink).Wrapping);
        var speedUp = NoticeButton(Translations.WorkFaster).Sized(330, 96);

        // The height goes into FoldingCard's sum for the unfolded card: 218 + 570 + 112 + 64 =
        // 964. The last row is 96 high, room for two wrapped lines of size 32.
        var details = Frame("well").Sized(Sizes.Content - 80, DetailsHeight)
            .AsColumn(6, new Padding(28, 28, 16, 16))
            .Holding(Text(Say("Requirements", "Requisitos"), Pens.Detail))
            .Holding(needs.Select(need => Line(Space.Normal,
                need.Value.Required,
                Picture(NeedLooks.Icon(need.Key), LineHeight),
                need.Value.Name)))
            .Holding(Line(Space.Normal,
                previous.Required,
                Picture("icons/occupation", LineHeight),
                previous.Name.High(96),
                speedUp));

        // The slot equals the folded height, 136 + 82 = 218, so a folded card stays within its
        // slot.
        var card = new FoldingCard(slot: 218, AmenityRow.SmallPicture, Say("Apply", "Solicitar"), null, details.Node,
            Coins(month, Word(Translations.PerMonth, Pens.Detail.Sized(32))),
            Line(Space.Tight, Picture("marks/hourglass", 48), experience));

        // Put behind the card's other children, since Holding would draw it over them. Fill makes
        // it follow the card's size as that unfolds.
        var current = Frame("card-gold").Fill().Node;
        card.Card.Behind(current);

        return card.Root.Named("Job").Add(new UI.Items.Job
        {
            Title = card.Title,
            Icon = card.Icon,
            Button = card.Button,
            Expander = card.Expander,
            CloseHint = card.CloseHint,
            Alert = card.Alert,
            DisabledButton = card.Locked,
            OwnedMark = card.Owned.AsPart(Clips.Pop),
            Month = month,
            Experience = experience,
            Current = current,
            Nutrients = needs[NeedTitles.Nutrients],
            Housing = needs[NeedTitles.Housing],
            Clothing = needs[NeedTitles.Wardrobe],
            Knowledge = needs[NeedTitles.Knowledge],
            Companion = needs[NeedTitles.Companion],
            Mounting = needs[NeedTitles.Mounting],
            Previous = previous,
            Required = Art.Get("marks/cross"),
            Fullfiled = Art.Get("marks/check"),
            SpeedUp = speedUp,
        });
    }

    /// <summary>
    /// The mark starts without a sprite. The label has no width of its own, so it grows into what
    /// its row leaves.
    /// </summary>
    private static Requirement Asks(Pen pen) => new(Picture(sprite: null, 52, 52), Blank(pen.Left).Grow());
}
