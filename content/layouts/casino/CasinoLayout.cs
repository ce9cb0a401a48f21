/*
 * Lays out the page on which the player picks a mini-game, with one card each for the slot
 * machine, the dragon and the card search. Build hands the three cards to UI.Casino as buttons.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class CasinoLayout
{
    /// <summary>
    /// DragonLayout uses this as its page title, so the card and the page bear the same name.
    /// </summary>
    public static readonly Localization DragonGame = Say("Dragon's hoard", "Tesoro del dragón");

    public static UI.Casino Build()
    {
        var slots = Game("icons/slots", Translations.SlotMachine,
            Say("Line up three of a kind and multiply your stake.", "Alinea tres iguales y multiplica tu apuesta."));
        var dragon = Game("icons/dragon", DragonGame,
            Say("Tickle the dragon and pocket what he drops.", "Hazle cosquillas y quédate con lo que suelte."));
        var cards = Game("icons/cards", Translations.FindCard,
            Say("Costs no coin, but a miss will hurt your moral.", "No cuesta dinero, pero fallar te baja la moral."));

        var page = new MenuPage(Translations.MiniGames, MenuPage.Body(40, slots, dragon, cards));
        return page.As(new UI.Casino
        {
            Default = page.Clip,
            Back = page.Back,
            Background = MenuPage.Backdrop("tavern"),
            Slots = slots,
            Dragon = dragon,
            Cards = cards,
        });
    }

    /// <summary>
    /// The whole card is the button. The green Play key in it is only a face, made with Key and not
    /// TextButton, so it has no button of its own.
    /// </summary>
    private static Button Game(string icon, Phrase title, Phrase pitch) => Card(400,
        Frame("felt", Picture("frames/glow", 300), Picture(icon, 230)).Sized(330, 330),
        Column(Space.Normal,
            Text(title, Pens.Title.Sized(54).Left),
            Paragraph(pitch, Pens.Note.Sized(36).Left),
            Line(0, Key(Face.Act, Word(Say("Play", "Jugar"), Pens.Light)).Sized(280, 100))).Grow()).Named(icon).Tappable();
}
