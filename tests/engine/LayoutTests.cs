/*
 * Checks where boxes land in world units, how groups share out room and how labels fit their text,
 * each test on a fresh scene. The canvas is centred on the world's origin, so expected areas run
 * from negative to positive. A test sets up nodes and compares rounded world areas. Changes to
 * groups and to the window are settled by a step or a rebuild before the result is read.
 */
using System.Numerics;
using SkiaSharp;
using static Trelon.Tests.Engine.Props;

namespace Trelon.Tests.Engine;

public class LayoutTests
{
    [Fact]
    public void TheCanvasFollowsTheWindowBetweenItsShapesAndAnchorsFollowTheCanvas() => OnEmptyScene(host =>
    {
        var bar = Scene.Root.Child(-80, 100, y: -10);
        (bar.Box.AnchorMin, bar.Box.AnchorMax, bar.Box.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));

        // The canvas is 1080 units wide, two to a pixel when the width is 540. At 2000 pixels high
        // it stops at 2520 units, or 1260 pixels, leaving bars of (2000 - 1260) / 2 = 370. At 1000
        // by 960 it is 540 pixels wide, leaving 230 a side.
        foreach (var (width, height, top, bars) in ((int, int, float, Vector2)[])
        [
            (540, 960, 960, new(0, 0)), (540, 1100, 1100, new(0, 0)),
            (540, 2000, 1260, new(0, 370)), (1000, 960, 960, new(230, 0)),
        ])
        {
            host.WindowSize = new SKSizeI(width, height);
            host.Step();
            AssertArea(bar, -500, top - 110, 500, top - 10);
            Assert.Equal(new Vector2(-540, top), Display.ToWorld(bars));
        }
    });

    [Fact]
    public void ReparentingKeepsThePlaceOnScreenOnlyWhenAsked() => OnEmptyScene(_ =>
    {
        var (from, to) = (Scene.Root.Child(400, 200, 100, 50), Scene.Root.Child(50, 700, -300, 10));
        (to.Box.Scale, to.Box.Rotation) = (new Vector2(2), 90);
        // The anchors span the parent's width, so this is 400 - 100 = 300 wide round x = 100 + 20,
        // from -30 to 270.
        var node = from.Child(-100, 60, 20, 30);
        (node.Box.AnchorMin, node.Box.AnchorMax) = (new(0, 0), new(1, 0));
        AssertArea(node, -30, -50, 270, 10);

        node.SetParent(to, keepWorld: true);
        AssertArea(node, -30, -50, 270, 10);
        node.SetParent(from, keepWorld: true);
        AssertArea(node, -30, -50, 270, 10);

        // Without keepWorld the offsets stay and the area changes: 1080 - 100 = 980 wide round x =
        // 20. This also shows that the two moves before brought the offsets back to their first
        // values.
        node.SetParent(Scene.Root);
        AssertArea(node, -470, -960, 510, -900);
        Assert.Throws<ArgumentException>(() => from.SetParent(from.Child()));
    });

    [Fact]
    public void GroupsLineUpShareSpareRoomAndFitTheirContent() => OnEmptyScene(host =>
    {
        var column = Scene.Root.Child(600, 0);
        column.Box.Pivot = new Vector2(0, 1);
        column.Add(new LayoutGroup(Axis.Vertical)
        {
            Spacing = 10,
            Padding = Padding.All(20),
            Align = Align.Stretch,
            FitsContent = true,
        });
        var (first, row) = (column.Child(1, 50), column.Child(1, 100));
        row.Add(new LayoutGroup(Axis.Horizontal) { Spacing = 20 });
        // Of the row's 560 units the icon takes 70 and two gaps take 40. The remaining 450 is
        // split 1 to 2 into 150 and 300, whatever width the growers had. The floating badge takes
        // no room and no gap.
        var (icon, narrow, wide, badge) = (row.Child(70, 40), row.Child(), row.Child(), row.Child(10, 10));
        (narrow.Box.Grow, wide.Box.Grow, badge.Box.Floats) = (1, 2, true);

        host.Step();
        AssertArea(column, 0, -200, 600, 0);
        AssertArea(icon, 20, -150, 90, -110);
        AssertArea(narrow, 110, -180, 260, -80);
        AssertArea(wide, 280, -180, 580, -80);
        AssertArea(badge, 295, -135, 305, -125);

        row.SiblingIndex = 0;
        host.Step();
        AssertArea(first, 20, -180, 580, -130);

        row.Enabled = false;
        // Stands in for a step. The disabled row gives up its height and its gap, leaving 20 + 50
        // + 20 = 90.
        Layout.Rebuild(column);
        AssertArea(column, 0, -90, 600, 0);
    });

    [Fact]
    public void TextWrapsThenShrinksAndAtLastIsCut() => OnEmptyScene(host =>
    {
        const string Text = "¿Dónde está el dragón del señor Guillermo?";
        var style = new TextStyle(40) { SmallestSize = 20, Wraps = true };

        Assert.Equal((1, 40, Text), Set(1000, 60, style));
        Assert.Equal((2, 40, Text), Set(520, 100, style));
        var shrunk = Set(600, 100, style with { Wraps = false });
        Assert.Equal((1, Text), (shrunk.Lines, shrunk.Shown));
        Assert.InRange(shrunk.Size, 24, 28);
        var cut = Set(130, 50, style);
        Assert.Equal((2, 20), (cut.Lines, cut.Size));
        Assert.Matches("^¿Dónde .+…$", cut.Shown);

        var growing = Scene.Root.Child(520, 0).Add(new Label { Text = "One line", Style = style, FitsHeight = true });
        host.Step();
        var line = growing.Node.Box.Extent.Y;
        growing.Text = Text;
        host.Step();
        Assert.InRange(line, 40, 60);
        Assert.Equal(2 * line, growing.Node.Box.Extent.Y);

        static (int Lines, float Size, string Shown) Set(float width, float height, TextStyle style)
        {
            var label = Scene.Root.Child(width, height).Add(new Label { Text = Text, Style = style });
            Assert.True(label.Node.Box.WorldArea.Inflated(1).Contains(label.WorldArea));
            // Joining with a space puts back the one lost at each wrap, so uncut text equals its
            // source.
            return (label.Block.Lines.Count, label.Block.FontSize, string.Join(' ', label.Block.Lines));
        }
    });
}
