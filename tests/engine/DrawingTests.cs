/*
 * Checks what the renderer draws by reading the pixels of a headless window, and that patching the
 * changed parts gives the same picture as drawing everything. Picture takes the capture, and
 * BusyScene builds a crowded scene for the redraw tests. DrawnAsMeasured, with Ink, compares the
 * ink of labels with the room they were measured for. ScriptAttribute supplies the rows for
 * letters of other scripts and skips those that this computer's typefaces can't draw.
 */
using System.Numerics;
using System.Reflection;
using SkiaSharp;
using Trelon.Marvolt.Content;
using Xunit.Sdk;
using static Trelon.Tests.Engine.Props;

namespace Trelon.Tests.Engine;

public class DrawingTests
{
    [Fact]
    public void SpritesKeepTheirShapeFramesStretchAndTintsFadesAndMasksApply() => OnEmptyScene(host =>
    {
        Scene.Root.Add(new Image { Solid = true, Colour = Colour.Black });
        // The sprite keeps its shape, so in a box of 600 by 200 it fills only the middle 200; the
        // point at x 110 below is therefore black.
        Scene.Root.Child(600, 200, y: 600).Add(new Image { Sprite = Square() });
        Scene.Root.Child(600, 200, y: 200).Add(new Image { Sprite = Square(frame: true), Colour = new Colour(1, 1, 0) });
        var faded = Scene.Root.Child(y: -400);
        faded.Add(new Group { Alpha = 0.2f });
        faded.Add(new Mask());
        // The mask cuts this child to its smaller parent, and white at alpha 0.2 over black is 51
        // of 255, or #333.
        faded.Child(600, 600).Add(new Image { Solid = true });
        host.Step();

        using var picture = Picture(host);
        foreach (var (x, y, html) in ((float, float, string)[])
        [
            (0, 600, "#fff"), (70, 600, "#f00"), (110, 600, "#000"),
            (270, 200, "#ff0"), (290, 200, "#f00"), (0, 290, "#f00"),
            (40, -400, "#333"), (60, -400, "#000"),
        ])
        {
            var pixel = Vector2.Transform(new Vector2(x, y), Display.ToWindow);
            Assert.Equal((x, y, SKColor.Parse(html)), (x, y, picture.GetPixel((int)pixel.X, (int)pixel.Y)));
        }
    });

    [Fact]
    public void AFrameTintedInBandsIsTintedInEveryRow() => OnEmptyScene(host =>
    {
        host.WindowSize = new SKSizeI(1080, 1920);
        Scene.Root.Child(1080, 1920).Add(new Image { Sprite = Square(frame: true), Colour = new Colour(1, 1, 0) });
        host.Step();

        using var picture = Picture(host);
        var rows = Enumerable.Range(0, picture.Height).Select(row => picture.GetPixel(540, row)).ToList();
        // The tint has full red and green but no blue, so the red border stays red and the white
        // middle turns yellow. The eight rows between the checked bands, where one gives way to
        // the other, are left out.
        Assert.All(rows[..16].Concat(rows[^16..]), pixel => Assert.Equal(SKColors.Red, pixel));
        Assert.All(rows[24..^24], pixel => Assert.Equal(SKColors.Yellow, pixel));
    });

