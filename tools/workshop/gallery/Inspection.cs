using System.Numerics;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>Finds the faults of layout in the scene as it stands. Lengths are in canvas units.</summary>
internal static class Inspection
{
    private const float SmallestText = 28, SmallestControl = 88;

    /// <summary>Less than a pixel: rounding, not a fault.</summary>
    private const float Rounding = 1;

    /// <summary>The ink line round a frame, and a hair of room inside it.</summary>
    private const float Rim = 10;

    /// <summary>The share of the font's size that a line keeps empty above and below its letters.</summary>
    private const float Leading = 0.12f;

    public static IEnumerable<string> Faults(Node banner)
    {
        var seen = Sighting.Gather();
        var texts = seen.Select((sighting, order) => (sighting, order, label: sighting.Node.Get<Label>()))
            .Where(text => text.label is { Text.Length: > 0, Colour.A: > 0 })
            .Select(text => new Text(text.sighting, text.order, text.label!, Letters(text.label!)))
            .ToList();
        var pictures = seen.Select((sighting, order) => (sighting, order, image: sighting.Node.Get<Image>()))
            .Where(picture => picture.image is { Colour.A: > 0 } and ({ Sprite: not null } or { Solid: true }))
            .Select(picture => new Picture(picture.sighting, picture.order, picture.image!))
            .ToList();
        var controls = seen.Where(sighting => sighting.Node.Get<PointerTarget>() is Button or Slider { Handle: not null })
            .ToList();

        return texts.SelectMany(text => OfText(text).Concat(Collisions(text, texts, pictures)))
            .Concat(controls.SelectMany((control, order) =>
                OfControl(control, banner).Concat(Crowding(control, controls.Skip(order + 1)))))
            .Concat(seen.Where(LacksPicture).Select(sighting => $"Missing picture: {sighting.Node}"));
    }

    private static IEnumerable<string> OfText(Text text)
    {
        var label = text.Label;
        if (label.Block.Overflows) yield return $"Clipped text, cut short: {text}";
        if (!Holds(text.Sighting.Room, text.Area)) yield return $"Clipped text, over the edge: {text}";
        if (Ground(label.Node) is { } ground && !Holds(ground, text.Area)) yield return $"Clipped text, off its panel: {text}";

        var scale = Vector2.TransformNormal(Vector2.UnitY, label.Node.Box.ToWorld).Length();
        if (MathF.Round(label.Block.FontSize * scale) < SmallestText) yield return $"Text too small: {text}";
        if (Wording.IsRaw(label.Text)) yield return $"Raw text: {text}";
    }

    private static IEnumerable<string> Collisions(Text text, List<Text> texts, List<Picture> pictures)
    {
        foreach (var other in texts.Where(other => other.Order > text.Order && Covers(other.Sighting, other.Area)))
            yield return $"Overlapping text: {text} and {other}";

        // A picture drawn before a text is its ground. A frame or a fill drawn over the whole of a text replaces it, as a
        // lock does a button's caption, and what is drawn after lies on that; any other picture hides what its ink meets.
        foreach (var picture in pictures.Where(picture => picture.Order > text.Order && !InFlight(picture) && !Edging(picture)))
        {
            var shared = text.Sighting.Overlap(text.Area, picture.Sighting, picture.Area).Inflated(-Rounding);
            if (shared.IsEmpty) continue;
            if (picture.Stretches && Holds(picture.Area, text.Area)) yield break;
            if (picture.Inks(shared)) yield return $"Overlapping text: {text} is under {picture.Sighting.Node}";
        }

        bool Covers(Sighting other, Area area) => Meets(text.Sighting, text.Area, other, area);

        // A list's rows scroll under its own edges, as they do out of its window.
        bool Edging(Picture picture) => text.Sighting.List is { } list
            && picture.Sighting.Node.IsWithin(list.Node) && !picture.Sighting.Node.IsWithin(list.Content);
    }

    /// <summary>The coins that a fountain flings pass over everything for a moment.</summary>
    private static bool InFlight(Picture picture) => picture.Sighting.Node.Parent?.Get<MoneyFountain>() is not null;

    /// <summary>
    /// A control within another is a part of it, and a backdrop lies under all that is drawn after it; any two others
    /// that meet take each other's taps.
    /// </summary>
    private static IEnumerable<string> Crowding(Sighting control, IEnumerable<Sighting> later) =>
        from other in later
        where !control.Backdrop && !other.Node.IsWithin(control.Node)
            && Meets(control, control.Node.Box.WorldArea, other, other.Node.Box.WorldArea)
        select $"Overlapping controls: {control.Node} and {other.Node}";

