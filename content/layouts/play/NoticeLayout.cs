/*
 * Builds two separate trees, a notice of posters under a timer, heading and close button, and a
 * banner, and hands both to an AdvertisementView. Poster makes one page from a picture name and
 * two phrases. The view receives the same nodes that sit in the trees, so what it changes on
 * Seconds, Progress or Pages shows at once. Notice and banner both start hidden, and neither
 * contains the other, so each has to be shown by itself.
 */
using System.Numerics;
using Trelon.Services.Local;

namespace Trelon.Marvolt.Content.Layouts;

/// <summary>The realm's own advertisements.</summary>
internal static class NoticeLayout
{
    /// <summary>
    /// Goes to the view only and does not size the banner node here, so changing it leaves the
    /// picture as it is.
    /// </summary>
    private const float BannerHeight = 150;

    public static AdvertisementView Build()
    {
        // The same array fills the pane and becomes Pages, so a poster added here reaches both.
        // The posters share one place, and none is hidden here. Their order is the order of Pages.
        Node[] pages =
        [
            Poster("tavern", Say("The Tipsy Griffin", "El Grifo Achispado"),
                Say(
                    "Cold ale, hot stew and hardly any brawls before noon.",
                    "Cerveza fría, guiso caliente y casi ninguna pelea antes del mediodía.")),
            Poster("smithy", Say("Hilda's Smithy", "La Forja de Hilda"),
                Say(
                    "Dents out while you wait. No need to leave the armour.",
                    "Quitamos abolladuras al momento. No hace falta salir de la armadura.")),
            Poster("tourney", Say("The Grand Tourney", "El Gran Torneo"),
                Say(
                    "See the finest knights of the realm fall off their horses!",
                    "¡Ven a ver cómo se caen del caballo los mejores caballeros del reino!")),
            Poster("ferry", Say("Dragon Air Ferry", "Viajes en Dragón"),
                Say(
                    "To the capital by supper. Heated seats on every flight.",
                    "En la capital para la cena. Asientos calientes en todos los vuelos.")),
        ];

        // The fixed size keeps the growing bar beside it at one width while the digits change.
        var seconds = Blank(Pens.Money).Sized(64, 64);
        var bar = Bar(Palette.Gold).High(52).Grow();
        var timer = Column(Space.Tight,
                Text(Say("Your reward is on its way", "Tu premio está en camino"), Pens.Light.Sized(36)),
                Row(Space.Normal, Picture("icons/purse", Sizes.Tap), bar, seconds))
            .Sized(820, 0).At(Pin.Centre, y: -790);
        // The bar is full before its Fill node goes to the view as Progress.
        bar.Value = 1;
        var close = Dialog.CloseButton().At(Pin.TopRight, Space.Margin, Space.Margin);
        var heading = Text(Say("Advertisement", "Anuncio"), Pens.Light.Sized(36).Left)
            .Sized(600, 100).At(Pin.TopLeft, 48, Space.Margin);
        var posters = Pane(pages);

        var banner = Picture("notices/banner").At(Pin.Bottom).Named("Banner").Hidden().Holding(Column(0,
            Text(Say("Mother Maud's Pies", "Empanadas de Mamá Maud"), Pens.Money.Sized(44)),
            Text(Say("Now with meat you can name!", "¡Ahora con carne reconocible!"), Pens.Light.Sized(32))).Sized(660, 0));

        // The entrance fades the whole notice, but moves only the posters, from 90 through 20 to
        // 0, so the timer, heading and close button stay in place.
        return new AdvertisementView
        {
            Notice = Pane(Scenery(MenuPage.Backdrop("notice-board")), posters, timer, heading, close)
                .Named("Notice").With(new Shield()).Hidden(),
            Entrance = new Clip("Post", 0.3f, Track.Alpha(0, 1), Track.Offset(new(0, 90), new(0, 20), Vector2.Zero).On(posters)),
            Pages = pages,
            Timer = timer,
            Seconds = seconds,
            Progress = bar.Fill,
            Close = close,
            Banner = banner.Node,
            BannerButton = banner.Tappable(showsLook: false),
            BannerHeight = BannerHeight,
        };
    }

    /// <summary>
    /// The picture name serves twice: "ferry" loads notices/ferry and also names the node. The 856
    /// picture in an 880 tile leaves 24 units for the tinted rim, and the ribbon is shifted by 52
    /// from the top edge.
    /// </summary>
    private static Node Poster(string picture, Phrase title, Phrase pitch) => Frame("dialog",
            Frame("tile", Picture($"notices/{picture}", 856)).Tinted(Palette.Ink).High(880),
            Paragraph(pitch, Pens.Prose.Sized(46)),
            Ribbon(Text(title, Pens.Heading)).At(Pin.Top, y: -52))
        .AsColumn(Space.Wide, new Padding(68, 68, 108, 68)).Sized(Sizes.Content, 0).Named(picture).Node;
}
