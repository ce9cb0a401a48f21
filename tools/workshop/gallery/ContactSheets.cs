/*
 * Draws each folder of sprites as a captioned grid in a headless window and saves it as a PNG. For
 * each folder, Write builds a sheet, steps the host, captures the window, crops it and destroys
 * the sheet. It then returns the blank pictures and logged errors as faults. Sheet chooses the
 * grid, and Place puts every node where it belongs.
 */
using System.Numerics;
using Trelon.Marvolt.Content;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>A sheet for every folder of pictures, each over its name, drawn by the game's own renderer.</summary>
internal static class ContactSheets
{
    private const float Gap = 12, CaptionHeight = 40, LargestCell = 340;
    private const int ProofWidth = 32;

    private static readonly TextStyle Caption = new(17) { SmallestSize = 12, Bold = false, Wraps = true };

    /// <summary>Gives the faults found.</summary>
    public static string[] Write(string folder) => Sandbox.Run(() =>
    {
        // The window has the canvas's own size, so that the sheet's height in canvas units can
        // serve as pixels when the capture is cropped.
        var fullSize = new HostOptions { WindowSize = new((int)Display.CanvasWidth, (int)Display.ShortestCanvas) };
        using var host = HeadlessHost.Start(options: fullSize);
        foreach (var family in Art.All.GroupBy(sprite => Path.GetDirectoryName(sprite.Name)))
        {
            var sheet = Sheet([.. family]);
            sheet.SetParent(Scene.Root);
            // The sheet has to go through a frame before it can be captured.
            host.Step();

            using var window = host.Capture();
            using var picture = window.Subset(new(0, 0, window.Width, (int)sheet.Box.Size.Y));
            using var png = picture.Encode();
            File.WriteAllBytes(Path.Combine(folder, $"{family.Key}.png"), png.AsSpan());
            // Removed so that it doesn't show in the next folder's capture.
            sheet.Destroy();
        }

        return Blank(Art.All).Concat(host.Errors.Select(error => $"Logged error: {error.Message}")).ToArray();
    });

    /// <summary>Tells of the pictures that draw nothing.</summary>
    public static IEnumerable<string> Blank(IEnumerable<Sprite> sprites) => sprites.Where(sprite =>
    {
        // One pixel with any opacity at all is enough to count as drawn.
        using var proof = sprite.ToBitmap(ProofWidth);
        return proof.Pixels.All(pixel => pixel.Alpha == 0);
    }).Select(sprite => $"Missing picture: {sprite} is blank");

    private static Node Sheet(Sprite[] sprites)
    {
        // The median height for a width of 1, so that one odd sprite doesn't shape every cell:
        // 0.5, 1 and 4 give 1.
        var tallness = sprites.Select(sprite => sprite.Size.Y / sprite.Size.X).Order().ElementAt(sprites.Length / 2);
        // Adds columns until a cell is narrow enough and all the rows fit the window; a taller
        // sheet would be cut off in the capture.
        var columns = 1;
        while (Cell(columns).X > LargestCell || Height(columns) > Display.ShortestCanvas) columns++;
        var cell = Cell(columns);
        var pitch = cell + new Vector2(Gap, CaptionHeight);

        var sheet = Place(new Node("Sheet"), Vector2.Zero, new(Display.CanvasWidth, Height(columns)));
        sheet.Add(new Image { Solid = true, Colour = Colour.Parse("#CDBFA3") });
        foreach (var (place, sprite) in sprites.Index())
        {
            // With 4 columns, place 5 is column 1 of row 1, one pitch in and one down from the
            // first gap.
            var corner = new Vector2(place % columns, place / columns) * pitch + new Vector2(Gap);
            var name = Path.GetFileName(sprite.Name).Replace('-', ' ');
            // The smaller ratio keeps the sprite's proportions: 100 by 50 in a cell of 200 by 200
            // becomes 200 by 100, centred with 50 above and below.
            var fitted = sprite.Size * Math.Min(cell.X / sprite.Size.X, cell.Y / sprite.Size.Y);
            Put(new Image { Sprite = sprite }, corner + (cell - fitted) / 2, fitted);
            Put(new Label { Style = Caption, Colour = Colour.Black, Text = name },
                corner + cell with { X = 0 }, cell with { Y = CaptionHeight });
        }

        return sheet;

        // Leaves a gap before, between and after the cells, so that they fill the canvas's width
        // exactly.
        Vector2 Cell(int across) => new Vector2(1, tallness) * ((Display.CanvasWidth - Gap) / across - Gap);

        float Height(int across) =>
            MathF.Ceiling(Gap + MathF.Ceiling((float)sprites.Length / across) * (Cell(across).Y + CaptionHeight));

        void Put(Graphic graphic, Vector2 corner, Vector2 size) =>
            Place(new Node(), corner, size).Add(graphic).Node.SetParent(sheet);
    }

    /// <summary>The corner counts from the parent's top left, y down.</summary>
    private static Node Place(Node node, Vector2 corner, Vector2 size)
    {
        // Anchor and pivot are the top left corner of a space whose y runs up, hence the negated
        // y.
        var box = node.Box;
        box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.UnitY;
        (box.Position, box.Size) = (corner with { Y = -corner.Y }, size);
        return node;
    }
}
