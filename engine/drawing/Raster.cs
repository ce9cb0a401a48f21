using System.Numerics;
using System.Threading.Tasks;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>Finished pixels, ready to be copied to the window.</summary>
internal sealed class Raster
{
    private const int BandHeight = 160;

    private Raster(SKImage image, SKRectI? middle)
    {
        Image = image;
        Middle = middle;
        Size = new Vector2(image.Width, image.Height);
        Opaque = image.AlphaType == SKAlphaType.Opaque;
    }

    public SKImage Image { get; }
    public Vector2 Size { get; }

    /// <summary>The part that stretches, if this is a frame.</summary>
    public SKRectI? Middle { get; }

    public bool Opaque { get; }
    public bool Released { get; private set; }

    /// <summary>The number of the last picture that needed these pixels.</summary>
    public long LastUsed { get; private set; }

    public long Bytes => (long)Size.X * (long)Size.Y * sizeof(uint);

    public static SKData Allocate(Vector2 size) => SKData.Create(Layout(size).BytesSize);

    public static Raster Draw(Vector2 size, Action<SKCanvas> draw, SKRectI? middle = null) =>
        Make(size, Allocate(size), middle, pixmap => DrawRows(pixmap, 0, pixmap.Height, draw));

    /// <summary>Takes the memory over, and shares the work among the cores: <paramref name="draw"/> runs once a band.</summary>
    /// <param name="rows">The height of a band, which for a drawing that is costly to begin is best kept tall.</param>
    public static Raster DrawInBands(
        Vector2 size, SKData memory, Action<SKCanvas> draw, SKRectI? middle, int rows = BandHeight) =>
        Make(size, memory, middle, pixmap => Parallel.For(0, (pixmap.Height + rows - 1) / rows,
            band => DrawRows(pixmap, band * rows, (band + 1) * rows, draw)));

    public void Touch() => LastUsed = Renderer.PictureNumber;

    public void Release()
    {
        Released = true;
        Image.Dispose();
    }

    private static SKImageInfo Layout(Vector2 size) => new((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);

    private static Raster Make(Vector2 size, SKData memory, SKRectI? middle, Action<SKPixmap> fill)
    {
        var info = Layout(size);
        using var pixels = memory;
        using var pixmap = new SKPixmap(info, pixels.Data);
        fill(pixmap);

        // An opaque picture is copied instead of blended, and nothing beneath it is drawn.
        if (pixmap.ComputeIsOpaque()) info = info.WithAlphaType(SKAlphaType.Opaque);
        return new Raster(SKImage.FromPixels(info, pixels, info.RowBytes), middle);
    }

    private static void DrawRows(SKPixmap pixmap, int top, int bottom, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(pixmap);
        var canvas = surface.Canvas;
        canvas.ClipRect(new SKRect(0, top, pixmap.Width, bottom));
        canvas.Clear();
        draw(canvas);
    }
}

/// <summary>
/// What a graphic shows: pixels, or flat colour without them, placed in window pixels from its rectangle's top left.
/// </summary>
internal readonly record struct Face(Raster? Raster, Vector2 Corner, Vector2 Size);
