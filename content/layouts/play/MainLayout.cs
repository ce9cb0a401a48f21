/*
 * Lays out the main play screen: a stage with the hero, companion, mount and passers, a column of
 * shortcuts on either side, and a footer with needs, doors and income. Build draws its sprites
 * from the catalog and gives UI.Main both the placed pictures and the arrays to swap them from.
 * Positions in those arrays carry meaning: looks and homes begin with an extra entry that no
 * amenity stands for, while companions and mounts do not. The helpers below make the buttons and
 * place them.
 */
using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

internal static class MainLayout
{
    private const int PosesPerLook = 4;

    /// <summary>Small enough for the largest flyer to set out from beyond the edge.</summary>
    private const float FlyerWidth = 136, WalkerWidth = 200;

    /// <summary>
    /// A side button is 194 high, so this pitch leaves 18 between one and the next.
    /// </summary>
    private const float SidePitch = 212;

    public static UI.Main Build(Catalog catalog)
    {
        // "rags" takes index 0, so the first wardrobe amenity is at 1, unlike the companions and
        // mounts, whose first amenity is at 0. Code that turns an amenity's position into a sprite
        // has to allow for this.
        var looks = Drawings(catalog, NeedTitles.Wardrobe).Prepend("rags").Select(Poses).ToArray();
        Sprite[] companions = Icons(catalog, NeedTitles.Companion), mounts = Icons(catalog, NeedTitles.Mounting);

        // The figures count from the middle of the window, as the backdrop that they stand on does.
        var mount = Picture(mounts, 500, 500).At(Pin.Centre, 270, -187);
        // Given the poses of every look, flattened into one sequence, because this one picture
        // serves whichever look is worn. The component gets them grouped by look, as Characters.
        var hero = Picture(looks.SelectMany(look => look.Sprites), 360, 600).At(Pin.Centre, -20, -170);
        var companion = Picture(companions, 280, 315).At(Pin.Centre, -340, -309);
        var stage = Pane(
            Passers("effects/flyer", FlyerWidth, figure => new Drake { Template = figure }).At(Pin.Centre, y: 450),
            Passers("effects/walker", WalkerWidth, figure => new Komo { Template = figure }).At(Pin.Centre, y: -190),
            mount, hero, companion);

        var tasks = SideShortcut("medallion-blue", "icons/tasks", Translations.Tasks);
        var challenge = SideShortcut("medallion-blue", "icons/challenge", Translations.Challenge);
        var profile = SideShortcut("medallion-blue", "icons/profile", Translations.Profile);
        var ranking = SideShortcut("medallion-royal", "icons/ranking", Translations.Ranking);
        var store = SideShortcut("medallion-royal", "icons/store", Translations.Store);
        // The caption takes its amount from the rule, so it follows when the reward there changes.
        var coins = SideShortcut("medallion-royal", "icons/purse", $"+{Money.Parse(Rules.Advertisements.MainScreenMoney)}")
            .Holding(Picture("marks/notice", 60).At(Pin.TopRight, 0, 2));
        Node left = Side(Pin.TopLeft, tasks, challenge, profile), right = Side(Pin.TopRight, ranking, store, coins);

        // Amenities has the order of NeedTitles.All, and the same buttons stand in the footer's
        // upper row in that order.
        var needs = NeedTitles.All.Select(need => Shortcut("medallion", NeedLooks.Icon(need), NeedLooks.Name(need))).ToArray();
        var occupation = Door("icons/occupation", Translations.Occupation);
        var business = Door("icons/business", Translations.Business);
        var bank = Door("icons/bank", Translations.Bank);
        var games = Door("icons/games", Translations.MiniGames);
        var income = Blank(Pens.Money).Sized(460, 68).At(Pin.Top, y: 14);

        // Slot reads the height of the button it is given, so the buttons must be sized before
        // they get here. The row heights repeat those sizes: 194 for a need's shortcut and 168 for
        // a door.
        var footer = Picture("frames/footer").At(Pin.Bottom).Holding(
            Row(0, [.. needs.Select(Slot)]).Sized(Sizes.Content, 194).At(Pin.Top, y: 56),
            Row(Space.Tight, [.. new[] { occupation, business, bank, games }.Select(Slot)])
                .Sized(Sizes.Content, 168).At(Pin.Bottom, y: 20),
            Spot(640, 110, Picture("frames/sign").Holding(income)).Named("Balance").At(Pin.Top, y: -50));
        var fountain = Fountain();

        // The opening clip has one track per part: the stage fades in, the side columns come in
        // from 240 to the left and right, and the footer rises from 520 below. The columns are 168
        // wide, so their shift is more than their own width.
        return Pane(stage, left, right, footer, fountain).Named("Main").Add(new UI.Main
        {
            Default = new Clip("Open", 1,
                Track.Alpha(0, 1).On(stage),
                Track.Offset(new Vector2(-240, 0), Vector2.Zero).On(left),
                Track.Offset(new Vector2(240, 0), Vector2.Zero).On(right),
                Track.Offset(new Vector2(0, -520), Vector2.Zero).On(footer.Node)),
            Character = hero,
            Companion = companion,
            Mounting = mount,
            Backgrounds = Homes(catalog),
            Characters = looks,
            Companions = companions,
            Mountings = mounts,
            Income = income,
            Tasks = tasks,
            Chest = challenge,
            News = profile,
            Rankings = ranking,
            Store = store,
            Advertisement = coins,
            Amenities = needs,
            Occupation = occupation,
            Business = business,
            Bank = bank,
            MiniGames = games,
            AlertTask = BadgeOn(tasks, 4, -4),
            AlertChallenge = BadgeOn(challenge, 4, -4),
            AlertJob = BadgeOn(occupation, -8, -12),
            Fountain = fountain,
        });
    }

