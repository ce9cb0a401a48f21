using System.Buffers;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>
/// The game's own typeface, so that text measures the same on every computer. Only what it has no letter for, as a name in
/// another script, is drawn in a typeface of the computer that has one.
/// </summary>
internal static class Typefaces
{
    private const float MeasuringSize = 100;

    private static readonly SKTypeface Plain = Load("Inter-Medium.ttf");
    private static readonly SKTypeface Heavy = Load("Inter-Bold.ttf");
    private static readonly SKFont PlainRuler = Font(MeasuringSize, bold: false);
    private static readonly SKFont HeavyRuler = Font(MeasuringSize, bold: true);
    private static readonly SearchValues<char> PlainLetters = Letters(PlainRuler), HeavyLetters = Letters(HeavyRuler);
    private static readonly SKFontStyle Medium = new(SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>The typeface that draws each letter that Inter lacks, once looked for: Inter's own if none does.</summary>
    private static readonly Dictionary<(int Letter, bool Bold), SKTypeface> Chosen = [];

    private static readonly List<(SKTypeface Typeface, bool Bold)> Borrowed = [];
    private static readonly Dictionary<(SKTypeface Typeface, bool Bold), SKFont> Rulers = [];

    /// <summary>Unhinted, so that a line's width is in proportion to its size.</summary>
    public static SKFont Font(float size, bool bold) => Font(bold ? Heavy : Plain, size, bold);

    public static float Width(string text, float size, bool bold)
    {
        if (Runs(text, bold) is not { } runs) return (bold ? HeavyRuler : PlainRuler).MeasureText(text) * size / MeasuringSize;
        var width = 0f;
        foreach (var run in runs) width += Ruler(run.Typeface, bold).MeasureText(text.AsSpan(run.Start, run.Length));
        return width * size / MeasuringSize;
    }

    /// <summary>The stretches of the text that each typeface draws, or none if Inter draws all of it.</summary>
    public static List<Run>? Runs(string text, bool bold)
    {
        var letters = bold ? HeavyLetters : PlainLetters;
        if (text.AsSpan().IndexOfAnyExcept(letters) < 0) return null;
        var runs = new List<Run>();
        for (var start = 0; start < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(start), out var letter, out var length);
            var typeface = letters.Contains(text[start]) ? bold ? Heavy : Plain : Choose(letter.Value, bold);
            if (runs is [.., var last] && last.Typeface == typeface) runs[^1] = last with { Length = last.Length + length };
            else runs.Add(new Run(start, length, typeface));
            start += length;
        }
        return runs;
    }

    /// <summary>Draws a line in the stretches that <see cref="Runs"/> found, from the left end of its baseline.</summary>
    public static void Draw(SKCanvas canvas, string line, List<Run> runs, SKPoint origin, float size, bool bold, SKPaint paint)
    {
        foreach (var run in runs)
        {
            using var font = Font(run.Typeface, size, bold);
            var text = line.Substring(run.Start, run.Length);
            canvas.DrawText(text, origin, SKTextAlign.Left, font, paint);
            origin.X += font.MeasureText(text);
        }
    }

    /// <summary>A typeface with no bold of its own is made heavier, to stand beside Inter's.</summary>
    private static SKFont Font(SKTypeface typeface, float size, bool bold) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Embolden = bold && typeface.FontWeight < (int)SKFontStyleWeight.SemiBold,
    };

    private static SKFont Ruler(SKTypeface typeface, bool bold)
    {
        lock (Chosen)
        {
            if (Rulers.TryGetValue((typeface, bold), out var ruler)) return ruler;
            return Rulers[(typeface, bold)] = Font(typeface, MeasuringSize, bold);
        }
    }

    /// <summary>Which letters Inter draws, of the alphabets before the Far East's. Any other is looked up on its own.</summary>
    private static SearchValues<char> Letters(SKFont font)
    {
        var letters = new char[0x3000];
        for (var i = 0; i < letters.Length; i++) letters[i] = (char)i;
        var glyphs = new ushort[letters.Length];
        font.GetGlyphs(letters, glyphs);
        var drawn = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            if (glyphs[i] != 0) letters[drawn++] = (char)i;
        }
        return SearchValues.Create(letters.AsSpan(0, drawn));
    }

    private static SKTypeface Choose(int letter, bool bold)
    {
        lock (Chosen)
        {
            if (Chosen.TryGetValue((letter, bold), out var chosen)) return chosen;
            var inter = bold ? Heavy : Plain;
            chosen = Ruler(inter, bold).ContainsGlyph(letter) ? inter
                : Borrowed.Find(borrowed => borrowed.Bold == bold && Draws(borrowed.Typeface, letter)).Typeface;
            return Chosen[(letter, bold)] = chosen ?? Borrow(letter, bold) ?? inter;
        }
    }

    /// <summary>Some font managers, as Linux's without fontconfig, match no character: then each family is asked.</summary>
    private static SKTypeface? Borrow(int letter, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : Medium;
        var manager = SKFontManager.Default;
        var found = Keep(manager.MatchCharacter(null, style, null, letter));
        foreach (var family in manager.FontFamilies)
        {
            if (found is not null) break;
            using var styles = manager.GetFontStyles(family);
            found = Keep(styles.CreateTypeface(style));
        }
        if (found is not null) Borrowed.Add((found, bold));
        return found;

        // A manager may hand out a typeface already borrowed, which must stay.
        SKTypeface? Keep(SKTypeface? candidate)
        {
            if (candidate is null || Draws(candidate, letter)) return candidate;
            if (!Borrowed.Exists(borrowed => borrowed.Typeface == candidate)) candidate.Dispose();
            return null;
        }
    }

    private static bool Draws(SKTypeface typeface, int letter)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(letter);
    }

    /// <summary>The font files lie in an archive, which is a resource of the assembly that we carry as data.</summary>
    private static SKTypeface Load(string file)
    {
        using var assembly = new PEReader(typeof(Typefaces).Assembly.GetManifestResourceStream("typefaces")!);
        var metadata = assembly.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .Single(candidate => metadata.GetString(candidate.Name) == "!AvaloniaResources");
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        var archive = assembly.GetSectionData(resources.RelativeVirtualAddress).GetReader();
        archive.Offset = (int)resource.Offset + sizeof(int);

        var indexLength = archive.ReadInt32();
        var contents = archive.Offset + indexLength;
        var (_, count) = (archive.ReadInt32(), archive.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (archive.ReadSerializedString()!, archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith(file, StringComparison.Ordinal)) continue;
            archive.Offset = contents + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new InvalidDataException($"The typeface package has no {file}.");
    }
}

/// <summary>A stretch of a line that one typeface draws, in UTF-16 units.</summary>
internal readonly record struct Run(int Start, int Length, SKTypeface Typeface);
