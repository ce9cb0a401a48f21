namespace Trelon.Marvolt.Content.Layouts;

internal static partial class Kit
{
    /// <summary>The room that a card's frame and lip take.</summary>
    public static readonly Padding CardPadding = new(Left: 28, Right: 32, Top: 24, Bottom: 24 + Sizes.Lip);

    /// <summary>A parchment card with its content in a row.</summary>
    public static Image Card(float height, params IPlaced[] content) =>
        Frame("card").High(height).AsRow(24, CardPadding).Holding(content);

    /// <summary>A parchment card with its content in a column.</summary>
    public static Image Sheet(float gap, params IEnumerable<IPlaced> content) =>
        Frame("card").AsColumn(gap, new Padding(44, 44, 32, 32 + Sizes.Lip)).Holding(content);

    /// <summary>A picture on a pale square.</summary>
    public static Image Tile(Image picture, Colour? ground = null)
    {
        var size = picture.Node.Box.Size;
        return Frame("tile", picture).Tinted(ground ?? Palette.Sand).Sized(size.X + 28, size.Y + 28);
    }

    /// <summary>A caption at the left and its value at the right.</summary>
    public static Node Fact(Phrase caption, Label value, string? icon = null)
    {
        IPlaced[] content = [Word(caption, Pens.Detail.Sized(38)), value.Grow()];
        return Line(Space.Normal, icon is null ? content : [Picture(icon, 64), .. content]);
    }

    public static Label FactValue() => Blank(Pens.Title.Sized(42).Right);

    /// <summary>A coin and a sum, with whatever follows them.</summary>
    public static Node Coins(params IPlaced[] content) => Line(Space.Tight, [Coin(), .. content]);

    /// <summary>A sum of gold on a dark plaque.</summary>
    public static Image Purse(Label sum, float height = 96) =>
        Frame("plaque", Coin(height + 4).At(Pin.Left, -8), sum.Fill(left: height, right: Space.Wide)).High(height);

    public static Image Rule() => Flat(Palette.Tan).High(4);

    public static Image Ribbon(Label title) => Picture("frames/ribbon").Holding(title.Sized(500, 72).At(Pin.Top, y: 26));

    public static Image Spinner(float size) => Picture("marks/loading", size).Looping(Clips.Spin);

    /// <summary>A sunburst behind a picture that is a prize or a wish.</summary>
    public static Node Glowing(Image picture) => Spot(340, 320, Picture("frames/glow"), picture);

    public static MoneyFountain Fountain(float strength = 3.5f, float amplitude = 1.3f) =>
        new Node("Fountain").Add(new MoneyFountain
        {
            Template = new(() => Coin(Sizes.FlungCoin)),
            Strenght = strength,
            Amplitude = amplitude,
        });

    /// <summary>A list that scrolls between two dark edges, with its indicator in the right margin.</summary>
    public static ScrollView Scroller(Node content)
    {
        var thumb = Frame("bar-fill").Tinted(Palette.Gold).Sized(12, Sizes.Tap);
        var rail = Pane(thumb).Fill(left: Sizes.Canvas - 22, right: 10, top: Space.Normal, bottom: Space.Normal);
        return Pane(content.Sized(Sizes.Content, 0).At(Pin.Top), rail, Flat(Palette.Ink).Sized(Sizes.Canvas, 6).At(Pin.Top))
            .With(new Mask())
            .Add(new ScrollView { Content = content, Thumb = thumb.Node });
    }
}
