/*
 * Walks an SVG tree and replays it onto a canvas. The static Draw loads and checks the file, then
 * a painter made for that one file goes down from the root, handing each element the style and
 * opacity gathered above it. Shapes end in DrawShape, while references go through Find. One paint
 * and a cache of outlines are shared by the whole walk and released with the painter. Failures are
 * thrown to the caller, possibly after part has been drawn.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>
/// Draws the plain SVG that pictures are written in: paths, rectangles, circles and ellipses, grouped, reused, clipped
/// and filled with colours or gradients. Anything else is refused rather than drawn wrongly.
/// A full SVG library, loaded and kept busy, takes the game past its limit on memory and makes screens late to open.
/// </summary>
internal sealed class SvgPainter : IDisposable
{
    private readonly SKCanvas canvas;
    private readonly Dictionary<string, XElement> named;
    /// <summary>
    /// Keyed by element, so a shape that is reused many times is built once. The cached paths stay
    /// in their own space and must not be transformed.
    /// </summary>
    private readonly Dictionary<XElement, SKPath> outlines = [];
    /// <summary>
    /// Both Paint methods reset and return this same object, so each result must be used before the
    /// next is asked for.
    /// </summary>
    private readonly SKPaint paint = new();

    private SvgPainter(SKCanvas canvas, XElement root)
    {
        this.canvas = canvas;
        // Ids must be unique, or ToDictionary throws. The root's own id isn't included.
        named = root.Descendants().Where(element => element.Text("id") is not null).ToDictionary(element => element.Text("id")!);
    }

    public static void Draw(Stream file, SKCanvas canvas)
    {
        var root = XElement.Load(file);
        root.RefuseUnknownAttributes();
        using var painter = new SvgPainter(canvas, root);
        painter.Draw(root, SvgStyle.Initial, opacity: 1);
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var outline in outlines.Values) outline.Dispose();
    }

    private void Draw(XElement element, SvgStyle style, float opacity)
    {
        var kind = element.Name.LocalName;
        // Definitions show only through what refers to them.
        if (kind is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "title" or "desc") return;
        style = style.Under(element);
        opacity *= element.Number("opacity", 1);

        var depth = canvas.Save();
        canvas.Concat(element.Placement());
        // Clipped after the element's placement is applied, because the clip is given in the
        // element's own space.
        if (element.Text("clip-path") is { } clip) Clip(Find(clip));

        // Only parts that may overlap need a layer to fade as one, and layers are slow.
        if (opacity < 1 && (kind is "svg" or "g" || kind != "use" && style is { Fill: not null, Stroke: not null }))
        {
            // The layer now carries the fading, so the opacity starts again at 1; otherwise the
            // contents would fade twice.
            canvas.SaveLayer(Paint(SKColors.Black, opacity));
            opacity = 1;
        }

        switch (kind)
        {
            case "svg" or "g":
                foreach (var child in element.Elements()) Draw(child, style, opacity);
                break;
            case "use":
                // The target takes its inherited style from the "use", not from the parents it has
                // in the file.
                Draw(Find(element.Text("href")), style, opacity);
                break;
            default:
                DrawShape(Outline(element), style, opacity);
                break;
        }
        // Undoes the layer, if there was one, along with the placement and the clip.
        canvas.RestoreToCount(depth);
    }

    private void DrawShape(SKPath outline, SvgStyle style, float opacity)
    {
        // Set on each drawing, as the cached outline may last have been used under another rule.
        outline.FillType = style.FillRule;
        if (style.Fill is { } fill) canvas.DrawPath(outline, Paint(fill, outline, opacity));
        // Skia draws a width of 0 as a hairline, so such a stroke has to be skipped here.
        if (style is not { Stroke: { } stroke, StrokeWidth: > 0 }) return;

        using var dashes = style.Dashes is null ? null : SKPathEffect.CreateDash(style.Dashes, 0);
        // Resets the shared paint, so the fill must be drawn by now and the pen's settings can
        // only follow.
        var pen = Paint(stroke, outline, opacity);
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) = (true, style.StrokeWidth, style.Cap, style.Join);
        pen.PathEffect = dashes;
        canvas.DrawPath(outline, pen);
    }

    private void Clip(XElement clip)
    {
        // A clip must hold exactly one element; none or several throw.
        var shape = clip.Elements().Single();
        var placement = clip.Placement();
        // Follows a chain of "use" elements to the real shape, gathering each one's placement on
        // the way. The shape's own is added last.
        for (; shape.Name.LocalName == "use"; shape = Find(shape.Text("href")))
            placement = placement.PreConcat(shape.Placement());

        // A copy, since transforming the cached outline would displace the shape wherever else it
        // is drawn.
        using var outline = new SKPath(Outline(shape)) { FillType = SKPathFillType.Winding };
        outline.Transform(placement.PreConcat(shape.Placement()));
        canvas.ClipPath(outline, antialias: true);
    }

    private SKPaint Paint(string ink, SKPath outline, float opacity)
    {
        if (!ink.StartsWith("url(", StringComparison.Ordinal)) return Paint(Colour.Parse(ink).ToSkia(), opacity);
        using var gradient = Find(ink).Gradient(outline.TightBounds);
        // The gradient supplies the colours; of the black only the alpha counts, which fades the
        // whole gradient.
        Paint(SKColors.Black, opacity).Shader = gradient;
        return paint;
    }

    private SKPaint Paint(SKColor colour, float opacity)
    {
        paint.Reset();
        paint.IsAntialias = true;
        // The colour's own alpha and the opacity multiply: alpha 128 at opacity 0.5 gives about
        // 0.25.
        paint.ColorF = ((SKColorF)colour).WithAlpha(opacity * colour.Alpha / byte.MaxValue);
        return paint;
    }

    private SKPath Outline(XElement shape) =>
        outlines.TryGetValue(shape, out var outline) ? outline : outlines[shape] = shape.Outline();

    /// <summary>By "#name" or "url(#name)".</summary>
    private XElement Find(string? reference) =>
        reference?.Split('#', ')') is [_, var name, ..] && named.TryGetValue(name, out var element)
            ? element
            : throw new InvalidDataException($"\"{reference}\" names nothing.");
}