    private static bool Meets(Sighting one, Area area, Sighting other, Area others) =>
        !one.Overlap(area, other, others).Inflated(-Rounding).IsEmpty;

    private static IEnumerable<string> OfControl(Sighting sighting, Node banner)
    {
        var node = sighting.Node;
        var area = node.Box.WorldArea;
        if (Math.Min(area.Size.X, area.Size.Y) < SmallestControl - Rounding) yield return $"Control too small: {node}";
        if (Holds(sighting.Room, area) && (sighting.List is not null || !IsUnderBanner())) yield break;
        yield return IsUnderBanner() ? $"Control under the banner: {node}" : $"Control off the window: {node}";

        bool IsUnderBanner() =>
            banner.Active && !node.IsWithin(banner) && !area.Intersect(banner.Box.WorldArea).Inflated(-Rounding).IsEmpty;
    }

    /// <summary>An image that another dissolves from is empty between changes.</summary>
    private static bool LacksPicture(Sighting sighting) =>
        sighting.Node.Get<Image>() is { Sprite: null, Solid: false, Colour.A: > 0 } image
        && !sighting.Node.Parent!.Children.Any(sibling => sibling.Get<SpriteChange>()?.Outgoing == image);

    /// <summary>The nearest picture that a text is a part of, without its rim if it is a frame.</summary>
    private static Area? Ground(Node node) =>
        node.Parent is not { } parent ? null
        : parent.Get<Image>()?.Sprite is { } sprite ? parent.Box.WorldArea.Inflated(sprite.Slice is null ? 0 : -Rim)
        : Ground(parent);

    private static Area Letters(Label label)
    {
        var (lines, empty) = (label.WorldArea, new Vector2(0, Leading * label.Block.FontSize));
        return new Area(lines.Min + empty, lines.Max - empty);
    }

    private static bool Holds(Area outer, Area inner) => outer.Inflated(Rounding).Contains(inner);

    private sealed record Text(Sighting Sighting, int Order, Label Label, Area Area)
    {
        public override string ToString() => $"\"{Label.Text.ReplaceLineEndings(" ")}\" in {Label.Node.Parent}";
    }

    /// <param name="Order">Its place in the drawing, back to front.</param>
    private sealed record Picture(Sighting Sighting, int Order, Image Image)
    {
        /// <summary>The least opacity of a pixel that hides what lies under it, rather than softening an edge.</summary>
        private const byte Ink = 128;

        private const int ProofWidth = 128;

        private static readonly Dictionary<Sprite, (int Width, byte[] Alpha)> Proofs = [];

        public bool Stretches => Image.Sprite is null or { Slice: not null };

        /// <summary>Where its view box lies: a frame or a fill covers its rectangle, any other is fitted and centred.</summary>
        public Area Area { get; } = Drawn(Image);

        private static Area Drawn(Image image)
        {
            var box = image.Node.Box;
            var shown = image.Sprite is { Slice: null, Size: var size }
                ? size * Math.Min(box.Extent.X / size.X, box.Extent.Y / size.Y)
                : box.Extent;
            var corner = box.Corner + (box.Extent - shown) / 2;
            return new Area(corner, corner + shown).Transformed(box.ToWorld);
        }

        /// <summary>Whether the picture draws in a part of its area. A turned one is taken to fill its area.</summary>
        public bool Inks(Area part)
        {
            if (Image.Sprite is not { Slice: null } sprite || Image.Node.Box.WorldRotation != 0) return true;
            if (!Proofs.TryGetValue(sprite, out var proof))
            {
                using var bitmap = sprite.ToBitmap(ProofWidth);
                Proofs[sprite] = proof = (bitmap.Width, [.. bitmap.Pixels.Select(pixel => pixel.Alpha)]);
            }

            // The proof's rows run down the picture, and the canvas's y up it.
            var size = new Vector2(proof.Width, proof.Alpha.Length / proof.Width);
            var (min, max) = (Pixel(new(part.Min.X, part.Max.Y)), Pixel(new(part.Max.X, part.Min.Y)));
            for (var row = min.Y; row < max.Y; row++)
            {
                for (var column = min.X; column < max.X; column++)
                {
                    if (proof.Alpha[row * proof.Width + column] >= Ink) return true;
                }
            }
            return false;

            (int X, int Y) Pixel(Vector2 point)
            {
                var share = (point - Area.Min) / Area.Size;
                var pixel = Vector2.Clamp(Vector2.Round(new Vector2(share.X, 1 - share.Y) * size), Vector2.Zero, size);
                return ((int)pixel.X, (int)pixel.Y);
            }
        }
    }
}
