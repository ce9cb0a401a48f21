namespace Trelon.Marvolt.Content.Layouts;

/// <summary>The pieces that every layout is made of. This file has the plain ones: containers, pictures and text.</summary>
internal static partial class Kit
{
    /// <summary>Covers its parent.</summary>
    public static Node Pane(params IEnumerable<IPlaced> children) => new Node().Fill().Holding(children);

    public static Node Spot(float width, float height, params IEnumerable<IPlaced> children) =>
        new Node().Sized(width, height).Holding(children);

    public static Node Column(float gap, params IEnumerable<IPlaced> children) => new Node().AsColumn(gap).Holding(children);

    /// <summary>As tall as its tallest child, with its children in the middle.</summary>
    public static Node Row(float gap, params IPlaced[] children) => Line(Align.Centre, gap, children);

    /// <summary>A row that starts at the left.</summary>
    public static Node Line(float gap, params IPlaced[] children) => Line(Align.Start, gap, children);

    public static Image Picture(Sprite? sprite, float width, float height) =>
        new Node(sprite?.Name ?? "Picture").Add(new Image { Sprite = sprite }).Sized(width, height);

    public static Image Picture(string name, float size) => Picture(Art.Get(name), size, size);

    /// <summary>At the size it was drawn.</summary>
    public static Image Picture(string name) => Picture(Art.Get(name), Art.Get(name).Size.X, Art.Get(name).Size.Y);

    /// <summary>An image that code fills with one of these sprites.</summary>
    public static Image Picture(IEnumerable<Sprite> upcoming, float width, float height)
    {
        var image = Picture(sprite: null, width, height);
        image.Upcoming = [.. upcoming];
        return image;
    }

    /// <summary>One of the stretching pictures of <c>art/frames/</c>.</summary>
    public static Image Frame(string name, params IEnumerable<IPlaced> children) =>
        Picture(Art.Get($"frames/{name}"), 0, 0).Holding(children);

    /// <summary>A picture for the tallest window, centred so that shorter ones crop it evenly.</summary>
    public static Image Scenery(Sprite? sprite) => Picture(sprite, Sizes.Canvas, Display.TallestCanvas);

    public static Image Flat(Colour colour) => new Node("Flat").Add(new Image { Solid = true, Colour = colour });

    public static Image Tinted(this Image image, Colour colour)
    {
        image.Colour = colour;
        return image;
    }

    public static Image Coin(float size = 48) => Picture("marks/coin", size);

    /// <summary>A label for code to write in, one line high.</summary>
    public static Label Blank(Pen pen) =>
        new Node("Text").Add(new Label { Style = pen.Style, Colour = pen.Colour }).High(LineOf(pen));

    /// <summary>A label as wide as whatever it says, for a row.</summary>
    public static Label Word(Pen pen) =>
        new Node("Text").Add(new Label { Style = pen.Style, Colour = pen.Colour, FitsWidth = true }).High(LineOf(pen));

    /// <summary>A label as tall as whatever it says, for a column.</summary>
    public static Label Paragraph(Pen pen) =>
        new Node("Text").Add(new Label { Style = pen.Wrapping.Style, Colour = pen.Colour, FitsHeight = true });

    public static Label Text(Phrase phrase, Pen pen) => Blank(pen).Saying(phrase);

    public static Label Word(Phrase phrase, Pen pen) => Word(pen).Saying(phrase);

    public static Label Paragraph(Phrase phrase, Pen pen) => Paragraph(pen).Saying(phrase);

    /// <summary>A caption of a layout's own, in both languages.</summary>
    public static Localization Say(string english, string spanish) => new(english, spanish);

    private static Label Saying(this Label label, Phrase phrase) => label.With(new Localizable { Phrase = phrase });

    private static float LineOf(Pen pen) => MathF.Ceiling(pen.Style.Size * 1.25f);

    private static Node Line(Align justify, float gap, IPlaced[] children) =>
        new Node().AsRow(gap, justify: justify).High(children.Max(child => child.Node.Box.Size.Y)).Holding(children);
}
