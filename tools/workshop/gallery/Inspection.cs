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
        var frames = seen.Select((sighting, order) => new Frame(sighting, order, sighting.Node.Box.WorldArea))
            .Where(frame => frame.Sighting.Node.Get<Image>() is { Sprite.Slice: not null, Colour.A: > 0 })
            .ToList();

        return texts.SelectMany(text => OfText(text).Concat(Collisions(text, texts, frames)))
            .Concat(seen.SelectMany(sighting => OfControl(sighting, banner)))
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

    private static IEnumerable<string> Collisions(Text text, List<Text> texts, List<Frame> frames)
    {
        foreach (var other in texts.Where(other => other.Order > text.Order && Meets(other.Sighting, other.Area)))
            yield return $"Overlapping text: {text} and {other}";

        // A frame over the whole of a text replaces it, as a lock does a button's caption.
        foreach (var frame in frames.Where(frame => frame.Order > text.Order && Meets(frame.Sighting, frame.Area)))
            if (!Holds(frame.Area, text.Area)) yield return $"Overlapping text: {text} is under {frame.Sighting.Node}";

        bool Meets(Sighting other, Area area) => !text.Sighting.Overlap(text.Area, other, area).Inflated(-Rounding).IsEmpty;
    }

    private static IEnumerable<string> OfControl(Sighting sighting, Node banner)
    {
        var node = sighting.Node;
        if (node.Get<PointerTarget>() is not (Button or Slider { Handle: not null })) yield break;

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

    private sealed record Frame(Sighting Sighting, int Order, Area Area);
}
