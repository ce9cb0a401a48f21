using SkiaSharp;

namespace Trelon.Engine;

/// <summary>Keeps a surface showing the scene, by drawing again only what differs from the picture before.</summary>
public static class Renderer
{
    /// <summary>How long a frame may have run, in frame periods, and still wait for a raster.</summary>
    private const double Patience = 1.6;

    private static readonly SKColor Bars = new(0x1C, 0x11, 0x0D);
    private static readonly SKPaint Paint = new();
    private static readonly Damage Damage = new();
    private static List<Stroke> strokes = [];
    private static List<Stroke> previous = [];
    private static SKSurface? drawnOn;
    private static float preparedScale;

    /// <summary>Counts the pictures made: a frame in which nothing changed makes none.</summary>
    public static long PictureNumber { get; private set; }

    /// <summary>Whether the last picture went without something that should have shown, its raster not being ready.</summary>
    public static bool Lacking { get; internal set; }

    /// <summary>The surface has lost its pixels.</summary>
    public static void Invalidate() => drawnOn = null;

    /// <summary>The first text takes many times longer than the rest; this gets it over with, on any thread.</summary>
    public static void Rehearse()
    {
        var style = new TextStyle(Size: 40) { Outline = Colour.Black, Wraps = true };
        Lettering.Draw(TextBlock.Set("Hear ye", style, new(Display.CanvasWidth)), style, Colour.White).Release();
    }

    /// <summary>Brings the surface up to date and tells which parts of it changed.</summary>
    public static ReadOnlySpan<SKRectI> Draw(SKSurface surface)
    {
        Pictures.Collect();
        if (!Scene.PictureStale && surface == drawnOn) return [];
        PictureNumber++;

        if (preparedScale != Display.Scale)
        {
            preparedScale = Display.Scale;
            Pictures.PrepareScene();
        }

        (previous, strokes) = (strokes, previous);
        GatherStrokes();

        Damage.Clear();
        if (surface != drawnOn) Damage.Add(SKRectI.Create(Display.Window));
        drawnOn = surface;
        Damage.AddDifference(previous, strokes);
        foreach (var area in Damage.Areas) Repaint(surface.Canvas, area);

        Pictures.Trim();
        return Damage.Areas;
    }

    /// <summary>As <see cref="Draw"/>, but waits for every raster that the picture needs.</summary>
    public static void DrawComplete(SKSurface surface)
    {
        for (Draw(surface); Pictures.Awaited || Scene.PictureStale; Draw(surface))
        {
            if (Pictures.Awaited) Rasteriser.AwaitAny(Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Gives a raster that is nearly ready a moment to arrive, rather than have it pop in a frame late.</summary>
    private static void GatherStrokes()
    {
        while (true)
        {
            Scene.PictureStale = Pictures.Awaited = Lacking = false;
            strokes.Clear();
            PaintList.Gather(strokes);

            var left = TimeSpan.FromSeconds(Patience / Math.Max(1, Display.TargetFrameRate) - Clock.IntoFrame);
            if (!Lacking || left <= TimeSpan.Zero) return;
            Rasteriser.AwaitAny(left);
            Pictures.Collect();
        }
    }

    private static void Repaint(SKCanvas canvas, SKRectI area)
    {
        var first = strokes.Count - 1;
        while (first >= 0 && !strokes[first].Hides(area)) first--;

        canvas.Save();
        canvas.ClipRect(area);
        if (first < 0) canvas.Clear(Bars);
        for (var i = Math.Max(first, 0); i < strokes.Count; i++)
        {
            if (strokes[i].Bounds.IntersectsWith(area)) strokes[i].Draw(canvas, Paint);
        }
        canvas.Restore();
    }
}
