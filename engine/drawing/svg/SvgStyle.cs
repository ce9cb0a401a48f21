using System.Xml.Linq;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>How shapes are filled and outlined, as an element hands it down to those within.</summary>
/// <param name="Fill">A colour, a reference to a gradient, or nothing; and so is <paramref name="Stroke"/>.</param>
internal readonly record struct SvgStyle(
    string? Fill, SKPathFillType FillRule, string? Stroke, float StrokeWidth, SKStrokeCap Cap, SKStrokeJoin Join, float[]? Dashes)
{
    public static readonly SvgStyle Initial =
        new("#000", SKPathFillType.Winding, null, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter, null);

    public SvgStyle Under(XElement element) => new(
        Ink(element.Text("fill"), Fill),
        element.Text("fill-rule") switch { null => FillRule, "evenodd" => SKPathFillType.EvenOdd, _ => SKPathFillType.Winding },
        Ink(element.Text("stroke"), Stroke),
        element.Number("stroke-width", StrokeWidth),
        element.Text("stroke-linecap") is { } cap ? Enum.Parse<SKStrokeCap>(cap, ignoreCase: true) : Cap,
        element.Text("stroke-linejoin") is { } join ? Enum.Parse<SKStrokeJoin>(join, ignoreCase: true) : Join,
        element.Text("stroke-dasharray") is { } dashes ? SvgElements.Numbers(dashes) : Dashes);

    private static string? Ink(string? own, string? inherited) => own == "none" ? null : own ?? inherited;
}
