/*
 * Lays out the menus for needs, boosters, businesses and jobs on one shared scaffold. Each method
 * makes a fresh ListPage, passes its title, scroller, row holder and highlighter to the menu
 * component, and attaches that component to the page through As. The holder is empty when a method
 * returns, since rows are not built here. The jobs menu alone has tabs, and they must exist before
 * its ListPage, whose constructor takes them.
 */
namespace Trelon.Marvolt.Content.Layouts;

/// <summary>The four menus that list a part of the catalog. Their rows come from the templates.</summary>
internal static class ListLayouts
{
    /// <summary>
    /// The index ties a tier to its tab, its mark and its lit node, and the name is also the
    /// picture's file name: the first tab shows "tiers/gutter". Reordering this reorders Buttons,
    /// Icons and ShownMarks together.
    /// </summary>
    private static readonly string[] Tiers = ["gutter", "fields", "guilds", "town", "host", "court"];

    /// <summary>
    /// Backdrops are looked up by each need's title, so a need in the catalog whose title NeedLooks
    /// lacks makes this throw while the dictionary is being built.
    /// </summary>
    public static UI.Need Needs(Catalog catalog)
    {
        var list = new ListPage();
        return list.Page.As(new UI.Need
        {
            Default = list.Page.Clip,
            Back = list.Page.Back,
            Title = list.Title,
            Scroller = list.Scroller,
            Holder = list.Holder,
            Highlighter = list.Highlighter,
            Backdrops = catalog.Needs.ToDictionary(Container (need) => need, need => NeedLooks.Backdrop(need.Title)),
        }, list.Highlighter);
    }

    public static UI.Attribute Boosters(Catalog catalog)
    {
        var list = new ListPage();
        return list.Page.As(new UI.Attribute
        {
            Default = list.Page.Clip,
            Back = list.Page.Back,
            Title = list.Title,
            Scroller = list.Scroller,
            Holder = list.Holder,
            Highlighter = list.Highlighter,
            Backdrops =
            {
                [catalog.Moral] = MenuPage.Backdrop("chapel"),
                [catalog.Health] = MenuPage.Backdrop("apothecary"),
            },
            SeparatorPrefab = new(() =>
                Spot(Sizes.Content, BoosterRow.Height).Add(new LayoutGroup(Axis.Horizontal) { Spacing = ListPage.Gap })),
        }, list.Highlighter);
    }

    public static UI.Business Businesses()
    {
        var list = new ListPage();
        return list.Page.As(new UI.Business
        {
            Default = list.Page.Clip,
            Back = list.Page.Back,
            Title = list.Title,
            Scroller = list.Scroller,
            Holder = list.Holder,
            Highlighter = list.Highlighter,
            Background = MenuPage.Backdrop("harbour"),
        }, list.Highlighter);
    }

    public static UI.Occupation Jobs()
    {
        Sprite open = Art.Get("marks/star"), locked = Art.Get("marks/lock");
        // Every mark is given both sprites, because the menu gets the same pair as Sprite and
        // Unknown to choose from. ToArray fixes the instances: the tabs below and Icons must share
        // the same pictures.
        var marks = Tiers.Select(_ => Picture([open, locked], 48, 48).At(Pin.BottomRight, 2, 6)).ToArray();
        var lit = new Node[Tiers.Length];
        // ToArray runs the selection here, which is what fills lit before the menu receives it.
        // Left lazy, the tabs would be made anew at each enumeration.
        var tabs = Tiers.Select((tier, i) => MenuPage.Tab(out lit[i], Picture($"tiers/{tier}", 84), marks[i]).Named(tier))
            .ToArray();

        var list = new ListPage(MenuPage.Tabs(tabs));
        return list.Page.As(new UI.Occupation
        {
            Default = list.Page.Clip,
            Intos = list.Page.Intos,
            Outos = list.Page.Outos,
            Back = list.Page.Back,
            Title = list.Title,
            Scroller = list.Scroller,
            Holder = list.Holder,
            Highlighter = list.Highlighter,
            Background = MenuPage.Backdrop("guild-hall"),
            Buttons = tabs,
            Icons = marks,
            ShownMarks = lit,
            Sprite = open,
            Unknown = locked,
        }, list.Highlighter);
    }

    private sealed class ListPage
    {
        public const float Gap = 24;

        public ListPage(Node? tabs = null)
        {
            // Title and Holder have initializers, which run before this body, so they are ready to
            // use. Scroller must be set before Page, which wraps it.
            Scroller = Kit.Scroller(Holder);
            Page = new MenuPage(Title, Scroller, tabs);
        }

        public Label Title { get; } = Blank(Pens.Heading);
        public Node Holder { get; } = new Node("Rows").AsColumn(Gap, new Padding(Top: 30, Bottom: 60), Align.Centre);
        public Trelon.UI.Highlighter Highlighter { get; } = Lifter();
        public ScrollView Scroller { get; }
        public MenuPage Page { get; }
    }
}
