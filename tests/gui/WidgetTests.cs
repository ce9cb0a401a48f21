/*
 * Checks how widgets, popups and the whole interface fade, frame by frame. Each scene test starts
 * a Rig inside Sandbox.Run, begins a transition without waiting for it, and steps the host by
 * chosen times to compare the node's state with the alpha. The expected values fit a default fade
 * of 0.4 seconds, so a change to that length or to the default curves shifts most of the step
 * times here.
 */
using Trelon.Executing;

namespace Trelon.Tests.Gui;

public class WidgetTests
{
    /// <summary>
    /// The expected values follow t^(2 * factor) for accelerating and 1 - (1 - t)^(2 * factor) for
    /// decelerating. At t = 0.5 a factor of 2 gives 0.5^4 = 0.0625 and 1 - 0.0625 = 0.9375, while
    /// 0.5 leaves the line straight. Both ends stay fixed at 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(1, 0.25f, 0.75f)]
    [InlineData(2, 0.0625f, 0.9375f)]
    public void CurvesBendByTheirFactor(float factor, float accelerated, float decelerated)
    {
        float[] progress = [0, 0.5f, 1];
        Assert.Equal([0, accelerated, 1], progress.Select(Interpolators.Accelerate(factor).Invoke));
        Assert.Equal([0, decelerated, 1], progress.Select(Interpolators.Decelerate(factor).Invoke));
    }

    [Fact]
    public void ShowsForwardHidesBackwardAndChangesStateOnlyAtTheEnd() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var widget = Rig.Child(Scene.Root).Add(new Widget { Default = Rig.Fade });
        // Hiding the freshly added widget ends at once and leaves its node active.
        Assert.True(widget.Hide().Watch().Done);
        Assert.True(widget.Active);
        widget.Disable();

        var show = widget.Show().Watch();
        Assert.Equal((true, 0), (widget.Active, Rig.Alpha(widget)));
        // Half of 0.4 seconds gives 1 - 0.5^2 = 0.75. The next step brings the total to 0.41, just
        // past the end, and only then does the enabler switch on.
        host.Step(0.2f);
        Assert.Equal(0.75f, Rig.Alpha(widget), 0.001f);
        Assert.False(widget.Enabler.Enabled);
        host.Step(0.21f);
        Assert.Equal((true, true, 1), (show.Done, widget.Enabler.Enabled, Rig.Alpha(widget)));
        Assert.True(widget.Show().Watch().Done);
        Assert.Equal(1, Rig.Alpha(widget));

        widget.Hide().Detach();
        // A quarter of the way, the accelerating curve has taken off 0.25^2 = 0.0625.
        host.Step(0.1f);
        Assert.Equal(1 - 0.0625f, Rig.Alpha(widget), 0.001f);
        host.Step(0.31f);
        Assert.Equal((false, false, 0), (widget.Active, widget.Enabler.Enabled, Rig.Alpha(widget)));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void PartsUpdateOutOfSightQueueOnRequestAndYieldToAnInstantSwitch() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var part = new Widget<Label> { Component = Rig.Text(Scene.Root), Clip = Rig.Fade };
        part.Enable();

        bool? activeDuringUpdate = null;
        // The callback runs while the node is inactive, so the change is never seen, and the part
        // is shown again before the task ends.
        host.Finish(part.Updater(() => activeDuringUpdate = part.Component.Node.Active));
        Assert.Equal((false, true, 1), (activeDuringUpdate, part.Enabled, Rig.Alpha(part.Component)));

        part.Hide().Detach();
        // The hide is still running here. With a Queue the show waits its turn, and no error is
        // logged.
        host.Finish(part.Show(new Queue()));
        Assert.Equal((true, true, 1), (part.Component.Node.Active, part.Enabled, Rig.Alpha(part.Component)));

        var hide = part.Hide().Watch();
        host.Step(0.2f);
        // Enabling in mid-hide wins at once: the hide's task ends, and the one logged error tells
        // of the cancelling.
        part.Enable();
        host.Run(1);
        Assert.Equal((true, true, 1), (hide.Done, part.Component.Node.Active, Rig.Alpha(part.Component)));
        Assert.StartsWith("Cancel ", Assert.Single(host.Errors).Message);

        // With HandleEnabled off, Disable only takes the alpha to 0 and leaves the node active.
        var faded = new Widget<Label> { Component = part.Component, Clip = Rig.Fade, HandleEnabled = false };
        faded.Disable();
        Assert.Equal((true, 0), (part.Component.Node.Active, Rig.Alpha(part.Component)));
    });

    [Fact]
    public void TapsAreIgnoredUntilTheLastPopupHasFinished() => Sandbox.Run(() =>
    {
        var taps = 0;
        using var host = Rig.Start(root =>
        {
            Rig.Child(root).Add(new Button()).Clicked.Add(() => taps++);
            Rig.Child(root).Add(new First { Default = Rig.Fade });
            Rig.Child(root).Add(new Second { Default = Rig.Fade }).Enabled = false;
        });
        var button = Scene.Find<Button>()!;
        Assert.False(First.Instance.Enabled);

        // Second is given a longer showing than First's default, so it is still under way when
        // First has finished, and the tap must not count. Once it ends taps work, even though the
        // popup stays open.
        Second.Instance.Show(progressor: Progressor.Showing(1)).Detach();
        host.Finish(First.Instance.Show());
        host.Tap(button);
        Assert.Equal(0, taps);

        host.Run(1);
        host.Tap(button);
        Assert.Equal(1, taps);
        Assert.True(Second.Instance.Active);
    });

    [Fact]
    public void PauseHidesTheInterfaceAndBringsItBackWhateverHappens() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var root = GUI.Instance.Root;

        // The false that comes back is root.Active as read inside the paused body.
        Assert.False(host.Finish(GUI.Pause(async () =>
        {
            await Task.Yield();
            return root.Active;
        })));
        Assert.True(root.Active);

        Assert.Throws<FormatException>(() => host.Finish(GUI.Pause(() => throw new FormatException())));
        Assert.Equal((true, 1, true), (root.Active, Rig.Alpha(root), GUI.Instance.Interactor.Interactable));

        // Its job is cancelled while the interface fades out, is hidden, and fades in.
        foreach (var moment in new[] { 0.25f, 1, 1.75f })
        {
            // With fades of 0.4 seconds around a body of 1 second, the root fades out until 0.4,
            // stays hidden until about 1.4 and is back at about 1.8, which places the three
            // moments.
            var job = new Work(() => GUI.Pause(async () => { await Task.Delay(1); }), []);
            job.Execute().Detach();
            host.Run(moment);
            job.Cancel();
            host.Run(1);
            Assert.Equal((true, true, 1), (job.Canceled, root.Active, Rig.Alpha(root)));
        }
    });

    private sealed class First : Popup<First>;

    private sealed class Second : Popup<Second>;
}
