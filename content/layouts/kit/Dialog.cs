namespace Trelon.Marvolt.Content.Layouts;

/// <summary>The body of a popup: a titled panel that pops up over a dimmed, modal backdrop.</summary>
internal sealed class Dialog
{
    private const float Width = 940;
    private static readonly Padding Padding = new(Left: 68, Right: 68, Top: 116, Bottom: 64);

    /// <summary>The width that the content gets.</summary>
    public static readonly float Inner = Width - Padding.Left - Padding.Right;

    public Dialog(Phrase title, Button? close, params IPlaced[] content) : this(Text(title, Pens.Heading), close, content) { }

    public Dialog(Label title, Button? close, params IPlaced[] content)
    {
        var dim = Flat(Palette.Dim).Fill().With(new Shield());
        var panel = Frame("dialog", content).Sized(Width, 0).AsColumn(Space.Wide, Padding)
            .Holding(Ribbon(title).At(Pin.Top, y: -52));
        if (close is not null) panel.Holding(close.At(Pin.TopRight, -24, -28));

        Root = Pane(dim, panel);
        Clip = new Clip("Pop", 1,
            Track.Alpha(0, 1).On(dim.Node),
            Track.Alpha(0, 1).On(panel.Node).During(0.2f, 0.6f),
            Track.Scale(0.7f, 0.8f, 0.9f, 0.98f, 1.04f, 1).On(panel.Node));
    }

    public Node Root { get; }
    public Clip Clip { get; }

    public static Button CloseButton() => MarkButton(Face.Danger, "close", 100, 100);

    /// <summary>Puts the popup's behaviour on the dialog, with whatever must be drawn over it.</summary>
    public T As<T>(T popup, params IPlaced[] above) where T : Widget => Root.Named(typeof(T).Name).Holding(above).Add(popup);
}
