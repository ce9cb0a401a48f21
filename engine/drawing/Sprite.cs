using System.Globalization;
using System.Numerics;
using System.Xml;

namespace Trelon.Engine;

/// <summary>
/// An SVG picture, measured in canvas units by its view box. A <c>data-slice="left top right bottom"</c> attribute on
/// its root makes it a frame whose middle stretches.
/// </summary>
public sealed class Sprite : Asset
{
    private readonly Lazy<(Vector2 Size, Padding? Slice)> shape;

    public Sprite(string name, Func<Stream> open)
    {
        Name = name;
        Open = open;
        shape = new(ReadShape);
    }

    public string Name { get; }
    public Vector2 Size => shape.Value.Size;
    public Padding? Slice => shape.Value.Slice;

    internal Func<Stream> Open { get; }

    public override string ToString() => Name;

    /// <summary>The whole pixels that the picture covers in a rectangle of canvas units.</summary>
    internal Vector2 PixelsIn(Vector2 extent)
    {
        var units = Slice is null ? Size * Math.Min(extent.X / Size.X, extent.Y / Size.Y) : extent;
        return Vector2.Max(Vector2.One, Vector2.Round(units * Display.Scale));
    }

    private (Vector2, Padding?) ReadShape()
    {
        using var stream = Open();
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        if (Numbers("viewBox") is not [_, _, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException($"The picture \"{Name}\" has no view box.");
        }
        Padding? slice = Numbers("data-slice") is [var left, var top, var right, var bottom] ? new(left, right, top, bottom) : null;
        return (new Vector2(width, height), slice);

        float[]? Numbers(string attribute) => reader.GetAttribute(attribute)?
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
    }
}
