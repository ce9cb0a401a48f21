using System.Numerics;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>The bounded cache of sprites rasterised for the size, tint and look in which they are shown.</summary>
public static class Pictures
{
    /// <summary>The cache may hold as many pixels as this many canvases.</summary>
    private const int CanvasesKept = 16;

    /// <summary>
    /// Of those pixels, the large pictures may take this many bytes whatever the display's density, since only the
    /// screens last left are worth having at hand: a display of twice the density would otherwise keep four times as many.
    /// </summary>
    private const long LargeBytesKept = 32_000_000;

    /// <summary>
    /// In square canvas units. Smaller pictures come by the dozen, so they are made ahead and kept; a screen has few
    /// larger ones, which would take too much memory to keep and are made as it opens.
    /// </summary>
    private const float LargeArea = 360 * 360;

    /// <summary>In pixels: stretching a frame costs nothing to begin, so its bands can be thin and many.</summary>
    private const int DerivedBand = 32;

    private const float HoverLight = 0.09f;
    private const float PressShade = 0.88f;

    private static readonly Dictionary<Key, Raster> Cache = [];
    private static readonly List<(Sprite Sprite, Vector2 Extent)> Expected = [];
    private static long bytes;

    /// <summary>Whether the last picture had to do without a raster that is on its way.</summary>
    internal static bool Awaited { get; set; }

    /// <summary>Has sprites rasterised ahead of need that no object of the scene shows yet.</summary>
    public static void Expect(IEnumerable<Sprite> sprites, Vector2 extent) =>
        Expected.AddRange(sprites.Select(sprite => (sprite, extent)));

    /// <summary>Orders what is expected and all that is small in the scene, at the display's present scale.</summary>
    internal static void PrepareScene()
    {
        Rasteriser.CancelAll();
        foreach (var (sprite, extent) in Expected) Prepare(sprite, extent);
        foreach (var image in Scene.FindAll<Image>(includeInactive: true))
        {
            var extent = image.Node.Box.Extent;
            foreach (var sprite in image.Upcoming.Prepend(image.Sprite).OfType<Sprite>())
            {
                if (sprite.Slice is not null || !IsLarge(extent)) Prepare(sprite, extent);
            }
        }
    }

    /// <summary>The raster if it is ready; if not, it is ordered. A frame without a size comes unstretched.</summary>
    internal static Raster? Find(Sprite sprite, Vector2? pixels, Colour tint, Look look)
    {
        var source = SourceOf(sprite, pixels ?? default);
        var key = new Key(sprite, pixels ?? source.Pixels, tint with { A = 1 }, look);
        if (Cache.TryGetValue(key, out var raster)) return raster;
        if (Cache.TryGetValue(Key.Plain(source), out var plain)) return Keep(key, Derive(plain, key));

        Rasteriser.Order(source, urgent: true);
        Awaited = true;
        return null;
    }

    /// <summary>Has a large sprite made in good time, and kept for as long as every picture asks for it.</summary>
    internal static void Foresee(Sprite sprite, Vector2 extent)
    {
        if (IsLarge(extent)) Prepare(sprite, extent);
    }

    internal static void Collect()
    {
        while (Rasteriser.TryCollect(out var order, out var raster))
        {
            if (Cache.ContainsKey(Key.Plain(order))) raster.Release();
            else Keep(Key.Plain(order), raster);
            Scene.PictureStale |= Awaited;
        }
    }

    /// <summary>Drops the rasters longest unused, large ones first, but none that the present picture needs.</summary>
    internal static void Trim()
    {
        var canvas = (long)Display.Width * Display.Height * sizeof(uint);
        var large = LargeArea * Display.Scale * Display.Scale * sizeof(uint);
        var largeBytes = 0L;
        foreach (var raster in Cache.Values) largeBytes += raster.Bytes > large ? raster.Bytes : 0;
        while (largeBytes > LargeBytesKept && DropOldest(leastBytes: large) is > 0 and var freed) largeBytes -= freed;
        while (bytes > canvas * CanvasesKept && (DropOldest(leastBytes: large) > 0 || DropOldest(leastBytes: 0) > 0)) { }
    }

    /// <summary>Gives the bytes freed, none if every raster large enough is in the present picture.</summary>
    private static long DropOldest(float leastBytes)
    {
        Key? oldest = null;
        var lastUsed = Renderer.PictureNumber;
        foreach (var (key, raster) in Cache)
        {
            if (raster.Bytes > leastBytes && raster.LastUsed < lastUsed) (oldest, lastUsed) = (key, raster.LastUsed);
        }

        if (oldest is null || !Cache.Remove(oldest.Value, out var dropped)) return 0;
        bytes -= dropped.Bytes;
        dropped.Release();
        return dropped.Bytes;
    }

    private static bool IsLarge(Vector2 extent) => extent.X * extent.Y > LargeArea;

    private static void Prepare(Sprite sprite, Vector2 extent)
    {
        var order = SourceOf(sprite, sprite.PixelsIn(extent));
        if (Cache.TryGetValue(Key.Plain(order), out var raster)) raster.Touch();
        else Rasteriser.Order(order, urgent: false);
    }

    /// <summary>A frame is rasterised once, at its own size, for every size that it is stretched to.</summary>
    private static RasterOrder SourceOf(Sprite sprite, Vector2 pixels) =>
        new(sprite, sprite.Slice is null ? pixels : sprite.PixelsIn(sprite.Size));

    private static Raster Keep(Key key, Raster raster)
    {
        Cache.Add(key, raster);
        bytes += raster.Bytes;
        raster.Touch();
        return raster;
    }

    /// <summary>On the frame, so shared among the cores: a tinted frame the size of a screen takes long for one.</summary>
    private static Raster Derive(Raster plain, Key key)
    {
        plain.Touch();
        var middle = key.Pixels == plain.Size ? plain.Middle : null;
        var memory = Raster.Allocate(key.Pixels);
        return Raster.DrawInBands(key.Pixels, memory, canvas => Tint(canvas, plain, key), middle, DerivedBand);
    }

    private static void Tint(SKCanvas canvas, Raster plain, Key key)
    {
        var (r, g, b, _) = key.Tint;
        var shade = key.Look == Look.Pressed ? PressShade : 1;
        var light = key.Look == Look.Hovered ? HoverLight : 0;
        using var filter = key.Tint == Colour.White && key.Look == Look.Rest ? null : SKColorFilter.CreateColorMatrix(
        [
            r * shade, 0, 0, 0, r * light,
            0, g * shade, 0, 0, g * light,
            0, 0, b * shade, 0, b * light,
            0, 0, 0, 1, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        Stroke.Draw(canvas, plain, SKRect.Create(key.Pixels.X, key.Pixels.Y), SKFilterMode.Linear, paint);
    }

    private readonly record struct Key(Sprite Sprite, Vector2 Pixels, Colour Tint, Look Look)
    {
        public static Key Plain(RasterOrder order) => new(order.Sprite, order.Pixels, Colour.White, Look.Rest);
    }
}
