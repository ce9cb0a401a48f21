using System.Numerics;

namespace Trelon.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>Start is the left or the top.</summary>
public enum Align { Start, Centre, End, Stretch }

/// <summary>Lines up the enabled children, left to right or top to bottom.</summary>
public sealed class LayoutGroup(Axis axis) : Component
{
    private static readonly Vector2 TopLeft = new(0, 1);
    private readonly int along = (int)axis;
    private readonly int across = 1 - (int)axis;

    public float Spacing
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            StaleLayout();
        }
    }

    public Padding Padding
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            StaleLayout();
        }
    }

    /// <summary>Where each child stands across the line.</summary>
    public Align Align { get; init; } = Align.Centre;

    /// <summary>Where the children stand along the line when they leave room.</summary>
    public Align Justify { get; init; } = Align.Start;

    /// <summary>Makes the object exactly as long as its children need.</summary>
    public bool FitsContent { get; init; }

    internal void Arrange()
    {
        var box = Node.Box;
        var before = new Vector2(Padding.Left, Padding.Top);
        var padding = before + new Vector2(Padding.Right, Padding.Bottom);
        var breadth = box.Extent[across] - padding[across];

        float length = 0, shares = 0;
        var count = 0;
        foreach (var child in Node.ChildList)
        {
            if (!IsLinedUp(child)) continue;
            if (count++ > 0) length += Spacing;
            child.Box.AnchorMin = child.Box.AnchorMax = TopLeft;
            if (Align == Align.Stretch) child.Box.Size = child.Box.Size.WithElement(across, breadth);
            shares += child.Box.Grow;
            if (child.Box.Grow > 0) continue;
            Layout.Rebuild(child);
            length += child.Box.Size[along];
        }

        if (FitsContent) box.Size = box.Size.WithElement(along, length + padding[along] - (box.Extent - box.Size)[along]);
        var spare = box.Extent[along] - padding[along] - length;
        var cursor = before[along] + (shares > 0 ? 0 : spare * Share(Justify));
        foreach (var child in Node.ChildList)
        {
            if (!IsLinedUp(child))
            {
                if (child.Enabled) Layout.Rebuild(child);
                continue;
            }

            if (child.Box.Grow > 0)
            {
                child.Box.Size = child.Box.Size.WithElement(along, Math.Max(0, spare) * child.Box.Grow / shares);
                Layout.Rebuild(child);
            }

            var size = child.Box.Size;
            var corner = new Vector2(cursor).WithElement(across, before[across] + (breadth - size[across]) * Share(Align));
            child.Box.Position = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Box.Pivot;
            cursor += size[along] + Spacing;
        }
    }

    internal static float Share(Align align) => align switch { Align.Centre => 0.5f, Align.End => 1, _ => 0 };

    private static bool IsLinedUp(Node child) => child.Enabled && !child.Box.Floats;
}
