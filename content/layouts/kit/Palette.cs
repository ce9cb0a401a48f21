/*
 * Gives cards, tiles and pens one shared set of colours, each parsed once from its hex text.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class Palette
{
    public static readonly Colour Ink = Colour.Parse("#33201A");
    /// <summary>
    /// Has to stay above Dim: static fields are set in the order they are written, and Dim copies
    /// this colour, changing only its alpha to 0.7. Placed below it, Dim would start from an unset
    /// colour.
    /// </summary>
    public static readonly Colour Night = Colour.Parse("#1C110D");
    public static readonly Colour Parchment = Colour.Parse("#FFF8E6");
    public static readonly Colour Sand = Colour.Parse("#F0DBA6");
    public static readonly Colour Tan = Colour.Parse("#D9BC84");
    public static readonly Colour Wood = Colour.Parse("#7A4A2B");
    public static readonly Colour Gold = Colour.Parse("#FFC93F");
    public static readonly Colour PaleGold = Colour.Parse("#FFE592");
    public static readonly Colour Red = Colour.Parse("#DC4A40");
    public static readonly Colour DarkRed = Colour.Parse("#922B2C");
    public static readonly Colour Green = Colour.Parse("#6DB852");
    public static readonly Colour DarkGreen = Colour.Parse("#2F6A2E");
    public static readonly Colour Meadow = Colour.Parse("#C5DDA2");
    public static readonly Colour Sky = Colour.Parse("#C9DFEE");

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Colour Dim = Night with { A = 0.7f };
}
