using System.Numerics;

namespace Trelon.Engine;

/// <summary>
/// Shows a sprite multiplied by its colour. A sliced sprite stretches over the rectangle; any other keeps its shape
/// and is centred in it.
/// </summary>
public sealed class Image : Graphic
{
    private Raster? shown;
    private Vector2? lastExtent;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            StalePicture();
        }
    }

    /// <summary>Without a sprite, fills the rectangle with the colour instead of showing nothing.</summary>
    public bool Solid { get; init; }

    /// <summary>
    /// The sprites that code will show here, so that they can be rasterised ahead of need: all of them if they are small,
    /// and otherwise the one after the sprite on show.
    /// </summary>
    public IReadOnlyList<Sprite> Upcoming { get; set; } = [];

    internal override bool TryGetFace(Vector2 extent, Look look, out Face face)
    {
        face = new Face(null, Vector2.Zero, Vector2.Round(extent * Display.Scale));
        Waiting = false;
        if (Sprite is null) return Solid;

        // A frame whose size is being animated isn't worth a raster of each size it passes through. It gets
        // one in the picture after, if it has come to rest by then.
        var resizing = Sprite.Slice is not null && lastExtent is { } last && last != extent;
        if (resizing) StalePicture();
        lastExtent = extent;
        var pixels = Sprite.PixelsIn(extent);

        // Until a new raster is ready the last one stands in, so that nothing blinks.
        var found = Pictures.Find(Sprite, resizing ? null : pixels, Colour, look);
        (shown, Waiting) = (found ?? shown, found is null);
        if (!Waiting && Next() is { } next) Pictures.Foresee(next, extent);
        if (shown is not { Released: false }) return false;
        shown.Touch();
        face = new Face(shown, (extent * Display.Scale - pixels) / 2, pixels);
        return true;
    }

    internal override void Unpaint() => lastExtent = null;

    private Sprite? Next()
    {
        for (var i = 1; i < Upcoming.Count; i++)
        {
            if (Upcoming[i - 1] == Sprite) return Upcoming[i];
        }
        return null;
    }
}
