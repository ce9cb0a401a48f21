/*
 * Drives a headless host with taps, drags and wheel turns and checks which component answers.
 * Buttons made by Listen add their names to a list that belongs to the test, so its final order
 * tells which press reached which button, and a missing name tells that a press was swallowed.
 * Points are in world units with the origin in the middle of the canvas.
 */
using System.Numerics;
using static Trelon.Tests.Engine.Props;

namespace Trelon.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void TheTopmostTargetTakesTheTapEvenWhenItIsSwitchedOff() => OnEmptyScene(host =>
    {
        var taps = new List<string>();
        var under = Listen(Scene.Root.Child(600, 600), "under", taps);
        var group = Scene.Root.Child().Add(new Group());
        var over = Listen(group.Node.Child(200, 50), "over", taps);
        // Turned, the 200 by 50 button reaches 25 sideways and 100 up and down, so (0, 90) hits it
        // and (90, 0) reaches the one beneath.
        over.Node.Box.Rotation = 90;

        host.Tap(new Vector2(0, 90));
        host.Tap(new Vector2(90, 0));
        // A group that is not interactable still blocks, so the next tap adds no name. Once its
        // node is disabled, the tap goes through to the button beneath.
        group.Interactable = false;
        host.Tap(over);
        group.Node.Enabled = false;
        host.Tap(over);
        under.Node.Child().Add(new Shield());
        host.Tap(under);

        Assert.Equal(["over", "under", "under"], taps);
    });

    [Fact]
    public void APressIsATapOnlyIfItEndsOnItsButtonWhileThatIsUsable() => OnEmptyScene(host =>
    {
        var taps = new List<string>();
        var button = Listen(Scene.Root.Child(), "added", taps);
        var (on, off) = (Vector2.Zero, new Vector2(300, 0));

        host.Drag(on, off);
        host.Drag(off, on);
        Assert.Equal(Look.Hovered, button.Look);
        host.Point(PointerAction.Press, on);
        host.Step();
        Assert.Equal(Look.Pressed, button.Look);
        button.Interactable = false;
        host.Point(PointerAction.Release, on);
        host.Step();
        Assert.Empty(taps);

        button.Interactable = true;
        button.Clicked.AddPermanent(() => taps.Add("permanent"));
        // Ends 40 from the middle of a button that reaches 50, so it is a tap. The permanent
        // listener is called first although it was added last.
        host.Drag(on, new Vector2(0, 40));
        button.Clicked.RemoveAdded();
        host.Tap(button);
        Assert.Equal(["permanent", "added", "permanent"], taps);
    });

    [Fact]
    public void AListFollowsDragAndWheelGlidesWithinItsRangeAndADragNeverTaps() => OnEmptyScene(host =>
    {
        var taps = new List<string>();
        var list = ScrollingList();
        foreach (var (index, row) in list.Content.Children.Index()) Listen(row, $"row {index}", taps);
        host.Step();

        host.Drag(new Vector2(0, -200), new Vector2(0, 200));
        var released = list.Scroll;
        Assert.InRange(released, 400, 450);
        host.RunUntil(() => !list.Moving);
        Assert.InRange(list.Scroll, released + 200, list.Range - 1);

        // A press that catches the list in flight stops it and taps nothing.
        host.Drag(new Vector2(0, -200), new Vector2(0, 200));
        host.Tap(Vector2.Zero);
        Assert.False(list.Moving);

        host.Wheel(Vector2.Zero, 100);
        host.RunUntil(() => !list.Moving);
        Assert.Equal(0, list.Scroll);
        // The view ends at -300. Row 3 lies under this point but is masked, so it must not hear
        // the tap.
        host.Tap(new Vector2(0, -400));
        Assert.Empty(taps);

        host.Wheel(Vector2.Zero, -100);
        host.RunUntil(() => !list.Moving);
        Assert.Equal(20 * 200 - 600, list.Scroll);
        // Ten units are too few to count as a drag, so this taps. The view's middle is 3400 + 300
        // = 3700 down the content, inside row 18, which spans 3600 to 3800.
        host.Drag(Vector2.Zero, new Vector2(0, 10));
        list.Reveal(list.Content.Children[7]);
        host.Step();
        host.Tap(Vector2.Zero);
        Assert.Equal(["row 18", "row 7"], taps);
    });

    [Fact]
    public void ASliderJumpsToAPressAndFollowsADragBeyondItsEnds() => OnEmptyScene(host =>
    {
        var track = Scene.Root.Child(400, 60);
        var slider = track.Add(new Slider { Fill = track.Child(), Handle = track.Child(40, 40) });
        var told = new List<float>();
        slider.Changed += told.Add;

        host.Tap(new Vector2(-100, 0));
        AssertArea(slider.Handle!, -120, -20, -80, 20);
        // Moves 100 units a frame: 0.5 at the press, then 0.75 and 1. The later frames lie past
        // the end, where the value stays 1 and is not told again.
        host.Drag(Vector2.Zero, new Vector2(500, 300), frames: 5);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1], told);
    });

    private static Button Listen(Node node, string name, List<string> taps)
    {
        var button = node.Add(new Button());
        button.Clicked.Add(() => taps.Add(name));
        return button;
    }
}
