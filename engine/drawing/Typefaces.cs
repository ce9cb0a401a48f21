using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>The game's own typeface, so that text measures the same on every computer.</summary>
internal static class Typefaces
{
    private const float MeasuringSize = 100;

    private static readonly SKTypeface Plain = Load("Inter-Medium.ttf");
    private static readonly SKTypeface Heavy = Load("Inter-Bold.ttf");
    private static readonly SKFont PlainRuler = Font(MeasuringSize, bold: false);
    private static readonly SKFont HeavyRuler = Font(MeasuringSize, bold: true);

    /// <summary>Unhinted, so that a line's width is in proportion to its size.</summary>
    public static SKFont Font(float size, bool bold) =>
        new(bold ? Heavy : Plain, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public static float Width(string text, float size, bool bold) =>
        (bold ? HeavyRuler : PlainRuler).MeasureText(text) * size / MeasuringSize;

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
