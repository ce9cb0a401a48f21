using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Trelon.Engine;

/// <summary>A text broken into lines, at the largest size of its style at which it fits its room.</summary>
public sealed partial class TextBlock
{
    internal const float Leading = 1.22f;
    private const float ShrinkStep = 2;

    /// <summary>Rounding in the layout must not make a text that was measured to fit overflow.</summary>
    private const float Slack = 0.5f;

    private TextBlock(List<string> lines, float fontSize, bool bold)
    {
        Lines = lines;
        FontSize = fontSize;
        Size = new Vector2(lines.Max(line => Typefaces.Width(line, fontSize, bold)), lines.Count * fontSize * Leading);
    }

    public IReadOnlyList<string> Lines { get; }
    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>Even the smallest size didn't fit, so something was cut.</summary>
    public bool Overflows { get; private init; }

    internal static TextBlock Set(string text, TextStyle style, Vector2 room)
    {
        if (style.Capitalised && text.Length > 0) text = char.ToUpperInvariant(text[0]) + text[1..];
        room += new Vector2(Slack);
        for (var size = style.Size; ; size = Math.Max(style.SmallestSize, size - ShrinkStep))
        {
            var lines = style.Wraps ? WrapEvenly(text, size, style.Bold, room.X) : [OnOneLine(text)];
            var block = new TextBlock(lines, size, style.Bold);
            if (block.Size.X <= room.X && block.Size.Y <= room.Y) return block;
            if (size <= style.SmallestSize) return Cut(lines, size, style.Bold, room);
        }
    }

    /// <summary>A line may break at any space but the one between a number and its unit, as in "250.0 K".</summary>
    [GeneratedRegex(@"(?<!\d) | (?!\p{Lu}\b)")]
    private static partial Regex Breaks();

    private static string OnOneLine(string text) =>
        text.Any(char.IsControl) ? string.Concat(text.Select(letter => char.IsControl(letter) ? ' ' : letter)) : text;

    /// <summary>As few lines as the width allows, as narrow as they can be, so that no word is left alone on the last.</summary>
    private static List<string> WrapEvenly(string text, float size, bool bold, float width)
    {
        var lines = Wrap(text, size, bold, width);
        for (var step = width / 4; lines.Count > 1 && step > size / 2; step /= 2)
        {
            var narrower = Wrap(text, size, bold, width - step);
            if (narrower.Count == lines.Count) (lines, width) = (narrower, width - step);
        }
        return lines;
    }

    private static List<string> Wrap(string text, float size, bool bold, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (var word in Breaks().Split(paragraph))
            {
                var longer = line is null ? word : $"{line} {word}";
                var breaks = line is not null && Typefaces.Width(longer, size, bold) > width;
                if (breaks) lines.Add(line!);
                line = breaks ? word : longer;
            }
            lines.Add(line!);
        }
        return lines;
    }

    private static TextBlock Cut(List<string> lines, float size, bool bold, Vector2 room)
    {
        var kept = (int)Math.Clamp(room.Y / (size * Leading), 1, lines.Count);
        var shown = lines.Take(kept).Select((line, index) =>
        {
            var last = index == kept - 1 && kept < lines.Count;
            return last || Typefaces.Width(line, size, bold) > room.X ? Abridge(line, size, bold, room.X) : line;
        });
        return new TextBlock([.. shown], size, bold) { Overflows = true };
    }

    private static string Abridge(string line, float size, bool bold, float width)
    {
        var length = 0;
        while (length < line.Length)
        {
            var longer = length + StringInfo.GetNextTextElementLength(line, length);
            if (Typefaces.Width($"{line[..longer]}…", size, bold) > width) break;
            length = longer;
        }
        return $"{line[..length]}…";
    }
}
