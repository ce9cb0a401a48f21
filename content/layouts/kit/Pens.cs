namespace Trelon.Marvolt.Content.Layouts;

/// <summary>A way of writing: the setting of the text and its colour.</summary>
internal sealed record Pen(TextStyle Style, Colour Colour)
{
    public Pen Left => this with { Style = Style with { Align = Align.Start } };
    public Pen Right => this with { Style = Style with { Align = Align.End } };
    public Pen Wrapping => this with { Style = Style with { Wraps = true } };
    public Pen Verbatim => this with { Style = Style with { Capitalised = false } };

    public Pen Sized(float size) => this with { Style = Style with { Size = size } };

    public Pen In(Colour colour) => this with { Colour = colour };
}

internal static class Pens
{
    public const float SmallestText = 28;

    /// <summary>A thing's name on parchment.</summary>
    public static readonly Pen Title = new(Style(46) with { Capitalised = true }, Palette.Ink);

    /// <summary>Figures and captions on parchment.</summary>
    public static readonly Pen Detail = new(Style(36) with { Capitalised = true }, Palette.Wood);

    /// <summary>Sentences on parchment.</summary>
    public static readonly Pen Prose = new(Style(42) with { Bold = false, Wraps = true }, Palette.Ink);

    public static readonly Pen Note = Prose.Sized(34).In(Palette.Wood);

    /// <summary>Over wood, a button or a picture.</summary>
    public static readonly Pen Light = new(Style(42) with { Outline = Palette.Ink, Capitalised = true }, Palette.Parchment);

    public static readonly Pen Caption = Light.Sized(SmallestText);
    public static readonly Pen Heading = Light.Sized(56);
    public static readonly Pen Money = Light.Sized(50).In(Palette.PaleGold);

    private static TextStyle Style(float size) => new(size) { SmallestSize = SmallestText };
}
