using System.Numerics;

namespace Trelon.Engine;

/// <summary>Text, centred vertically in its rectangle. What doesn't fit shrinks, and at last ends in an ellipsis.</summary>
public sealed class Label : Graphic
{
    private TextBlock? block;
    private Vector2 blockRoom;
    private Raster? raster;
    private (TextBlock Block, Colour Colour, float Scale) rasterOf;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            block = null;
            if (FitsWidth || FitsHeight) StaleLayout();
            else StalePicture();
        }
    } = "";

    public required TextStyle Style { get; init; }

    /// <summary>The object takes the width of its text.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>The object takes the height that its text needs at its width.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextBlock Block
    {
        get
        {
            var extent = Node.Box.Extent;
            var room = new Vector2(FitsWidth ? float.MaxValue : extent.X, FitsHeight ? float.MaxValue : extent.Y);
            if (block is null || room != blockRoom) block = TextBlock.Set(Text, Style, blockRoom = room);
            return block;
        }
    }

    /// <summary>The part of the canvas that the lines cover.</summary>
    public Area WorldArea
    {
        get
        {
            var box = Node.Box;
            var corner = box.Corner + (box.Extent - Block.Size) * Placement;
            return new Area(corner, corner + Block.Size).Transformed(box.ToWorld);
        }
    }

    private Vector2 Placement => new(LayoutGroup.Share(Style.Align), 0.5f);

    internal void FitToText()
    {
        if (!FitsWidth && !FitsHeight) return;
        var size = Node.Box.Size;
        Node.Box.Size = new Vector2(FitsWidth ? Block.Size.X : size.X, FitsHeight ? Block.Size.Y : size.Y);
    }

    internal override bool TryGetFace(Vector2 extent, Look look, out Face face)
    {
        face = default;
        if (Text.Length == 0) return false;

        var wanted = (Block, Colour with { A = 1 }, Display.Scale);
        if (raster is null || rasterOf != wanted)
        {
            raster?.Release();
            raster = Lettering.Draw(Block, Style, wanted.Item2);
            rasterOf = wanted;
        }

        var margin = new Vector2(Lettering.Margin(Block));
        face = new Face(raster, (extent - Block.Size) * Placement * Display.Scale - margin, raster.Size);
        return true;
    }

    internal override void Unpaint()
    {
        raster?.Release();
        raster = null;
    }
}
