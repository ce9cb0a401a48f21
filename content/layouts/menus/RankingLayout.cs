/*
 * Lays out the ranking menu, with a scrolling list, a loading sheet and a failure sheet stacked in
 * one pane and each given its own fade. The list's rows come from Entry, which is passed as a
 * template, while the three medals are placed beforehand at the heights of the first three rows.
 * Those heights are computed from the same constants that space the rows, so the two must change
 * together.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class RankingLayout
{
    /// <summary>
    /// A row and its gap take 156 + 14 = 170, so the medals sit 30 + 26 = 56, then 226 and 396 from
    /// the top.
    /// </summary>
    private const float RowHeight = 156, Gap = 14, Top = 30;

    private static readonly string[] Medals = ["medal-gold", "medal-silver", "medal-bronze"];

    public static UI.Ranking Build()
    {
        var holder = new Node("Rows").AsColumn(Gap);
        var medals = Medals.Select((medal, place) =>
            Picture($"marks/{medal}", 92).At(Pin.TopLeft, 176, Top + place * (RowHeight + Gap) + 26));
        // The medals lie beside the holder rather than in it: they scroll with the rows but take
        // no place in the column.
        var list = Scroller(new Node().AsColumn(0, new Padding(Top: Top, Bottom: 60)).Holding([holder, .. medals]));

        var loading = MenuPage.Body(0, Sheet(Space.Wide, Row(0, Spinner(160)), Text(Translations.Fetching, Pens.Prose)));
        var failed = MenuPage.Body(0,
            Sheet(Space.Wide, Row(0, Picture("alerts/offline")), Paragraph(Translations.RankingFailed, Pens.Prose)));

        var page = new MenuPage(Translations.Ranking, Pane(list, loading, failed));
        return page.As(new UI.Ranking
        {
            Default = page.Clip,
            Back = page.Back,
            Background = MenuPage.Backdrop("throne-room"),
            RankingItemPrefab = new(Entry),
            Holder = holder,
            Loading = loading.AsPart(Clips.Fade),
            Failed = failed.AsPart(Clips.Fade),
            Success = list.AsPart(Clips.Fade),
        });
    }

    /// <summary>
    /// The empty spot after the position parts it from the name, leaving room for a medal. Normal
    /// keeps the card's first sprite, so a row that has worn a medal frame can get its plain one
    /// back.
    /// </summary>
    private static UI.RankingItem Entry()
    {
        var position = Blank(Pens.Detail.Sized(40)).Sized(124, 56);
        var name = Blank(Pens.Title.Sized(42).Left.Verbatim);
        var score = Word(Pens.Detail.Sized(38));
        var card = Frame("card", position, Spot(Sizes.Tap, 0), Column(0, name, Coins(score)).Grow())
            .AsRow(Space.Tight, new Padding(Left: 44, Right: 48, Bottom: Sizes.Lip)).High(RowHeight);

        return card.Named("Entry").Node.Add(new UI.RankingItem
        {
            Background = card,
            Position = position,
            Name = name,
            Score = score,
            Gold = Art.Get("frames/card-gold"),
            Silver = Art.Get("frames/card-silver"),
            Bronze = Art.Get("frames/card-bronze"),
            Normal = card.Sprite,
        });
    }
}
