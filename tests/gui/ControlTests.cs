/*
 * Drives two controls through simulated taps and frames: a selector that pages through options and
 * a switch that slides between two states. The selector is read after its transition ends, the
 * switch also in the middle of its slide.
 */
using Trelon.UI;

namespace Trelon.Tests.Gui;

public class ControlTests
{
    [Fact]
    public void TheSelectorPagesRoundItsOptions() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var row = Rig.Cover(GUI.Instance.Root.Node);
        var selector = row.Add(new Selector
        {
            Left = Rig.Child(row, x: -300).Add(new Button()),
            Right = Rig.Child(row, x: 300).Add(new Button()),
            Text = new Widget<Label> { Component = Rig.Text(row), Clip = Rig.Fade },
            AnimationLeft = Rig.Fade,
            AnimationRight = Rig.Fade,
        });

        selector.Configure(0, "alone");
        Assert.Equal("", Press(selector.Right));
        selector.Configure(0, "a", "b", "c");
        // Select is lazy, so the presses happen one after another as the comparison reads them.
        // From a, left wraps to c and then gives b; right gives c and wraps to a.
        Assert.Equal(["c", "b", "c", "a"], new[] { selector.Left, selector.Left, selector.Right, selector.Right }.Select(Press));
        // Index 7 is beyond two options. Landing on x after one press to the right fits a start on
        // y, the last one.
        selector.Configure(7, "x", "y");
        Assert.Equal("x", Press(selector.Right));

        string Press(Button arrow)
        {
            host.Tap(arrow);
            // The label is read only once the blocker has finished, so a text in mid-transition is
            // not returned.
            host.RunUntil(() => !GUI.Blocker.Executing);
            return selector.Text.Component.Text;
        }
    });

    [Fact]
    public void TheSwitchSlidesTowardsItsStateAndReportsOnlyWhenAsked() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var node = Rig.Child(Scene.Root);
        var knob = Rig.Child(node);
        var toggle = node.Add(new Switch
        {
            Background = node.Add(new Image()),
            On = Rig.Child(node).Add(new Group()),
            Off = Rig.Child(node).Add(new Group()),
            Handle = Rig.Child(knob).Add(new Image()),
        });
        List<bool> reports = [];
        toggle.OnToggle += reports.Add;

        toggle.AutoToggle(false, call: false);
        Assert.Equal((0, 1, 0, -50), Look());
        toggle.Toggle();
        // A full slide takes a quarter of a second, so 3/16 s gives 0.75 and puts the knob at -50
        // + 100 * 0.75 = 25. Sixteenths are exact in binary, which allows comparison without a
        // tolerance.
        host.Step(3f / 16);
        Assert.Equal((0.75f, 0.25f, 0.75f, 25), Look());
        // Turning back starts from where the slide had got to: 0.75 less 0.25 after 1/16 s is 0.5,
        // with the knob at 0.
        toggle.Toggle(false, call: false);
        host.Step(1f / 16);
        Assert.Equal((0.5f, 0.5f, 0.5f, 0), Look());
        host.Run(1);
        Assert.Equal((0, 1, 0, -50), Look());
        // Of the three changes, two passed call: false, so only the plain Toggle is reported.
        Assert.Equal([true], reports);

        (float, float, float, float) Look() => (toggle.On.Alpha, toggle.Off.Alpha, toggle.Handle.Colour.A, knob.Box.Position.X);
    });
}
