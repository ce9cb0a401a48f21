/*
 * Answers what an SVG element's attributes say, as extension members on XElement, without drawing
 * anything itself. SvgPainter has the tree checked once by RefuseUnknownAttributes, then asks
 * single elements for their placement, outline and gradient as it walks. Numbers are read in the
 * invariant culture, so a picture reads the same under any regional setting. What can't be
 * understood throws; Sprite.Read turns that into a logged error and no picture.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>What the attributes of a single SVG element say.</summary>
internal static class SvgElements
{
    /// <summary>
    /// Dropping empty entries lets "0, 0" give two numbers, though it splits at both comma and
    /// space, and discards what follows the last bracket of a transform.
    /// </summary>
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>
    /// Compared by local name and for the whole tree, so a declaration such as xmlns:xlink is
    /// refused, as "xlink". Adding a name only stops the refusal: the code that gives it meaning
    /// must come too.
    /// </summary>
    private static readonly HashSet<string> Known =
    [
        "xmlns", "viewBox", "data-slice", "id", "href", "transform", "clip-path", "opacity",
        "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "fill-rule", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin", "stroke-dasharray",
        "gradientUnits", "x1", "y1", "x2", "y2", "offset", "stop-color", "stop-opacity",
    ];

    public static float[] Numbers(string list) =>
        Array.ConvertAll(list.Split([' ', ','], Words), number => float.Parse(number, CultureInfo.InvariantCulture));

    extension(XElement element)
    {
        public string? Text(string attribute) => element.Attribute(attribute)?.Value;

        // The fallback serves only a missing attribute. One that is present but isn't a bare
        // number, such as "2px", throws.
        public float Number(string attribute, float otherwise = 0) =>
            element.Text(attribute) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : otherwise;

        public void RefuseUnknownAttributes()
        {
            var unknown = element.DescendantsAndSelf().Attributes()
                .FirstOrDefault(given => !Known.Contains(given.Name.LocalName));
            if (unknown is not null) throw new NotSupportedException($"The attribute {unknown.Name} isn't supported.");
        }

        /// <summary>From the element's own space to its parent's.</summary>
        public SKMatrix Placement()
        {
            var matrix = SKMatrix.Identity;
            // Later steps apply first to a point: "translate(10 0) scale(2)" takes (1, 0) to (2,
            // 0) and then to (12, 0).
            foreach (var step in element.Text("transform")?.Split(')', Words) ?? []) matrix = matrix.PreConcat(Transform(step));
            if (element.Name.LocalName != "use") return matrix;
            // The offset of a "use" is innermost, so its own transform acts on it too.
            return matrix.PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")));
        }

        // The path is in the element's own space, without its placement, and belongs to the
        // caller.
        public SKPath Outline()
        {
            var kind = element.Name.LocalName;
            if (kind == "path")
                return SKPath.ParseSvgPathData(element.Text("d")) ?? throw new FormatException("A path is malformed.");

            // One pair of radii serves every shape: r="5" gives 5 and 5, a lone rx or ry counts
            // for both directions, and none at all gives 0.
            var across = element.Number("rx", element.Number("ry", element.Number("r")));
            var down = element.Number("ry", across);
            using var builder = new SKPathBuilder();
            switch (kind)
            {
                case "rect":
                    var box = SKRect.Create(
                        element.Number("x"), element.Number("y"), element.Number("width"), element.Number("height"));
                    // A radius stops at half the side: rx="8" on a box 10 wide becomes 5. Radii of
                    // 0 leave the corners square.
                    builder.AddRoundRect(box, Math.Min(across, box.Width / 2), Math.Min(down, box.Height / 2));
                    break;
                case "circle" or "ellipse":
                    var (x, y) = (element.Number("cx"), element.Number("cy"));
                    builder.AddOval(new SKRect(x - across, y - down, x + across, y + down));
                    break;
                default:
                    throw new NotSupportedException($"The element {kind} isn't supported.");
            }
            return builder.Detach();
        }

        /// <summary>The gradient that this element defines, over a shape of the given bounds.</summary>
        public SKShader Gradient(SKRect bounds)
        {
            // Unless in user space, coordinates are fractions of the bounds: with a left edge of
            // 10 and a width of 40, x = 0.5 lands at 30.
            var space = element.Text("gradientUnits") == "userSpaceOnUse"
                ? SKMatrix.Identity
                : SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
            // Offsets and colours pair up by position, so both lists must come from the same
            // children in the same order.
            float[] offsets = [.. element.Elements().Select(stop => stop.Number("offset"))];
            SKColor[] colours = [.. element.Elements().Select(StopColour)];
            return element.Name.LocalName == "radialGradient"
                ? SKShader.CreateRadialGradient(
                    new(element.Number("cx", 0.5f), element.Number("cy", 0.5f)), element.Number("r", 0.5f),
                    colours, offsets, SKShaderTileMode.Clamp, space)
                : SKShader.CreateLinearGradient(
                    new(element.Number("x1"), element.Number("y1")), new(element.Number("x2", 1), element.Number("y2")),
                    colours, offsets, SKShaderTileMode.Clamp, space);
        }
    }

    /// <summary>
    /// The stop's opacity replaces the alpha of the parsed colour rather than multiplying it.
    /// </summary>
    private static SKColor StopColour(XElement stop) =>
        (Colour.Parse(stop.Text("stop-color") ?? "#000") with { A = stop.Number("stop-opacity", 1) }).ToSkia();

    /// <summary>One step of a list, without its closing bracket.</summary>
    private static SKMatrix Transform(string step)
    {
        var bracket = step.IndexOf('(');
        // Both the name and the count of numbers choose the case: "rotate(45 12 12" turns about
        // (12, 12), "rotate(45" about the origin. A matrix is listed by columns but SKMatrix takes
        // rows, hence a, c, x before b, d, y.
        return (step[..bracket], Numbers(step[(bracket + 1)..])) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var factor]) => SKMatrix.CreateScale(factor, factor),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
            _ => throw new NotSupportedException($"The transform {step}) isn't supported."),
        };
    }
}
