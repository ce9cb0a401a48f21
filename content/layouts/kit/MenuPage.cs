using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

/// <summary>What every menu has under the top bar: a back button, a title ribbon, perhaps tabs, and a body.</summary>
internal sealed class MenuPage
{
    private const float PagingDistance = 260;

    public MenuPage(Phrase title, IPlaced body, Node? tabs = null) : this(Text(title, Pens.Heading), body, tabs) { }

    public MenuPage(Label title, IPlaced body, Node? tabs = null)
    {
        Back = MarkButton(Face.Back, "back", 132, 104).At(Pin.TopLeft, Space.Margin, Sizes.TopBar + 28);
        var page = Pane(body).Fill(top: Sizes.MenuHead + (tabs is null ? 0 : Sizes.Tabs));
        Root = Pane(page, Ribbon(title).At(Pin.Top, y: Sizes.TopBar + 14), Back);
        if (tabs is not null) Root.Holding(tabs.At(Pin.Top, y: Sizes.MenuHead - 4));

        Clip = new Clip("Open", 1, Track.Alpha(0, 1), Track.Offset(new Vector2(0, -90), Vector2.Zero).On(page));
        Intos = [new("Left", Clips.Arrive(-PagingDistance, 0, page)), new("Right", Clips.Arrive(PagingDistance, 0, page))];
        Outos = [new("Left", Intos[1].Clip), new("Right", Intos[0].Clip)];
    }

    public Node Root { get; }
    public Button Back { get; }
    public Clip Clip { get; }

    /// <summary>For paging between tabs: only the body moves.</summary>
    public Screen.Transition[] Intos { get; }

    public Screen.Transition[] Outos { get; }

    public static Sprite Backdrop(string name) => Art.Get($"menus/{name}");

    /// <summary>A row of tabs that share the width.</summary>
    public static Node Tabs(IEnumerable<Button> tabs) =>
        Row(Space.Tight, [.. tabs.Select(tab => tab.Grow())]).Sized(Sizes.Content, Sizes.Button);

    /// <summary>A dark tab. <paramref name="lit"/> is its golden face, for the tab on show.</summary>
    public static Button Tab(out Node lit, params IPlaced[] content)
    {
        lit = Frame(Face.Back).Fill().Hidden().Node;
        return Key("tab", [lit, .. content]).Tappable();
    }

    /// <summary>A body that doesn't scroll: a column, in the middle of the room that a tall window gives it.</summary>
    public static Node Body(float gap, params IEnumerable<IPlaced> content) =>
        Column(gap, content).Sized(Sizes.Content, 0).At(Pin.Centre, y: Space.Tight);

    /// <summary>Puts the menu's behaviour on the page, with whatever must be drawn over it.</summary>
    public T As<T>(T menu, params IPlaced[] above) where T : UI.Menu => Root.Named(typeof(T).Name).Holding(above).Add(menu);
}
