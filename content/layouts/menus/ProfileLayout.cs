/*
 * Lays out the profile menu as three panels in one pane: the monthly balance sheet, the hero with
 * his game winnings, and his feelings with his wishes. Build first makes the blank labels, places
 * them in the panels, then hands the same instances to UI.Profile, which is how the values can be
 * filled in later. Feeling and Wish return a card along with the pieces of it that the menu needs.
 * Tabs, lit nodes and panels are matched by position, so their order must stay the same.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class ProfileLayout
{
    public static UI.Profile Build()
    {
        Label income = Total(Palette.DarkGreen), job = FactValue(), business = FactValue(), deposits = FactValue();
        Label expenses = Total(Palette.DarkRed), balance = Blank(Pens.Money.Sized(60).Right);
        // One value label for each need. The sheet makes a row for every entry, while the
        // component below picks its labels by title, so each title named there must be in
        // NeedTitles.All or the lookup throws. A need added to that list gains a row here, but its
        // label also has to be passed on to be filled.
        var costs = NeedTitles.All.ToDictionary(need => need, _ => FactValue());
        var sheet = Panel(
            Sheet(14,
                Sum(Translations.Income, income), Rule(),
                Fact(Translations.Occupation, job, "icons/occupation"),
                Fact(Translations.Business, business, "icons/business"),
                Fact(Translations.StoreCategory3, deposits, "icons/store")),
            Sheet(14,
                [
                    Sum(Translations.Expenses, expenses),
                    Rule(),
                    .. costs.Select(cost => Fact(NeedLooks.Name(cost.Key), cost.Value, NeedLooks.Icon(cost.Key)))]),
            Frame("board",
                Picture("icons/balance", 96),
                Text(Say("Monthly balance", "Balance mensual"), Pens.Light.Sized(46).Left).Grow(),
                balance.Grow(0.8f))
                .AsRow(Space.Normal, Padding.All(44)).High(170));

        // Declared apart from the panel because each label has two uses: a place in the layout,
        // and a reference in UI.Profile.
        Label name = Blank(Pens.Title.Sized(60)), age = Blank(Pens.Detail.Sized(44));
        Label slots = FactValue(), dragon = FactValue(), cards = FactValue();
        var portrait = Frame("tile", Picture(Art.Get("story/william"), 420, 540).At(Pin.Bottom, y: 5))
            .Tinted(Palette.Sky).Sized(560, 570);
        var character = Panel(
            Sheet(Space.Tight, Row(0, portrait), name, age),
            Sheet(Space.Normal,
                Text(Say("Won at the games", "Ganado en los juegos"), Pens.Title), Rule(),
                Fact(Translations.SlotMachine, slots, "icons/slots"),
                Fact(CasinoLayout.DragonGame, dragon, "icons/dragon"),
                Fact(Translations.FindCard, cards, "icons/cards")));

        // The card goes into the panel, while the words and the frame go to the component, so the
        // text and the look of the tile can change without rebuilding the card.
        var (health, healthFrame, healthCard) = Feeling("icons/health", Translations.Health);
        var (moral, moralFrame, moralCard) = Feeling("icons/moral", Translations.Moral);
        // The number of cards follows Rules.Wishes.Slots. ToArray keeps each card and its slot
        // from the same Wish call; a second enumeration would give the component slots that are
        // not on the page.
        var wishes = Enumerable.Range(0, Rules.Wishes.Slots).Select(_ => Wish()).ToArray();
        var wellbeing = Panel([
            healthCard,
            moralCard,
            Text(Translations.Desires, Pens.Heading),
            .. wishes.Select(wish => wish.Card)]);

        // Holds one node per tab, filled through the out arguments below. A fourth tab needs a
        // fourth place here and a fourth entry in Panels.
        var lit = new Node[3];
        Button[] tabs =
        [
            Tab(out lit[0], "icons/balance", Translations.Balance),
            Tab(out lit[1], "icons/profile", Say("Hero", "Héroe")),
            Tab(out lit[2], "icons/health", Say("Feelings", "Ánimo")),
        ];

        // The three panels share one pane and so take up the same space; showing one at a time is
        // left to the component, which receives them as Panels in tab order: sheet, character,
        // wellbeing.
        var page = new MenuPage(Translations.Profile, Pane(sheet, character, wellbeing), MenuPage.Tabs(tabs));
        return page.As(new UI.Profile
        {
            Default = page.Clip,
            Intos = page.Intos,
            Outos = page.Outos,
            Back = page.Back,
            Background = MenuPage.Backdrop("chamber"),
            Navigation = tabs,
            ShownMarks = lit,
            Panels = [sheet, character, wellbeing],
            Income = income,
            Occupation = job,
            Business = business,
            Deposits = deposits,
            Expenses = expenses,
            Nutrients = costs[NeedTitles.Nutrients],
            Housing = costs[NeedTitles.Housing],
            Clothing = costs[NeedTitles.Wardrobe],
            Knowledge = costs[NeedTitles.Knowledge],
            Companion = costs[NeedTitles.Companion],
            Mounting = costs[NeedTitles.Mounting],
            Balance = balance,
            Name = name,
            Age = age,
            SlotEarn = slots,
            DragonEarn = dragon,
            CardsEarn = cards,
            Health = health,
            HealthFrame = healthFrame,
            Moral = moral,
            MoralFrame = moralFrame,
            DefaultDesire = Art.Get("marks/wish"),
            Desires = [.. wishes.Select(wish => wish.Slot)],
        });
    }

    /// <summary>
    /// Pinned to the top so that panels of different heights start at the same line when one
    /// replaces another.
    /// </summary>
    private static Node Panel(params IEnumerable<IPlaced> content) =>
        Column(Space.Normal, content).Sized(Sizes.Content, 0).At(Pin.Top, y: Space.Tight);

    /// <summary>
    /// The icon's path doubles as the button's name, so changing the picture also renames the tab,
    /// for instance "icons/balance".
    /// </summary>
    private static Button Tab(out Node lit, string icon, Phrase caption) =>
        MenuPage.Tab(out lit, Picture(icon, 64), Word(caption, Pens.Light.Sized(38))).Named(icon);

    private static Label Total(Colour colour) => Blank(Pens.Title.Sized(50).In(colour).Right);

    /// <summary>
    /// Caption and total both grow, so they share the width of the line, with the total aligned
    /// right by its pen.
    /// </summary>
    private static Node Sum(Phrase caption, Label total) =>
        Line(Space.Normal, Text(caption, Pens.Title.Sized(50).Left).Grow(), total.Grow());

    private static (Label Words, Image Frame, Image Card) Feeling(string icon, Phrase title)
    {
        var words = Blank(Pens.Prose.Sized(34).Left).High(130);
        var frame = Tile(Picture(icon, 150));
        return (words, frame, Card(260, frame, Column(0, Text(title, Pens.Title.Left), words).Grow()));
    }

    private static (UI.Profile.Desire Slot, Image Card) Wish()
    {
        var icon = Picture(sprite: null, AmenityRow.SmallPicture, AmenityRow.SmallPicture);
        var frame = Tile(icon);
        var words = Paragraph(Pens.Prose.Sized(38).Left);
        var cost = Text(
            new Phrase(
                Say("-{0} moral a week until I have it", "-{0} de moral por semana hasta tenerlo"),
                $"{Rules.Wishes.MoralCost}"),
            Pens.Detail.Sized(32).In(Palette.DarkRed).Left);
        return (new(words, icon, frame, cost), Card(218, frame, Column(4, words, cost).Grow()));
    }
}
