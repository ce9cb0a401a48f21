using System.Numerics;
using System.Xml;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>
/// An SVG picture, measured in canvas units by its view box. A <c>data-slice="left top right bottom"</c> attribute on
/// its root makes it a frame whose middle stretches.
/// </summary>
public sealed class Sprite : Asset
{
    private readonly Func<Stream> open;
    private readonly Lazy<(Vector2 Size, Padding? Slice)> shape;

    public Sprite(string name, Func<Stream> open)
    {
        Name = name;
        this.open = open;
        shape = new(ReadShape);
    }

    public string Name { get; }
    public Vector2 Size => shape.Value.Size;
    public Padding? Slice => shape.Value.Slice;

    public override string ToString() => Name;

    /// <summary>Draws the picture at once, on the calling thread, for use outside the scene. The pixels are plain BGRA.</summary>
    public SKBitmap ToBitmap(int width)
    {
        var scale = width / Size.X;
        var bitmap = new SKBitmap(width, (int)MathF.Round(Size.Y * scale), SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var drawing = Read();
        canvas.Clear();
        canvas.Scale(scale);
        if (drawing is not null) canvas.DrawPicture(drawing);
        return bitmap;
    }

    /// <summary>A file that can't be read is logged and gives nothing.</summary>
    internal SKPicture? Read()
    {
        try
        {
            using var stream = open();
            using var recorder = new SKPictureRecorder();
            SvgPainter.Draw(stream, recorder.BeginRecording(SKRect.Create(Size.X, Size.Y), useRTree: true));
            return recorder.EndRecording();
        }
        catch (Exception exception)
        {
            Log.Error($"The picture \"{Name}\" can't be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>The whole pixels that the picture covers in a rectangle of canvas units.</summary>
    internal Vector2 PixelsIn(Vector2 extent)
    {
        var units = Slice is null ? Size * Math.Min(extent.X / Size.X, extent.Y / Size.Y) : extent;
        return Vector2.Max(Vector2.One, Vector2.Round(units * Display.Scale));
    }

    private (Vector2, Padding?) ReadShape()
    {
        using var stream = open();
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        if (Numbers("viewBox") is not [_, _, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException($"The picture \"{Name}\" has no view box.");
        }
        Padding? slice = Numbers("data-slice") is [var left, var top, var right, var bottom]
            ? new(left, right, top, bottom)
            : null;
        return (new Vector2(width, height), slice);

        float[]? Numbers(string attribute) => reader.GetAttribute(attribute) is { } list ? SvgElements.Numbers(list) : null;
    }
}
