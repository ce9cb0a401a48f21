/*
 * Checks that a highlighter can lift a row out of a list onto its background and put it back
 * without visible jumps. Build makes the scene and AssertAt compares world areas, which stay
 * comparable while the row changes parent, scale and anchoring. A lift leaves a placeholder in the
 * row's slot, and a return or a disable restores the original children. Positions are recorded
 * after one frame, before anything moves.
 */
using System.Numerics;
using Trelon.UI;

namespace Trelon.Tests.Gui;

public class HighlighterTests
{
    private const float Duration = 0.4f;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AnElementLeavesItsSlotAndComesBackWithoutAJump(bool centre, bool inLayoutGroup) => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var (list, highlighter) = Build(inLayoutGroup);
        host.Step();
        // A copy is needed, since the list's children change while a row is lifted.
        var rows = list.Children.ToArray();
        var before = rows.Select(row => row.Box.WorldArea).ToArray();
        var (row, home) = (rows[1], before[1]);
        var (lifting, returning) = (0f, 0f);

        var lift = highlighter.Highlight(row, Duration, centre, (_, p) => lifting = p, (_, p) => returning = p).Watch();
        // Checked before any frame has run: moving the row to another parent must not shift it on
        // screen.
        AssertAt(home, row);
        Assert.False(GUI.Instance.Interactor.Interactable);
        host.RunUntil(() => lift.Done);
        // A centred row ends symmetrically around the origin, so a size of 600 by 100 spans (-300,
        // -50) to (300, 50). Otherwise it stays exactly where it was.
        var lifted = centre ? new Area(-home.Size / 2, home.Size / 2) : home;
        AssertAt(lifted, row);
        // The row below must not close the gap, which is what the placeholder in slot 1 is for.
        AssertAt(before[2], rows[2]);
        Assert.Equal((highlighter.Background.Node, "Placeholder"), (row.Parent, list.Children[1].Name));
        Assert.Equal((0.65f, 1, 0), (highlighter.Background.Colour.A, lifting, returning));

        // This point lies on the background, away from the row, and the tap starts the return.
        host.Tap(new Vector2(500, -900));
        Assert.False(GUI.Instance.Interactor.Interactable);
        AssertAt(lifted, row);
        host.Step(Duration / 2);
        // Half the time covers three quarters of the way, so the return slows down towards its
        // end. Without centring both ends are the same area and the row must not move at all.
        AssertAt(new Area(Vector2.Lerp(lifted.Min, home.Min, 0.75f), Vector2.Lerp(lifted.Max, home.Max, 0.75f)), row);
        host.Run(Duration);

        Assert.Equal(rows, list.Children);
        Assert.All(rows, (each, index) => AssertAt(before[index], each));
        // The pivot is checked as well as the area, because a row could look right while its own
        // layout values had been left changed.
        Assert.Equal((Vector2.Zero, false, 1), (row.Box.Pivot, highlighter.Enabled, returning));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void MisuseIsLoggedAndDisablingPutsTheElementBackEvenInMidFlight() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var (list, highlighter) = Build(inLayoutGroup: true);
        host.Step();
        var rows = list.Children.ToArray();
        var home = rows[0].Box.WorldArea;

        // Returning with nothing lifted gives the first error. Asking for rows[1] while rows[0] is
        // still on its way gives the second, and rows[1] stays in the list.
        host.Finish(highlighter.Return());
        highlighter.Highlight(rows[0], Duration, center: false).Detach();
        host.Finish(highlighter.Highlight(rows[1], Duration, center: true));
        Assert.Equal((2, list), (host.Errors.Count, rows[1].Parent));

        host.Step();
        highlighter.Disable();
        // Further time shows that the interrupted lift neither moves the row again nor logs
        // anything.
        host.Run(1);
        Assert.Equal(rows, list.Children);
        AssertAt(home, rows[0]);
        Assert.Equal((2, false), (host.Errors.Count, highlighter.Enabled));
    });

    private static void AssertAt(Area expected, Node node)
    {
        var actual = node.Box.WorldArea;
        var off = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        // The distances of both corners are added, so the tolerance covers position and size
        // together.
        Assert.True(off < 0.05f, $"Expected {expected} but found {actual}.");
    }

    /// <summary>An off-centre, scaled list whose rows pivot on a corner and, without a layout group, stretch.</summary>
    private static (Node List, Highlighter Highlighter) Build(bool inLayoutGroup)
    {
        var list = Rig.Child(GUI.Instance.Root.Node, x: 60, y: 400, width: 800, height: 600);
        list.Box.Scale = new Vector2(0.8f);
        if (inLayoutGroup)
            list.Add(new LayoutGroup(Axis.Vertical) { Spacing = 20, Align = Align.Stretch });
        for (var index = 0; index < 3; index++)
        {
            // The anchors (0, 1) and (1, 1) span the list's width along one edge, so the negative
            // width is an inset: 800 - 40 = 760 before the list's scale of 0.8.
            var box = Rig.Child(list, y: -120 * index, width: -40).Box;
            (box.AnchorMin, box.AnchorMax, box.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.Zero);
        }

        var overlay = Rig.Cover(GUI.Instance.Root.Node);
        overlay.Enabled = false;
        var backdrop = Rig.Cover(overlay);
        // This button receives taps beside the row, which CloseOnBackground turns into a return.
        backdrop.Add(new Button());
        var highlighter = overlay.Add(new Highlighter { Background = backdrop.Add(new Image { Colour = Colour.Clear }) });
        highlighter.CloseOnBackground();
        return (list, highlighter);
    }
}