    /// <summary>
    /// "open-road" is at index 0, for a life without a housing amenity, and the amenities follow in
    /// catalog order. The last part of the icon's name becomes the file name: an icon
    /// "icons/cottage" would give "homes/cottage".
    /// </summary>
    public static Sprite[] Homes(Catalog catalog) =>
        [.. Drawings(catalog, NeedTitles.Housing).Prepend("open-road").Select(home => Art.Get($"homes/{home}"))];

    /// <summary>
    /// First throws when the catalog has no need with this title, so Build fails at once instead of
    /// going on with an empty array.
    /// </summary>
    private static Sprite[] Icons(Catalog catalog, string need) =>
        [.. catalog.Needs.First(candidate => candidate.Title == need).Elements.Select(amenity => amenity.Icon)];

    /// <summary>A home or a look has the same file name as its amenity's icon, in another folder.</summary>
    private static IEnumerable<string> Drawings(Catalog catalog, string need) =>
        Icons(catalog, need).Select(icon => icon.Name.Split('/')[^1]);

    /// <summary>
    /// Poses are numbered from 1, so "rags" loads "hero/rags-1" to "hero/rags-4". A new wardrobe
    /// amenity needs all four drawings under its icon's file name.
    /// </summary>
    private static UI.Main.Char Poses(string look) =>
        new([.. Enumerable.Range(1, PosesPerLook).Select(pose => Art.Get($"hero/{look}-{pose}"))]);

    /// <summary>
    /// The figures are made by the template's function and not placed in the tree here, so Expect
    /// is told of the sprite and its width beforehand. The band function decides which component
    /// receives the template.
    /// </summary>
    private static Component Passers(string picture, float width, Func<Template<Image>, Component> band)
    {
        Pictures.Expect([Art.Get(picture)], new Vector2(width));
        return new Node(picture).Add(band(new(() => Picture(picture, width))));
    }

    /// <summary>
    /// The caption has a fixed size of 190 by 36, slightly wider than the 168 of the button it
    /// belongs to, whereas a side shortcut's plaque fits its text.
    /// </summary>
    private static Button Shortcut(string medallion, string icon, Phrase caption) =>
        Medallion(medallion, icon, Text(caption, Pens.Caption).Sized(190, 36));

    /// <summary>Its caption lies over the scenery, where it needs a ground of its own.</summary>
    private static Button SideShortcut(string medallion, string icon, Phrase caption) => Medallion(medallion, icon,
        Frame("plaque", Word(caption, Pens.Caption)).High(52)
            .With(new LayoutGroup(Axis.Horizontal) { Padding = new(Left: 16, Right: 16), FitsContent = true }));

    /// <summary>
    /// Fixes the size at 168 by 194, with the medallion at the top and the caption at the bottom;
    /// Side and the footer's upper row rely on these figures.
    /// </summary>
    private static Button Medallion(string medallion, string icon, IPlaced caption) => Spot(168, 194,
        Picture($"frames/{medallion}").Holding(Picture(icon, 96).At(Pin.Centre, y: 4)).At(Pin.Top),
        caption.At(Pin.Bottom)).Named(icon).Tappable();

    private static Button Door(string icon, Phrase caption) => Frame("card",
        Picture(icon, 96).At(Pin.Top, y: 12),
        Text(caption, Pens.Title.Sized(34)).Sized(216, 44).At(Pin.Bottom, y: 22)).Sized(245, 168).Named(icon).Tappable();

    /// <summary>
    /// Three buttons land at 0, 212 and 424 within the column, which itself begins 24 below the top
    /// bar. Passing Pin.TopLeft or Pin.TopRight mirrors the same layout.
    /// </summary>
    private static Node Side(Vector2 corner, params Button[] buttons) =>
        Spot(168, 0, buttons.Select((button, place) => button.At(Pin.Top, y: place * SidePitch)))
            .At(corner, Space.Margin, Sizes.TopBar + 24);

    /// <summary>Keeps a button's place in its row, and is what the tutorial lifts.</summary>
    private static Node Slot(Button button) => Spot(0, button.Node.Box.Size.Y, button).Grow();

    /// <summary>
    /// Adds the badge to the button as a child, so it moves with it, and returns the badge's node
    /// for the component to show or hide. Calling it twice on one button would stack two badges.
    /// </summary>
    private static Node BadgeOn(Button button, float x, float y)
    {
        var badge = Badge().Looping(Clips.Beat).At(Pin.TopRight, x, y);
        button.Holding(badge);
        return badge.Node;
    }
}