    // What is turned or scaled is resampled, and a stray pixel on its edge may round either way.
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 32, 8)]
    public void RedrawingOnlyWhatChangedGivesThePixelsOfAFullRedraw(bool turns, int shades, int strays) => OnEmptyScene(host =>
    {
        host.WindowSize = new SKSizeI(401, 650);
        var list = BusyScene();
        // The list is taken once, before anything changes, so a node that gets disabled can still
        // be picked and enabled again.
        Node[] nodes = [.. Scene.Root.Subtree().Where(node => node.Get<Graphic>() is not null)];
        // A change works on the node it is given, except the last, which scrolls the list. Without
        // turns, rotation stays 0 and scale stays one, so the pictures must match exactly.
        Action<Node>[] changes =
        [
            node => node.Box.Offset = new Vector2(Chance.Range(-90f, 90), Chance.Range(-90f, 90)),
            node => node.Box.Size = new Vector2(Chance.Range(30f, 500), Chance.Range(30f, 300)),
            node => node.Box.Rotation = turns ? Chance.Range(0, 2) * Chance.Range(0f, 360) : 0,
            node => node.Box.Scale = turns && node.Box.Scale == Vector2.One ? new Vector2(-1.3f, 0.8f) : Vector2.One,
            node => node.Enabled = !node.Enabled,
            node => node.SiblingIndex = Chance.Range(0, 20),
            node => node.Get<Graphic>()!.Colour = new Colour(Chance.Value, 1, Chance.Value, Chance.Range(0, 3) / 2f),
            node => node.Get<Label>()?.Text = $"Ñ{Chance.Range(0, 99999)}",
            node => host.Point(Chance.Value < 0.5f ? PointerAction.Press : PointerAction.Release, node.Box.WorldArea.Centre),
            _ => list.Scroll = Chance.Range(0, list.Range),
        ];

        for (var round = 0; round < 200; round++)
        {
            for (var i = Chance.Range(1, 12); i > 0; i--) Any(changes)(Any(nodes));
            host.Step();
            using var patched = Picture(host);
            // The patched picture has to be taken first: after Invalidate the same scene is drawn
            // whole.
            Renderer.Invalidate();
            using var whole = Picture(host);
            Assert.InRange(PixelsApart(patched.GetPixelSpan(), whole.GetPixelSpan(), shades), 0, strays);
        }
    });

    [Fact]
    public void AStillFrameDrawsAndAllocatesNothingAndASmallChangeDrawsLittle() => OnEmptyScene(host =>
    {
        BusyScene();
        var spark = Scene.Root.Child(20, 20).Add(new Image { Solid = true });
        using var surface = SKSurface.Create(new SKImageInfo(host.WindowSize.Width, host.WindowSize.Height));
        host.Point(PointerAction.Move, Vector2.Zero);
        host.Run(0.1f);
        // A whole drawing goes first, so that the loop starts with nothing left to draw.
        Renderer.DrawComplete(surface);

        var (pictures, allocated) = (Renderer.PictureNumber, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < 100; i++)
        {
            // Assigning the values that are already there must not count as a change.
            spark.Colour = Colour.White;
            spark.Node.Box.Position = Vector2.Zero;
            host.Step();
            Renderer.Draw(surface);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(pictures, Renderer.PictureNumber);

        spark.Colour = Colour.Black;
        host.Step();
        // The window is half the scene's size, so 20 units are 10 pixels around the middle at
        // (270, 480).
        Assert.Equal([SKRectI.Create(265, 475, 10, 10)], Renderer.Draw(surface).ToArray());
    });

    // A name may be in any script: what Inter lacks is drawn in a typeface of this computer that has it, and the rest in Inter.
    [Theory]
    [Script("Han", "李小龍")]
    [Script("Kana", "さくら")]
    [Script("Hangul", "김민준")]
    public void LettersThatInterLacksDrawInATypefaceThatHasThemAndMeasureAsDrawn(string script, string letters) =>
        OnEmptyScene(host =>
        {
            var (box, drawn) = DrawnAsMeasured(host, letters);
            Assert.All(drawn, ink => Assert.True(ink != box, $"A {script} letter is drawn as Inter's box"));
            // As many different inks as letters rules out one substitute shape for several of
            // them, so the letters of a row must all differ.
            Assert.Equal(letters.Length, drawn.Distinct().Count());
        });

    // And a letter that no typeface has is drawn as Inter's box, in the room it was measured for.
    [Fact]
    public void ALetterThatNoTypefaceHasDrawsAsInterBoxAndMeasuresAsDrawn() => OnEmptyScene(host =>
    {
        var (box, drawn) = DrawnAsMeasured(host, "\u0378\u0379");
        Assert.All(drawn, ink => Assert.Equal(box, ink));
    });

    /// <summary>
    /// Draws the letters alone, together and after a Latin name, and checks that each line inks the room it was measured
    /// for and that the Latin part is drawn as it is alone. Gives the ink of Inter's box and of each letter alone.
    /// </summary>
    private static (string Box, string[] Letters) DrawnAsMeasured(HeadlessHost host, string letters)
    {
        const float Size = 80, Bearing = Size / 4;
        host.WindowSize = new SKSizeI(1080, 1920);
        Scene.Root.Add(new Image { Solid = true, Colour = Colour.Black });
        // The code below goes by index: 0 to 3 are the name, the name with the letters, the name
        // with its space, and the letters together; 4 is a code point without a character, for the
        // box; from 5 on come the single letters. Each letter must fit one char, because the
        // string is split by char.
        string[] texts = ["Ana", $"Ana {letters}", "Ana ", letters, "\u0378", .. letters.Select(letter => $"{letter}")];
        var labels = texts.Select((text, i) => Scene.Root.Child(1000, 120, y: 900 - 180 * i)
            .Add(new Label { Text = text, Style = new TextStyle(Size) { Align = Align.Start } })).ToArray();
        host.Step();
        using var picture = Picture(host);
        var inks = labels.Select(label => Ink(picture, label)).ToArray();

        var gaps = new Dictionary<string, float>();
        // The name with a trailing space is left out, as its space takes room but inks nothing.
        foreach (var (label, ink) in labels.Zip(inks).Where(pair => pair.First.Text != "Ana "))
        {
            var lines = label.WorldArea.Transformed(Display.ToWindow);
            Assert.True(lines.Inflated(2).Contains(ink.Bounds), $"{label.Text} inks {ink.Bounds} outside {lines}");
            gaps[label.Text] = lines.Max.X - ink.Bounds.Max.X;
        }

        // A line ends as its last letter does alone, and no letter leaves more than a quarter of its size bare.
        foreach (var (text, gap) in gaps)
        {
            // The last letter of Ana is not drawn alone, so that line is compared with itself and
            // only the limit of 20 pixels counts.
            var alone = gaps.GetValueOrDefault(text[^1..], gap);
            Assert.True(gap < Bearing && MathF.Abs(gap - alone) < 2, $"{text} ends {gap} short of its room, {alone} alone");
        }

        // The strip reaches two pixels past the ink of Ana; within it both lines must be the same,
        // byte for byte.
        var latin = (int)inks[0].Bounds.Max.X + 2;
        Assert.Equal(Columns(inks[0].Pixels, latin), Columns(inks[1].Pixels, latin));
        Assert.Equal(labels[2].Block.Size.X + labels[3].Block.Size.X, labels[1].Block.Size.X, 0.01f);
        // Hex strings compare by content, which the callers need for equality and Distinct; arrays
        // would compare by reference.
        return (Convert.ToHexString(inks[4].Pixels), [.. inks[5..].Select(ink => Convert.ToHexString(ink.Pixels))]);

        byte[] Columns(byte[] rows, int width) =>
            [.. rows.Chunk(picture.Width * sizeof(uint)).SelectMany(row => row[..(width * sizeof(uint))])];
    }

    /// <summary>The rows of a label's rectangle, and where they aren't black.</summary>
    private static (byte[] Pixels, Area Bounds) Ink(SKBitmap picture, Label label)
    {
        var box = label.Node.Box.WorldArea.Transformed(Display.ToWindow);
        var (pixels, min, max) = (new List<byte>(), new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = (int)MathF.Round(box.Min.Y); y < (int)MathF.Round(box.Max.Y); y++)
        {
            // The whole width of the picture is searched, so ink that runs out of the label's
            // sides is found; ink above or below its rectangle is not.
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture.GetPixel(x, y);
                pixels.AddRange([pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha]);
                // The ground is black, so any red counts as ink, soft edges included. The upper
                // bound is one past the pixel: a lone pixel at (3, 5) gives (3, 5) to (4, 6).
                if (pixel.Red == 0) continue;
                (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x + 1, y + 1)));
            }
        }
        return ([.. pixels], new Area(min, max));
    }

    private static T Any<T>(T[] choices) => choices[Chance.Range(0, choices.Length)];

    private static int PixelsApart(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other, int shades)
    {
        // A set counts a pixel once, though several of its bytes may differ: bytes 4 to 7 all give
        // pixel 1.
        var pixels = new HashSet<int>();
        for (var i = 0; i < one.Length; i++)
        {
            if (Math.Abs(one[i] - other[i]) > shades) pixels.Add(i / sizeof(uint));
        }
        return pixels.Count;
    }

    /// <summary>
    /// The bitmap is the caller's to dispose; the captured image is released here.
    /// </summary>
    private static SKBitmap Picture(HeadlessHost host)
    {
        using var image = host.Capture();
        return SKBitmap.FromImage(image);
    }

    private static ScrollView BusyScene()
    {
        Scene.Root.Child(1080, 2520).Add(new Image { Sprite = Square(frame: true) });
        var list = ScrollingList();
        foreach (var row in list.Content.Children)
        {
            row.Add(new Button());
            row.Add(new Image { Sprite = Art.Get("frames/card") });
            row.Child(400, 80).Add(new Label { Text = "Señor", Style = new TextStyle(48) { Outline = Colour.Black } });
        }
        for (var i = 0; i < 16; i++)
        {
            var node = Scene.Root.Child(260, 260, Chance.Range(-500f, 500), Chance.Range(-900f, 900));
            node.Add(new Image { Sprite = i % 3 == 0 ? null : Art.Get("icons/app"), Solid = true });
        }
        return list;
    }
}

/// <summary>A script that a test draws, skipped on a computer where no typeface has one of its letters.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ScriptAttribute : DataAttribute
{
    private readonly object[] row;

    public ScriptAttribute(string script, string letters)
    {
        row = [script, letters];
        // FirstOrDefault gives the zero char when some family has each letter, and that value
        // means there is nothing to skip. Different letters may come from different families.
        var lacking = letters.FirstOrDefault(letter => !SKFontManager.Default.FontFamilies.Any(family =>
        {
            using var font = new SKFont(SKFontManager.Default.MatchFamily(family));
            return font.ContainsGlyph(letter);
        }));
        if (lacking != default) Skip = $"No typeface on this computer has the {script} letter {lacking}";
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [row];
}
